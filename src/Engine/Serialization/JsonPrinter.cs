/*
 * Writes a JsonNode tree as text that JsonParser can read back. Print keeps a work stack that
 * mixes nodes with literal pieces of text; popping a container emits its opening bracket and
 * pushes its contents and closing bracket for later rounds. FormatDouble and AppendString hold the
 * spelling rules for numbers and strings, which have to stay in step with the parser's ReadWord
 * and ReadString.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Engine.Serialization;

/// <summary>Prints nodes as compact stored JSON (no white space), without recursion.</summary>
public static class JsonPrinter
{
    public static string Print(JsonNode root)
    {
        var sb = new StringBuilder();
        // Each entry: a node to print, or a closing bracket / separator to emit.
        var work = new Stack<(JsonNode? Node, string? Literal)>();
        work.Push((root, null));
        while (work.Count > 0)
        {
            var (node, literal) = work.Pop();
            if (literal != null)
            {
                sb.Append(literal);
                continue;
            }
            switch (node!.Kind)
            {
                case JsonKind.Null:
                    sb.Append("null");
                    break;
                case JsonKind.Boolean:
                    sb.Append(node.Boolean ? "true" : "false");
                    break;
                case JsonKind.Integer:
                    sb.Append(node.Integer.ToString(CultureInfo.InvariantCulture));
                    break;
                case JsonKind.Double:
                    sb.Append(FormatDouble(node.Double));
                    break;
                case JsonKind.String:
                    AppendString(sb, node.Text);
                    break;
                case JsonKind.Array:
                {
                    sb.Append('[');
                    List<JsonNode> items = node.Items!;
                    // The stack returns the last entry pushed first, so the closing bracket goes
                    // in first and the items from last to first. For [1,2] the pushes are "]", 2,
                    // ",", 1, and they pop as 1,2].
                    work.Push((null, "]"));
                    for (int i = items.Count - 1; i >= 0; i--)
                    {
                        work.Push((items[i], null));
                        if (i > 0)
                            work.Push((null, ","));
                    }
                    break;
                }
                case JsonKind.Object:
                {
                    sb.Append('{');
                    var members = node.Members!;
                    work.Push((null, "}"));
                    for (int i = members.Count - 1; i >= 0; i--)
                    {
                        // The value is pushed before its key so that the key comes out first. The
                        // separating comma travels with the key text and is left out for the first
                        // member.
                        work.Push((members[i].Value, null));
                        // Member keys are written as they are, without escaping.
                        work.Push((null, (i > 0 ? "," : "") + "\"" + members[i].Key + "\":"));
                    }
                    break;
                }
            }
        }
        return sb.ToString();
    }

    public static string FormatDouble(double d)
    {
        if (double.IsNaN(d))
            return "NaN";
        if (double.IsPositiveInfinity(d))
            return "Infinity";
        if (double.IsNegativeInfinity(d))
            return "-Infinity";
        // "R" gives text that parses back to the same number, and the invariant culture keeps '.'
        // as the decimal point on every machine.
        string s = d.ToString("R", CultureInfo.InvariantCulture);
        // A whole double such as 3 prints as "3", which the parser would read as an Integer;
        // adding ".0" keeps it a Double. A form with an exponent is already recognised by its 'E'.
        if (s.IndexOfAny(new[] { '.', 'e', 'E' }) < 0)
            s += ".0";
        return s;
    }

    /// <summary>
    /// Appends the text in quotes, using short escapes that ReadString also knows. Dropping a case
    /// there or here breaks the round trip.
    /// </summary>
    public static void AppendString(StringBuilder sb, string s)
    {
        sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"':
                    sb.Append("\\\"");
                    break;
                case '\\':
                    sb.Append("\\\\");
                    break;
                case '\a':
                    sb.Append("\\a");
                    break;
                case '\b':
                    sb.Append("\\b");
                    break;
                case '\f':
                    sb.Append("\\f");
                    break;
                case '\n':
                    sb.Append("\\n");
                    break;
                case '\r':
                    sb.Append("\\r");
                    break;
                case '\t':
                    sb.Append("\\t");
                    break;
                case '\0':
                    sb.Append("\\0");
                    break;
                default:
                    if (c > 127)
                        sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else
                        sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }
}
