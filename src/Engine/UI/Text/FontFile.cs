/*
 * Reads the table directory, font-wide metrics and character map once, in the constructor, and
 * keeps the raw bytes so that advances, boxes and outlines can be decoded on request. Callers
 * first turn a character into a glyph index, then use that index for every other query; Font does
 * this when it measures or rasterises. For outlines, AppendGlyph locates the glyph and passes it
 * to AppendSimple or AppendComposite, and the latter calls back into AppendGlyph for each
 * component. Edges are appended to the caller's list, which is not cleared here. Bad data surfaces
 * as InvalidDataException or, from a read past the array's end, IndexOutOfRangeException; Fonts
 * catches both.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.UI.Text;

/// <summary>
/// A TrueType font read from its bytes: character map (formats 4 and 12), quadratic outlines (simple and
/// composite glyphs), advances, and pair kerning from the positioning table. Everything is in font units.
/// </summary>
public sealed class FontFile
{
    /// <summary>
    /// The caller's array itself, not a copy. Glyph data is read from it long after construction,
    /// so its contents must stay unchanged while the font is in use.
    /// </summary>
    private readonly byte[] _d;
    private readonly Dictionary<int, int> _cmap = new();
    /// <summary>
    /// Keyed by the left glyph in the high 16 bits and the right in the low 16. The same dictionary
    /// is handed to the pair reader in Parse.
    /// </summary>
    private readonly Dictionary<int, int> _kerning = new();
    /// <summary>
    /// Stays null when the font has no GPOS table; Kerning then returns 0 for a pair missing from
    /// the dictionary.
    /// </summary>
    private PairKerningReader? _pairs;
    private int _glyf,
        _loca,
        _hmtx;
    /// <summary>
    /// Chooses the width of the glyph location entries: four-byte offsets when true, two-byte
    /// halved offsets when false.
    /// </summary>
    private bool _longLoca;
    private int _hMetricCount;

    private FontFile(byte[] data, string name)
    {
        _d = data;
        Name = name;
        Parse();
    }

    public string Name { get; }
    public int UnitsPerEm { get; private set; }
    public int Ascender { get; private set; }
    public int Descender { get; private set; }
    public int LineGap { get; private set; }
    public int GlyphCount { get; private set; }

    public static FontFile FromBytes(byte[] data, string name) => new(data, name);

    public static FontFile FromPath(string path) =>
        new(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));

    /// <summary>The glyph of a character, 0 (the missing glyph) when the font lacks it.</summary>
    public int GlyphIndex(int codepoint) => _cmap.TryGetValue(codepoint, out int g) ? g : 0;

    public bool HasGlyph(int codepoint) => _cmap.ContainsKey(codepoint);

    public int AdvanceWidth(int glyph)
    {
        // Only the first _hMetricCount glyphs have a full four-byte entry; later ones share the
        // last advance. With 100 entries, glyph 150 reads entry 99.
        int i = Math.Min(glyph, _hMetricCount - 1);
        return U16(_hmtx + i * 4);
    }

    /// <summary>Extra advance between two glyphs (usually negative), in font units.</summary>
    public int Kerning(int left, int right)
    {
        // An explicit pair wins over the class tables, even when its value is 0. Glyphs 3 and 5
        // give the key 3 * 65536 + 5 = 196613.
        if (_kerning.TryGetValue((left << 16) | right, out int k))
            return k;
        return _pairs != null && _pairs.HasClassTables ? _pairs.ClassPair(left, right) : 0;
    }

    /// <summary>The glyph's box in font units (y up); empty for a glyph without outline.</summary>
    public bool GetBounds(int glyph, out int xMin, out int yMin, out int xMax, out int yMax)
    {
        xMin = yMin = xMax = yMax = 0;
        // A zero length covers both a blank glyph and an index outside the font, so the box stays
        // all zero and nothing is read for either.
        int off = GlyphOffset(glyph, out int len);
        if (len == 0)
            return false;
        xMin = S16(off + 2);
        yMin = S16(off + 4);
        xMax = S16(off + 6);
        yMax = S16(off + 8);
        return true;
    }

    /// <summary>Appends the glyph's outline as line and quadratic edges, in font units (y up).</summary>
    public void GetOutline(int glyph, List<OutlineEdge> edges) => AppendGlyph(glyph, GlyphTransform.Identity, edges, 0);

    // --- Tables ---------------------------------------------------------------------------------

    private void Parse()
    {
        if (_d.Length < 12)
            throw new InvalidDataException("Not a TrueType font: too short.");
        int tables = U16(4);
        int head = 0,
            hhea = 0,
            maxp = 0,
            cmap = 0,
            gpos = 0;
        // Directory records are 16 bytes each and follow the 12-byte header: the tag comes first,
        // and the table's offset from the start of the file is at byte 8.
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + i * 16;
            string tag = new(new[] { (char)_d[rec], (char)_d[rec + 1], (char)_d[rec + 2], (char)_d[rec + 3] });
            int offset = (int)U32(rec + 8);
            switch (tag)
            {
                case "head":
                    head = offset;
                    break;
                case "hhea":
                    hhea = offset;
                    break;
                case "maxp":
                    maxp = offset;
                    break;
                case "cmap":
                    cmap = offset;
                    break;
                case "glyf":
                    _glyf = offset;
                    break;
                case "loca":
                    _loca = offset;
                    break;
                case "hmtx":
                    _hmtx = offset;
                    break;
                case "GPOS":
                    gpos = offset;
                    break;
            }
        }
        // Offset 0 can stand for "not found" because the file header occupies that position, so no
        // table can start there.
        if (head == 0 || hhea == 0 || maxp == 0 || cmap == 0 || _glyf == 0 || _loca == 0 || _hmtx == 0)
            throw new InvalidDataException("Not a TrueType outline font: a required table is missing.");
        UnitsPerEm = U16(head + 18);
        _longLoca = S16(head + 50) != 0;
        Ascender = S16(hhea + 4);
        Descender = S16(hhea + 6);
        LineGap = S16(hhea + 8);
        _hMetricCount = U16(hhea + 34);
        GlyphCount = U16(maxp + 4);
        ParseCmap(cmap);
        if (gpos != 0)
        {
            _pairs = new PairKerningReader(_d, _kerning);
            _pairs.Read(gpos);
        }
    }

    private void ParseCmap(int cmap)
    {
        int count = U16(cmap + 2);
        int best = -1,
            bestRank = -1;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(rec),
                encoding = U16(rec + 2);
            int sub = cmap + (int)U32(rec + 4);
            int format = U16(sub);
            // Format 12 outranks format 4 because it also reaches characters above 0xFFFF.
            // Unsupported subtables rank -1 and can't beat the initial -1; on a tie the earlier
            // one stays. A font with both a 3/1 format 4 and a 3/10 format 12 map uses the latter.
            int rank =
                format == 12 && (platform == 3 && encoding == 10 || platform == 0) ? 3
                : format == 4 && (platform == 3 && encoding == 1 || platform == 0) ? 2
                : -1;
            if (rank > bestRank)
            {
                bestRank = rank;
                best = sub;
            }
        }
        if (best < 0)
            throw new InvalidDataException("The font has no Unicode character map.");
        if (U16(best) == 4)
            ParseFormat4(best);
        else
            ParseFormat12(best);
    }

    private void ParseFormat4(int sub)
    {
        // This is twice the segment count, which is also the byte length of each of the four
        // parallel arrays of 16-bit values. The extra 2 before the starts skips a padding word
        // after the ends.
        int segX2 = U16(sub + 6);
        int ends = sub + 14,
            starts = ends + segX2 + 2,
            deltas = starts + segX2,
            ranges = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = U16(ends + s * 2),
                start = U16(starts + s * 2);
            int delta = S16(deltas + s * 2);
            int rangeAt = ranges + s * 2,
                range = U16(rangeAt);
            // The 0xFFFF test keeps the closing sentinel segment out of the map.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int g;
                // With no range offset the glyph is the character plus delta, modulo 65536:
                // character 65 with delta -29 gives glyph 36.
                if (range == 0)
                    g = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own position in the file, not from
                    // the start of the subtable, which is why rangeAt is kept.
                    g = U16(rangeAt + range + (c - start) * 2);
                    // A stored 0 means the glyph is missing, so delta must not be added; it would
                    // turn the gap into some unrelated glyph.
                    if (g != 0)
                        g = (g + delta) & 0xFFFF;
                }
                if (g != 0)
                    _cmap[c] = g;
            }
        }
    }

    private void ParseFormat12(int sub)
    {
        long groups = U32(sub + 12);
        for (long i = 0; i < groups; i++)
        {
            int rec = sub + 16 + (int)i * 12;
            long start = U32(rec),
                end = U32(rec + 4),
                glyph = U32(rec + 8);
            // Characters in a group map to consecutive glyphs: a group starting at 0x1F600 with
            // glyph 900 maps 0x1F602 to 902. The second condition caps a group at 65536
            // characters, so a corrupt end value can't keep the loop running for billions of
            // steps.
            for (long c = start; c <= end && c - start < 0x10000; c++)
                _cmap[(int)c] = (int)(glyph + c - start);
        }
    }

    /// <summary>
    /// Returns the glyph's position in the file. Callers must test length first, since an index out
    /// of range gives position 0 with length 0.
    /// </summary>
    private int GlyphOffset(int glyph, out int length)
    {
        length = 0;
        if (glyph < 0 || glyph >= GlyphCount)
            return 0;
        int a,
            b;
        if (_longLoca)
        {
            a = (int)U32(_loca + glyph * 4);
            b = (int)U32(_loca + glyph * 4 + 4);
        }
        else
        {
            // Short entries hold half the byte offset. Stored values 50 and 80 mean bytes 100 to
            // 160, a length of 60. The table has one entry more than there are glyphs, so the last
            // glyph also has an end.
            a = U16(_loca + glyph * 2) * 2;
            b = U16(_loca + glyph * 2 + 2) * 2;
        }
        length = b - a;
        return _glyf + a;
    }

    // --- Outlines -------------------------------------------------------------------------------

    private void AppendGlyph(int glyph, GlyphTransform m, List<OutlineEdge> edges, int depth)
    {
        int off = GlyphOffset(glyph, out int len);
        // The depth limit ends the recursion when a composite glyph contains itself, directly or
        // through others.
        if (len == 0 || depth > 8)
            return;
        int contours = S16(off);
        if (contours >= 0)
            AppendSimple(off, contours, m, edges);
        else
            AppendComposite(off, m, edges, depth);
    }

    private void AppendSimple(int off, int contours, GlyphTransform m, List<OutlineEdge> edges)
    {
        int endPts = off + 10;
        // Contour ends are inclusive point indices in ascending order, so the last one plus one is
        // the number of points.
        int pointCount = contours == 0 ? 0 : U16(endPts + (contours - 1) * 2) + 1;
        int p = endPts + contours * 2;
        // Skips the hinting instructions: a two-byte length, then that many bytes.
        p += 2 + U16(p);
        var flags = new byte[pointCount];
        for (int i = 0; i < pointCount; i++)
        {
            byte f = _d[p++];
            flags[i] = f;
            // Bit 8 says the next byte counts further copies of this flag, so a count of 3 fills
            // four entries. The bound on i keeps an oversized count inside the array.
            if ((f & 8) != 0)
            {
                int repeat = _d[p++];
                for (int r = 0; r < repeat && i + 1 < pointCount; r++)
                    flags[++i] = f;
            }
        }
        var xs = new float[pointCount];
        var ys = new float[pointCount];
        // All x deltas come before all y deltas, and their byte length depends on the flags, so
        // only the returned position tells where y begins.
        p = ReadCoordinates(p, flags, 2, 16, xs);
        ReadCoordinates(p, flags, 4, 32, ys);
        // Transforming waits until the deltas are summed, as they are relative to each other in
        // the glyph's own space.
        for (int i = 0; i < pointCount; i++)
            m.Apply(ref xs[i], ref ys[i]);
        int first = 0;
        for (int k = 0; k < contours; k++)
        {
            int last = U16(endPts + k * 2);
            AppendContour(xs, ys, flags, first, last, edges);
            first = last + 1;
        }
    }

    // One axis of a simple glyph's points: each is a byte (signed by a flag), a repeat of the last, or a 16-bit delta.
    private int ReadCoordinates(int p, byte[] flags, int shortBit, int sameBit, float[] into)
    {
        // Running position, since the file stores differences: +10, a repeat, then -4 give 10, 10,
        // 6.
        int v = 0;
        for (int i = 0; i < flags.Length; i++)
        {
            byte f = flags[i];
            if ((f & shortBit) != 0)
                v += (f & sameBit) != 0 ? _d[p++] : -_d[p++];
            else if ((f & sameBit) == 0)
            {
                v += S16(p);
                p += 2;
            }
            into[i] = v;
        }
        return p;
    }

    private static void AppendContour(
        float[] xs,
        float[] ys,
        byte[] flags,
        int first,
        int last,
        List<OutlineEdge> edges
    )
    {
        int n = last - first + 1;
        if (n < 2)
            return;
        // Start on an on-curve point; between two off-curve points lies an implied on-curve midpoint.
        int start = -1;
        for (int i = 0; i < n; i++)
        {
            if ((flags[first + i] & 1) != 0)
            {
                start = i;
                break;
            }
        }
        float sx,
            sy;
        if (start >= 0)
        {
            sx = xs[first + start];
            sy = ys[first + start];
        }
        else
        {
            // Every point is off the curve, so the contour starts at the implied midpoint between
            // its last and first points.
            start = 0;
            sx = (xs[first] + xs[first + n - 1]) * 0.5f;
            sy = (ys[first] + ys[first + n - 1]) * 0.5f;
        }
        float px = sx,
            py = sy;
        bool haveControl = false;
        float cx = 0,
            cy = 0;
        // An on-curve start is already the pen position, so the walk begins at the next point.
        // After an implied start, the first point is still unused and must be visited as a control
        // point. Either way k == n closes the contour: a four-corner square visits k = 1 to 4 and
        // adds four lines.
        int begin = (flags[first + start] & 1) != 0 ? 1 : 0;
        for (int k = begin; k <= n; k++)
        {
            int i = first + (start + k) % n;
            float x = xs[i],
                y = ys[i];
            bool on = (flags[i] & 1) != 0;
            if (k == n && begin == 0)
            {
                // Closing a contour that began on an implied point.
                x = sx;
                y = sy;
                on = true;
            }
            if (on)
            {
                edges.Add(haveControl ? OutlineEdge.Quad(px, py, cx, cy, x, y) : OutlineEdge.Line(px, py, x, y));
                px = x;
                py = y;
                haveControl = false;
            }
            else
            {
                if (haveControl)
                {
                    // Two control points in a row: the curve ends halfway between them and the
                    // newer one controls the next curve. Controls (0, 0) and (10, 4) meet at (5,
                    // 2).
                    float mx = (cx + x) * 0.5f,
                        my = (cy + y) * 0.5f;
                    edges.Add(OutlineEdge.Quad(px, py, cx, cy, mx, my));
                    px = mx;
                    py = my;
                }
                cx = x;
                cy = y;
                haveControl = true;
            }
        }
        if (haveControl)
            edges.Add(OutlineEdge.Quad(px, py, cx, cy, sx, sy));
        else if (px != sx || py != sy)
            edges.Add(OutlineEdge.Line(px, py, sx, sy));
    }

    private void AppendComposite(int off, GlyphTransform parent, List<OutlineEdge> edges, int depth)
    {
        int p = off + 10;
        while (true)
        {
            int flags = U16(p);
            int glyph = U16(p + 2);
            p += 4;
            float ox,
                oy;
            // The offsets are read even if they are dropped just below, because p has to move past
            // them to reach the scale values.
            if ((flags & 1) != 0)
            {
                ox = S16(p);
                oy = S16(p + 2);
                p += 4;
            }
            else
            {
                ox = (sbyte)_d[p];
                oy = (sbyte)_d[p + 1];
                p += 2;
            }
            if ((flags & 2) == 0)
                ox = oy = 0; // point-matched placement: rare, placed at the origin
            float ma = 1,
                mb = 0,
                mc = 0,
                md = 1;
            // At most one of these forms is present: one scale for both axes, one per axis, or a
            // full 2 by 2 matrix. Each advances p by its own size, so the next component is read
            // from the right place.
            if ((flags & 8) != 0)
            {
                ma = md = F2Dot14(p);
                p += 2;
            }
            else if ((flags & 0x40) != 0)
            {
                ma = F2Dot14(p);
                md = F2Dot14(p + 2);
                p += 4;
            }
            else if ((flags & 0x80) != 0)
            {
                ma = F2Dot14(p);
                mb = F2Dot14(p + 2);
                mc = F2Dot14(p + 4);
                md = F2Dot14(p + 6);
                p += 8;
            }
            // The component's own transform, then its parent's.
            var own = new GlyphTransform(ma, mb, mc, md, ox, oy);
            AppendGlyph(glyph, parent.After(own), edges, depth + 1);
            // Bit 0x20 announces another component after this one.
            if ((flags & 0x20) == 0)
                break;
        }
    }

    /// <summary>
    /// Signed fixed point with 14 fraction bits: 0x4000 is 1, 0x2000 is 0.5 and 0xC000 is -1.
    /// </summary>
    private float F2Dot14(int p) => S16(p) / 16384f;

    private int U16(int p) => (_d[p] << 8) | _d[p + 1];

    /// <summary>
    /// Font data is big-endian. The cast to short restores the sign: 0xFF38 reads as -200, where
    /// U16 would give 65336.
    /// </summary>
    private int S16(int p) => (short)((_d[p] << 8) | _d[p + 1]);

    /// <summary>
    /// Returns long so that values with the top bit set stay positive.
    /// </summary>
    private long U32(int p) => ((long)_d[p] << 24) | ((long)_d[p + 1] << 16) | ((long)_d[p + 2] << 8) | _d[p + 3];
}
