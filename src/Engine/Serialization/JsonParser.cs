/*
 * Turns JSON text into a tree of JsonNode values. Parse runs one loop over an explicit stack of
 * open containers: each round either closes the innermost container, opens a new one, or reads a
 * scalar, and a finished value is attached to the container then on top. Cursor holds the text and
 * the read position, and its methods move that position forward as they consume tokens. The loop
 * relies on white space being skipped after each token, so that Peek lands on the next meaningful
 * character. Malformed input ends in a JsonFormatException.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Engine.Serialization;

/// <summary>
/// Reads stored JSON into nodes without recursion, so graphs nested thousands deep cannot overflow the stack.
/// Skips white space and // and /* */ comments between tokens.
/// </summary>
public static class JsonParser
{
    public static JsonNode Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonFormatException("Empty text");
        var p = new Cursor(text);
        // Containers still being filled, innermost on top. PendingKey is the key already read for
        // the member whose value comes next, and null otherwise. For {"a":[1]} the stack holds the
        // object with "a" pending, then the array above it while 1 is read.
        var open = new Stack<(JsonNode Container, string? PendingKey)>();
        JsonNode? root = null;
        p.SkipSpace();
        while (true)
        {
            JsonNode? value = null;
            bool closed = false;
            char c = p.Peek();
            if (open.Count > 0)
            {
                var (container, _) = open.Peek();
                bool isObject = container.Kind == JsonKind.Object;
                int count = isObject ? container.Members!.Count : container.Items!.Count;
                // The closing bracket is tested before any comma is demanded, which lets empty
                // containers and the end of a list through.
                if (c == (isObject ? '}' : ']'))
                {
                    p.Next();
                    open.Pop();
                    // The finished container is now itself a value, to be attached to its parent
                    // further down like a scalar.
                    value = container;
                    closed = true;
                }
                else
                {
                    // A comma is needed only from the second entry on, so "[1 2]" fails here.
                    // After the comma a value must follow: "[1,]" goes on to ReadWord, which meets
                    // ']' and throws.
                    if (count > 0)
                    {
                        p.Expect(',');
                        p.SkipSpace();
                    }
                    if (isObject)
                    {
                        string key = p.ReadString();
                        p.SkipSpace();
                        p.Expect(':');
                        p.SkipSpace();
                        // Stack entries are value tuples, so the key is recorded by replacing the
                        // top entry rather than changing it.
                        open.Pop();
                        open.Push((container, key));
                    }
                    c = p.Peek();
                }
            }
            if (!closed)
            {
                switch (c)
                {
                    case '{':
                        p.Next();
                        p.SkipSpace();
                        open.Push((JsonNode.Object(), null));
                        // A container just opened is not yet a value to attach; the next round
                        // reads its first entry or its closing bracket.
                        continue;
                    case '[':
                        p.Next();
                        p.SkipSpace();
                        open.Push((JsonNode.Array(), null));
                        continue;
                    case '"':
                        value = JsonNode.String(p.ReadString());
                        break;
                    default:
                        value = p.ReadWord();
                        break;
                }
            }
            // Moves past space after the value so that the next round peeks at a comma or a
            // closing bracket.
            p.SkipSpace();
            if (closed && open.Count == 0)
            {
                root = value;
                break;
            }
            // With nothing open, a scalar is the root. Leaving here also keeps the Peek below off
            // an empty stack.
            if (open.Count == 0)
            {
                root = value;
                break;
            }
            var (parent, pending) = open.Peek();
            if (parent.Kind == JsonKind.Object)
            {
                // The key was set in this same round for a scalar, or in an earlier one for a
                // container that has just closed. It is cleared afterwards, ready for the next
                // member.
                parent.Add(pending!, value!);
                open.Pop();
                open.Push((parent, null));
            }
            else
            {
                parent.Items!.Add(value!);
            }
        }
        p.SkipSpace();
        // One text holds one value: "1 2" stops after the 1 and is refused here, while trailing
        // space and comments are accepted.
        if (!p.AtEnd)
            throw new JsonFormatException("Unexpected text after the value at " + p.Position);
        return root!;
    }

    /// <summary>
    /// A forward-only reader. _i is the index of the next unread character and may equal the text
    /// length, in which case Peek throws instead of reading past the end.
    /// </summary>
    private sealed class Cursor
    {
        private readonly string _s;
        private int _i;

        public Cursor(string s) => _s = s;

        public bool AtEnd => _i >= _s.Length;
        public int Position => _i;

        public char Peek()
        {
            if (_i >= _s.Length)
                throw new JsonFormatException("Unexpected end of input");
            return _s[_i];
        }

        public char Next()
        {
            char c = Peek();
            _i++;
            return c;
        }

        public void Expect(char c)
        {
            if (Peek() != c)
                throw new JsonFormatException("Expected '" + c + "' at " + _i + ", found '" + _s[_i] + "'");
            _i++;
        }

        public void SkipSpace()
        {
            while (_i < _s.Length)
            {
                char c = _s[_i];
                if (char.IsWhiteSpace(c))
                {
                    _i++;
                }
                else if (c == '/' && _i + 1 < _s.Length && _s[_i + 1] == '/')
                {
                    // Stops on the line break without consuming it; the white space branch takes
                    // it in the next turn.
                    while (_i < _s.Length && _s[_i] != '\n')
                        _i++;
                }
                else if (c == '/' && _i + 1 < _s.Length && _s[_i + 1] == '*')
                {
                    int end = _s.IndexOf("*/", _i + 2, StringComparison.Ordinal);
                    _i = end < 0 ? _s.Length : end + 2;
                }
                else
                {
                    return;
                }
            }
        }

        /// <summary>
        /// Expects the opening quote at the current position and returns the unescaped content,
        /// leaving the position after the closing quote. Used for keys and values alike.
        /// </summary>
        public string ReadString()
        {
            Expect('"');
            var sb = new StringBuilder();
            while (true)
            {
                if (_i >= _s.Length)
                    throw new JsonFormatException("Unterminated string");
                char c = _s[_i++];
                if (c == '"')
                    return sb.ToString();
                if (c != '\\')
                {
                    // Everything but a quote or backslash is kept as it stands, line breaks
                    // included.
                    sb.Append(c);
                    continue;
                }
                if (_i >= _s.Length)
                    throw new JsonFormatException("Unexpected end of input after \\");
                char e = _s[_i++];
                switch (e)
                {
                    case '"':
                        sb.Append('"');
                        break;
                    case '\\':
                        sb.Append('\\');
                        break;
                    case '/':
                        sb.Append('/');
                        break;
                    case 'a':
                        sb.Append('\a');
                        break;
                    case 'b':
                        sb.Append('\b');
                        break;
                    case 'f':
                        sb.Append('\f');
                        break;
                    case 'n':
                        sb.Append('\n');
                        break;
                    case 'r':
                        sb.Append('\r');
                        break;
                    case 't':
                        sb.Append('\t');
                        break;
                    case '0':
                        sb.Append('\0');
                        break;
                    case 'u':
                        if (
                            _i + 4 > _s.Length
                            || !ushort.TryParse(
                                _s.AsSpan(_i, 4),
                                NumberStyles.HexNumber,
                                CultureInfo.InvariantCulture,
                                out ushort code
                            )
                        )
                            throw new JsonFormatException("Invalid escape sequence \\u");
                        sb.Append((char)code);
                        _i += 4;
                        break;
                    default:
                        throw new JsonFormatException("Invalid escape sequence \\" + e);
                }
            }
        }

        /// <summary>A bare token: a number, true, false or null; it runs to the next separator or white space.</summary>
        public JsonNode ReadWord()
        {
            int start = _i;
            while (_i < _s.Length)
            {
                char c = _s[_i];
                if (c is ',' or ']' or '}' or ':' or '{' or '[' or '"' || char.IsWhiteSpace(c))
                    break;
                _i++;
            }
            string token = _s.Substring(start, _i - start);
            switch (token)
            {
                // Nothing was consumed, so a separator stands where a value belongs, as with the
                // comma in "[,1]".
                case "":
                    throw new JsonFormatException(
                        "Unexpected '" + (start < _s.Length ? _s[start] : ' ') + "' at " + start
                    );
                case "true":
                    return JsonNode.Bool(true);
                case "false":
                    return JsonNode.Bool(false);
                case "null":
                    return JsonNode.NullNode;
                // These three words are not standard JSON but are what JsonPrinter.FormatDouble
                // writes. They contain no '.', 'e' or 'E', so without their own cases they would
                // reach the integer branch and throw.
                case "NaN":
                    return JsonNode.Real(double.NaN);
                case "Infinity":
                    return JsonNode.Real(double.PositiveInfinity);
                case "-Infinity":
                    return JsonNode.Real(double.NegativeInfinity);
            }
            // The spelling alone decides the kind: 1 becomes an Integer, 1.0 and 1e3 become
            // Doubles. JsonPrinter keeps to the same rule, so the kind survives a round trip.
            if (token.IndexOfAny(new[] { '.', 'e', 'E' }) >= 0)
            {
                if (!double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out double d))
                    throw new JsonFormatException("Bad double format with " + token);
                return JsonNode.Real(d);
            }
            // A whole number outside the range of long, such as 9223372036854775808, throws rather
            // than turning into a double.
            if (!long.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out long l))
                throw new JsonFormatException("Bad Int64 format with " + token);
            return JsonNode.Int(l);
        }
    }
}
