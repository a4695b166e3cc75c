/*
 * Walks a big-endian font table from its features to the lookups they name, and turns the pair
 * lookups into kerning values. Read is the entry point: it gathers lookup numbers from the
 * features tagged kern, steps through extension subtables and hands each pair subtable to
 * ReadPairSubtable. Glyph pairs go straight into the caller's dictionary, while class pairs are
 * kept as ClassPairTable entries that point back into the byte array. ClassPair searches those
 * entries, so Read has to run first and the bytes must stay unchanged afterwards.
 */
using System.Collections.Generic;

namespace Engine.UI.Text;

/// <summary>
/// Reads the horizontal pair adjustments of the glyph positioning table's "kern" feature (pair lookups in glyph-pair
/// and class-pair form, also behind extension lookups). Glyph pairs go into a map from (left &lt;&lt; 16 | right) to
/// font units; class pairs are looked up when asked.
/// </summary>
internal sealed class PairKerningReader
{
    private readonly byte[] _d;
    private readonly Dictionary<int, int> _out;
    private readonly List<ClassPairTable> _classTables = new();

    public PairKerningReader(byte[] data, Dictionary<int, int> into)
    {
        _d = data;
        _out = into;
    }

    public void Read(int gpos)
    {
        int features = gpos + U16(gpos + 6);
        int lookups = gpos + U16(gpos + 8);
        // A set, because several kern features can name the same lookup, which would otherwise be
        // parsed more than once.
        var wanted = new HashSet<int>();
        int featureCount = U16(features);
        for (int i = 0; i < featureCount; i++)
        {
            int rec = features + 2 + i * 6;
            if (_d[rec] != 'k' || _d[rec + 1] != 'e' || _d[rec + 2] != 'r' || _d[rec + 3] != 'n')
                continue;
            int feature = features + U16(rec + 4);
            int n = U16(feature + 2);
            for (int k = 0; k < n; k++)
                wanted.Add(U16(feature + 4 + k * 2));
        }
        int lookupCount = U16(lookups);
        foreach (int index in wanted)
        {
            if (index >= lookupCount)
                continue;
            int lookup = lookups + U16(lookups + 2 + index * 2);
            int type = U16(lookup);
            int subCount = U16(lookup + 4);
            for (int s = 0; s < subCount; s++)
            {
                int sub = lookup + U16(lookup + 6 + s * 2);
                int subType = type;
                // An extension subtable carries the real lookup type and a 32-bit offset counted
                // from itself, so both are replaced before the type is tested.
                if (type == 9)
                {
                    subType = U16(sub + 2);
                    sub += (int)U32(sub + 4);
                }
                if (subType == 2)
                    ReadPairSubtable(sub);
            }
        }
    }

    private void ReadPairSubtable(int sub)
    {
        int format = U16(sub);
        int coverage = sub + U16(sub + 2);
        int vf1 = U16(sub + 4),
            vf2 = U16(sub + 6);
        int size1 = ValueSize(vf1),
            size2 = ValueSize(vf2);
        if ((vf1 & 4) == 0)
            return; // only the first glyph's x advance is read
        int advanceAt = XAdvanceOffset(vf1);
        var firsts = CoveredGlyphs(coverage);
        if (format == 1)
        {
            int setCount = U16(sub + 8);
            // The i-th pair set belongs to the i-th covered glyph, so the order of firsts matters;
            // the shorter of the two counts ends the loop.
            for (int i = 0; i < setCount && i < firsts.Count; i++)
            {
                int set = sub + U16(sub + 10 + i * 2);
                int pairs = U16(set);
                int rec = set + 2;
                for (int k = 0; k < pairs; k++)
                {
                    int second = U16(rec);
                    int v = S16(rec + 2 + advanceAt);
                    // Left glyph 36 and right glyph 57 give 36 * 65536 + 57 = 2359353. Zero values
                    // are not stored, and the first value stored for a pair stays.
                    int key = (firsts[i] << 16) | second;
                    if (v != 0 && !_out.ContainsKey(key))
                        _out[key] = v;
                    rec += 2 + size1 + size2;
                }
            }
        }
        else if (format == 2)
        {
            var table = new ClassPairTable
            {
                Class1Count = U16(sub + 12),
                Class2Count = U16(sub + 14),
                Records = sub + 16,
                RecordSize = size1 + size2,
                AdvanceAt = advanceAt,
            };
            foreach (int g in firsts)
                table.Covered.Add(g);
            ReadClassOf(sub + U16(sub + 8), table.Class1);
            ReadClassOf(sub + U16(sub + 10), table.Class2);
            _classTables.Add(table);
        }
    }

    /// <summary>The adjustment of a pair from the class tables, in font units.</summary>
    public int ClassPair(int left, int right)
    {
        // The first table that covers the left glyph decides, even when its value is zero. A glyph
        // missing from a class map counts as class 0.
        foreach (var t in _classTables)
        {
            if (!t.Covered.Contains(left))
                continue;
            int c1 = t.Class1.TryGetValue(left, out int a) ? a : 0;
            int c2 = t.Class2.TryGetValue(right, out int b) ? b : 0;
            if (c1 >= t.Class1Count || c2 >= t.Class2Count)
                return 0;
            // Records form a grid with one row per left class: with 4 right classes, classes 2 and
            // 1 and 2-byte records, the record starts (2 * 4 + 1) * 2 = 18 bytes in.
            return S16(t.Records + (c1 * t.Class2Count + c2) * t.RecordSize + t.AdvanceAt);
        }
        return 0;
    }

    public bool HasClassTables => _classTables.Count > 0;

    private sealed class ClassPairTable
    {
        public readonly HashSet<int> Covered = new();
        public readonly Dictionary<int, int> Class1 = new();
        public readonly Dictionary<int, int> Class2 = new();
        public int Class1Count,
            Class2Count,
            Records,
            RecordSize,
            AdvanceAt;
    }

    private List<int> CoveredGlyphs(int coverage)
    {
        var list = new List<int>();
        int format = U16(coverage),
            count = U16(coverage + 2);
        for (int i = 0; i < count; i++)
        {
            if (format == 1)
                list.Add(U16(coverage + 4 + i * 2));
            else
            {
                int rec = coverage + 4 + i * 6;
                // Ranges include their last glyph; the int counter can pass 65535, so a range
                // ending there still stops.
                for (int g = U16(rec); g <= U16(rec + 2); g++)
                    list.Add(g);
            }
        }
        return list;
    }

    private void ReadClassOf(int def, Dictionary<int, int> classOf)
    {
        int format = U16(def);
        if (format == 1)
        {
            int start = U16(def + 2),
                count = U16(def + 4);
            for (int i = 0; i < count; i++)
                classOf[start + i] = U16(def + 6 + i * 2);
        }
        else if (format == 2)
        {
            int count = U16(def + 2);
            for (int i = 0; i < count; i++)
            {
                int rec = def + 4 + i * 6;
                int cls = U16(rec + 4);
                for (int g = U16(rec); g <= U16(rec + 2); g++)
                    classOf[g] = cls;
            }
        }
    }

    /// <summary>
    /// Each set bit of the format stands for one 2-byte field, so format 5 has two bits and takes 4
    /// bytes.
    /// </summary>
    private static int ValueSize(int format)
    {
        int n = 0;
        for (int b = format; b != 0; b >>= 1)
            n += b & 1;
        return n * 2;
    }

    /// <summary>
    /// Only the fields of bits 1 and 2 come before the x advance: format 4 gives 0, format 5 gives
    /// 2 and format 7 gives 4.
    /// </summary>
    private static int XAdvanceOffset(int format) => ((format & 1) != 0 ? 2 : 0) + ((format & 2) != 0 ? 2 : 0);

    private int U16(int p) => (_d[p] << 8) | _d[p + 1];

    /// <summary>
    /// The cast to short restores the sign: bytes FF CE read as -50.
    /// </summary>
    private int S16(int p) => (short)((_d[p] << 8) | _d[p + 1]);

    private long U32(int p) => ((long)_d[p] << 24) | ((long)_d[p + 1] << 16) | ((long)_d[p + 2] << 8) | _d[p + 3];
}
