/*
 * Parses the table directory first, then reads the metrics and the character map, and joins them
 * into one advance per usable codepoint. Parse does this in a single pass over big-endian data and
 * throws InvalidDataException for the broken structures it checks for. The finished object holds
 * only the derived results, not the file's bytes. The order matters: glyph lengths are looked up
 * only after the loca table has been checked against the glyph count and the size of glyf.
 */
using System.Buffers.Binary;

namespace Ringroad.Raylib;

/// <summary>
/// What the renderer needs to know about a TrueType file that raylib does not say: which codepoints
/// the font maps (cmap formats 4 and 12), which of them are blank glyphs with an advance (spaces),
/// and how tall raylib will make the em (it sizes by ascent + descent).
/// </summary>
public sealed class TrueTypeFace
{
    /// <summary>
    /// Holds the same codepoints as Codepoints, blanks and the space included, so Contains can use
    /// its keys and a glyph of zero advance still counts as mapped.
    /// </summary>
    private readonly Dictionary<int, float> _advances;

    private TrueTypeFace(int[] codepoints, HashSet<int> blanks, Dictionary<int, float> advances, float lineHeightPerEm)
    {
        Codepoints = codepoints;
        BlankCodepoints = blanks;
        _advances = advances;
        LineHeightPerEm = lineHeightPerEm;
    }

    /// <summary>Every mapped codepoint from U+0020 up, ascending.</summary>
    public int[] Codepoints { get; }

    /// <summary>Mapped codepoints other than U+0020 whose glyph has no outline but does advance.</summary>
    public IReadOnlySet<int> BlankCodepoints { get; }

    /// <summary>(ascent − descent) / units per em from hhea: raylib's font size divided by the em size.</summary>
    public float LineHeightPerEm { get; }

    public bool Contains(int codepoint) => _advances.ContainsKey(codepoint);

    /// <summary>The horizontal advance of a mapped codepoint in ems (hmtx, unrounded); 0 when unmapped.</summary>
    public float Advance(int codepoint) => _advances.GetValueOrDefault(codepoint);

    public static TrueTypeFace Load(string path) => Parse(File.ReadAllBytes(path));

    public static TrueTypeFace Parse(ReadOnlySpan<byte> data)
    {
        var tables = ReadTables(data);
        var head = Table(data, tables, "head");
        var hhea = Table(data, tables, "hhea");
        var maxp = Table(data, tables, "maxp");
        var hmtx = Table(data, tables, "hmtx");
        var cmap = Table(data, tables, "cmap");

        int unitsPerEm = U16(head, 18);
        bool longLoca = BinaryPrimitives.ReadInt16BigEndian(head[50..]) != 0;
        int ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        int descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int hMetrics = U16(hhea, 34);
        int glyphCount = U16(maxp, 4);
        // Both are relied on below: unitsPerEm as a divisor, and hMetrics - 1 as the index of the
        // last advance record.
        if (unitsPerEm == 0 || hMetrics == 0) throw new InvalidDataException("The font's head or hhea table is broken.");

        var map = ReadCmap(cmap);
        bool hasOutlines = tables.ContainsKey("loca") && tables.ContainsKey("glyf");
        var loca = hasOutlines ? Table(data, tables, "loca") : default;
        if (hasOutlines)
        {
            int entries = glyphCount + 1, glyf = tables["glyf"].Length;
            // loca has one entry more than there are glyphs, because a glyph's length is the next
            // entry minus its own. The final entry is therefore the end of all outlines and must
            // not exceed glyf. The short form stores offsets halved, hence the factor of 2.
            if (loca.Length < entries * (longLoca ? 4 : 2)) throw new InvalidDataException("The font's loca table is too short.");
            long last = longLoca ? BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * glyphCount)..]) : 2L * U16(loca, 2 * glyphCount);
            if (last > glyf) throw new InvalidDataException("The font's glyphs run past its glyf table.");
        }

        var codepoints = new List<int>(map.Count);
        var blanks = new HashSet<int>();
        var advances = new Dictionary<int, float>(map.Count);
        foreach (var (cp, glyph) in map)
        {
            // Drops control characters and glyph 0, the missing-glyph shape. The upper limit also
            // keeps the glyph + 1 lookup in GlyphLength inside the checked part of loca.
            if (cp < 0x20 || glyph <= 0 || glyph >= glyphCount) continue;
            codepoints.Add(cp);
            // Glyphs beyond the last full record share its advance: with 3 records, glyph 10 reads
            // record 2, at byte 8.
            int advance = U16(hmtx, 4 * Math.Min(glyph, hMetrics - 1));
            advances[cp] = advance / (float)unitsPerEm;
            if (cp == 0x20 || !hasOutlines) continue;
            if (advance > 0 && GlyphLength(loca, glyph, longLoca) == 0) blanks.Add(cp);
        }
        codepoints.Sort();
        // Descent is normally negative, so subtracting adds it: 1900 and -500 at 2000 units per em
        // give 1.2.
        return new TrueTypeFace(codepoints.ToArray(), blanks, advances, (ascent - descent) / (float)unitsPerEm);
    }

    private static Dictionary<string, (int Offset, int Length)> ReadTables(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || data.Length < 12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(data[4..])) throw new InvalidDataException("Not a TrueType file.");
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version != 0x00010000 && version != 0x74727565) // 1.0 or 'true'; CFF and collections are not read by raylib
            throw new InvalidDataException($"Not a TrueType outline font (version 0x{version:X8}).");
        int count = U16(data, 4);
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var rec = data.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(rec[..4]);
            // Widened to long so that the sum cannot wrap. Once it is known to fit in the data,
            // both values also fit the int casts below.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            // stb_truetype trusts the file; a cut-off one must be refused here, not crash in there.
            if (offset + length > data.Length) throw new InvalidDataException($"The font's '{tag}' table lies outside the file (truncated?).");
            tables[tag] = ((int)offset, (int)length);
        }
        return tables;
    }

    /// <summary>
    /// Returns a view of one table, so offsets in the callers count from the table's start and a
    /// read past its end throws instead of straying into the next table.
    /// </summary>
    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string tag)
    {
        if (!tables.TryGetValue(tag, out var t)) throw new InvalidDataException($"The font has no '{tag}' table.");
        if (t.Offset < 0 || t.Length < 0 || t.Offset + t.Length > data.Length)
            throw new InvalidDataException($"The font's '{tag}' table lies outside the file.");
        return data.Slice(t.Offset, t.Length);
    }

    /// <summary>Unicode subtables in order of preference: full repertoire (format 12) before BMP (format 4).</summary>
    private static SortedDictionary<int, int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        int best = -1, bestRank = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + 8 * i), encoding = U16(cmap, 6 + 8 * i);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(cmap[(8 + 8 * i)..]);
            if (offset + 2 > cmap.Length) continue;
            int format = U16(cmap, offset);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12)) continue;
            int rank = format == 12 ? 0 : 1;
            // Strictly less, so the first subtable wins among those of equal rank, while a format
            // 12 found later still replaces a format 4.
            if (rank < bestRank) { bestRank = rank; best = offset; }
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode cmap of format 4 or 12.");
        var map = new SortedDictionary<int, int>();
        if (U16(cmap, best) == 12) ReadFormat12(cmap[best..], map);
        else ReadFormat4(cmap[best..], map);
        return map;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> t, SortedDictionary<int, int> map)
    {
        int segments = U16(t, 6) / 2;
        // Four parallel arrays follow the 14-byte header, with 2 padding bytes after the first.
        // Two segments give ends at 14, starts at 20, deltas at 24 and ranges at 28.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(t, ends + 2 * s), start = U16(t, starts + 2 * s);
            int delta = BinaryPrimitives.ReadInt16BigEndian(t[(deltas + 2 * s)..]);
            int rangeOffset = U16(t, ranges + 2 * s);
            // 0xFFFF is left out because the closing segment uses it as an end marker, not as a
            // character.
            for (int cp = start; cp <= end && cp != 0xFFFF; cp++)
            {
                int glyph;
                // Glyph numbers are taken modulo 65536: codepoint 65 with delta -29 gives glyph
                // 36.
                if (rangeOffset == 0) glyph = (cp + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from its own position in the table. With ranges at
                    // 28, segment 1, offset 10 and the third codepoint of the segment, the glyph
                    // is at 28 + 2 + 10 + 4 = 44.
                    int at = ranges + 2 * s + rangeOffset + 2 * (cp - start);
                    if (at + 2 > t.Length) continue;
                    glyph = U16(t, at);
                    // Zero means no glyph and has to stay zero; adding the delta would turn it
                    // into a real one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map.TryAdd(cp, glyph);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> t, SortedDictionary<int, int> map)
    {
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(t[12..]);
        for (uint g = 0; g < groups; g++)
        {
            var rec = t.Slice(16 + (int)(12 * g), 12);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(rec), end = BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            // Besides refusing non-Unicode values, the limit lets the loop end: with end at the
            // largest uint, cp would wrap to 0 and never pass it.
            if (end > 0x10FFFF || end < start) continue;
            // Glyphs run in step with codepoints: a group starting at 0x1F600 with glyph 500 maps
            // 0x1F602 to 502. Parse filters out glyph numbers that are out of range.
            for (uint cp = start; cp <= end; cp++) map.TryAdd((int)cp, (int)(glyph + (cp - start)));
        }
    }

    /// <summary>
    /// Zero means the glyph has no outline. Short entries of 150 and 162 give 24 bytes, and two
    /// equal entries give 0. The glyph must be below the font's glyph count, since the entry after
    /// it is read too.
    /// </summary>
    private static int GlyphLength(ReadOnlySpan<byte> loca, int glyph, bool longLoca) => longLoca
        ? (int)(BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * glyph + 4)..]) - BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * glyph)..]))
        : 2 * (U16(loca, 2 * glyph + 2) - U16(loca, 2 * glyph));

    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s[at..]);
}
