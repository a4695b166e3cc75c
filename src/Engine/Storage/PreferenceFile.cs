/*
 * Turns preference entries into strict UTF-8 text and back. Write puts each entry on its own line
 * and passes keys and texts through Escape, which leaves no raw line feed in them, so Read can
 * split on line feeds before it interprets anything. Read checks the frame first (header, final
 * line feed, closing count), then hands each line between to ReadLine, which undoes the escapes
 * with Unescape. Escape and Unescape have to change together, or saved files stop reading back.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// The text form of the preferences: a header line, one line per entry ("i key=123" or "s key=text"), and a closing
/// line with the number of entries, so that a file cut short is told from a whole one. Keys and texts may hold any
/// character: a backslash escapes the backslash, "=", line breaks, tabs, other control characters and unpaired
/// surrogates.
/// </summary>
internal static class PreferenceFile
{
    /// <summary>
    /// Read compares the whole first line with this, so changing it makes files already written
    /// fail to load.
    /// </summary>
    public const string Header = "highwire-preferences 1";

    /// <summary>
    /// No byte order mark, and an exception instead of a replacement character, so bad bytes are
    /// reported rather than silently altered.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    /// <summary>
    /// Sorts the caller's array in place, so pass a copy that nobody else is reading.
    /// </summary>
    public static byte[] Write(KeyValuePair<string, PreferenceValue>[] entries)
    {
        // Ordinal key order makes equal contents give equal bytes, whatever order the entries
        // arrived in.
        Array.Sort(entries, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var sb = new StringBuilder(64 + entries.Length * 32);
        sb.Append(Header).Append('\n');
        foreach (KeyValuePair<string, PreferenceValue> e in entries)
        {
            sb.Append(e.Value.IsInt ? "i " : "s ");
            Escape(sb, e.Key);
            sb.Append('=');
            if (e.Value.IsInt)
                sb.Append(e.Value.Number.ToString(CultureInfo.InvariantCulture));
            else
                Escape(sb, e.Value.Text!);
            sb.Append('\n');
        }
        sb.Append("end ").Append(entries.Length.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return StrictUtf8.GetBytes(sb.ToString());
    }

    /// <summary>Reads a whole file; throws <see cref="FormatException"/> for anything damaged or cut short.</summary>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes)
    {
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("it is not UTF-8 text");
        }
        string[] lines = text.Split('\n');
        // The smallest whole file, with no entries, splits into three pieces: header, closing line
        // and the empty piece after the final line feed.
        if (lines.Length < 3 || lines[0] != Header)
            throw new FormatException("it does not start with the preferences header");
        // A cut inside the closing line, such as "end 1" left from "end 12", would still parse as
        // a count; the missing line feed gives it away.
        if (lines[^1] != "")
            throw new FormatException("its last line is cut short");
        string last = lines[^2];
        // NumberStyles.None takes digits only, so a sign or a space is refused and the count
        // cannot be negative.
        if (
            !last.StartsWith("end ", StringComparison.Ordinal)
            || !int.TryParse(last.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
        )
            throw new FormatException("it has no closing line");
        // Header, closing line and trailing empty piece are not entries: two entries give five
        // pieces, and 5 - 3 = 2.
        if (count != lines.Length - 3)
            throw new FormatException("it holds " + (lines.Length - 3) + " entries where it says " + count);
        var result = new Dictionary<string, PreferenceValue>(count);
        for (int i = 1; i < lines.Length - 2; i++)
        {
            (string key, PreferenceValue value) = ReadLine(lines[i], i + 1);
            if (!result.TryAdd(key, value))
                throw new FormatException("line " + (i + 1) + " repeats a key");
        }
        return result;
    }

    private static (string, PreferenceValue) ReadLine(string line, int number)
    {
        // The shortest line that passes in full is "s =", an empty key with an empty text.
        if (line.Length < 3 || line[1] != ' ' || line[0] is not ('i' or 's'))
            throw new FormatException("line " + number + " is not an entry");
        int at = 2;
        string key = Unescape(line, ref at, stopAtEquals: true, number);
        // Unescape stopped either on the first unescaped "=" or at the end of the line; the latter
        // means there is no separator.
        if (at >= line.Length || line[at] != '=')
            throw new FormatException("line " + number + " has no '='");
        at++;
        if (line[0] == 's')
            return (key, new PreferenceValue(Unescape(line, ref at, stopAtEquals: false, number)));
        if (!int.TryParse(line.AsSpan(at), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
            throw new FormatException("line " + number + " has a bad number");
        return (key, new PreferenceValue(n));
    }

    private static void Escape(StringBuilder sb, string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            switch (c)
            {
                case '\\':
                    sb.Append("\\\\");
                    continue;
                case '=':
                    sb.Append("\\=");
                    continue;
                case '\n':
                    sb.Append("\\n");
                    continue;
                case '\r':
                    sb.Append("\\r");
                    continue;
                case '\t':
                    sb.Append("\\t");
                    continue;
            }
            bool pairedHigh = char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]);
            if (pairedHigh)
            {
                sb.Append(c).Append(s[++i]);
                continue;
            }
            if (c < ' ' || c == '\u007f' || char.IsSurrogate(c))
                sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else
                sb.Append(c);
        }
    }

    /// <summary>
    /// Decodes from at and leaves at on the unescaped "=" or at the line's end, which is how
    /// ReadLine knows where the value begins. The number is only for error messages.
    /// </summary>
    private static string Unescape(string line, ref int at, bool stopAtEquals, int number)
    {
        var sb = new StringBuilder();
        while (at < line.Length)
        {
            char c = line[at];
            // Tested before at moves on, so the "=" is left for the caller. An escaped one is
            // consumed together with its backslash and never gets here.
            if (c == '=' && stopAtEquals)
                break;
            at++;
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (at >= line.Length)
                throw new FormatException("line " + number + " ends in a backslash");
            char e = line[at++];
            switch (e)
            {
                case '\\':
                case '=':
                    sb.Append(e);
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
                case 'u':
                    if (
                        at + 4 > line.Length
                        || !int.TryParse(
                            line.AsSpan(at, 4),
                            NumberStyles.AllowHexSpecifier,
                            CultureInfo.InvariantCulture,
                            out int code
                        )
                    )
                        throw new FormatException("line " + number + " has a bad \\u escape");
                    sb.Append((char)code);
                    at += 4;
                    break;
                default:
                    throw new FormatException("line " + number + " has an unknown escape");
            }
        }
        return sb.ToString();
    }
}
