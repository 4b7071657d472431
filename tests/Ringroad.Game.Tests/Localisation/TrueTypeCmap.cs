/*
 * Gathers the characters a font can draw. ReadCodePoints finds the cmap table, walks its encoding
 * records and hands each subtable of a supported format to its reader; the readers add to one
 * shared set, so the result is the union of the subtables. Positions are absolute in the byte
 * array, and numbers are read big-endian through U16 and U32.
 */
using System.Buffers.Binary;

namespace Ringroad.Game.Tests.Localisation;

/// <summary>The code points a TrueType file maps to glyphs, read from its cmap subtables of format 4 and 12.</summary>
internal static class TrueTypeCmap
{
    public static HashSet<int> ReadCodePoints(byte[] font)
    {
        var points = new HashSet<int>();
        int cmap = FindTable(font, "cmap");
        int count = U16(font, cmap + 2);
        for (int i = 0; i < count; i++)
        {
            // Encoding records are 8 bytes and follow a 4-byte header. The offset, in a record's
            // last four bytes, counts from the start of cmap, not of the file.
            int sub = cmap + (int)U32(font, cmap + 4 + i * 8 + 4);
            switch (U16(font, sub))
            {
                case 4: ReadFormat4(font, sub, points); break;
                case 12: ReadFormat12(font, sub, points); break;
            }
        }
        return points;
    }

    private static int FindTable(byte[] font, string tag)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            // Table records are 16 bytes after a 12-byte header; the table's file offset is 8
            // bytes into its record.
            int record = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag) return (int)U32(font, record + 8);
        }
        throw new InvalidDataException($"no '{tag}' table");
    }

    private static void ReadFormat4(byte[] f, int sub, HashSet<int> points)
    {
        // The file stores twice the segment count, hence the halving.
        int segments = U16(f, sub + 6) / 2;
        // Four parallel arrays follow one another; the extra 2 skips the padding between the ends
        // and the starts.
        int ends = sub + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(f, ends + s * 2), start = U16(f, starts + s * 2);
            int delta = (short)U16(f, deltas + s * 2), rangeOffset = U16(f, offsets + s * 2);
            // 0xFFFF belongs to the closing segment and is not a character to report.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 65536: code 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from the position of its own entry, so that position
                    // is part of the sum.
                    int at = offsets + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(f, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) points.Add(c);
            }
        }
    }

    private static void ReadFormat12(byte[] f, int sub, HashSet<int> points)
    {
        long groups = U32(f, sub + 12);
        for (long g = 0; g < groups; g++)
        {
            int at = sub + 16 + (int)g * 12;
            long start = U32(f, at), end = U32(f, at + 4), glyph = U32(f, at + 8);
            // Glyphs run on in step with the codes; glyph 0 means missing and is left out.
            for (long c = start; c <= end; c++)
                if (glyph + (c - start) != 0) points.Add((int)c);
        }
    }

    private static int U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at, 2));

    private static long U32(byte[] f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at, 4));
}
