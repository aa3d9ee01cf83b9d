/*
 * Builds and searches a table that turns a Unicode codepoint into a glyph index. Parse scores the
 * font's subtables, hands the best one to the reader for its format, and passes the resulting runs
 * to the constructor. GlyphOf then answers from three arrays that stay unchanged after
 * construction. Reads past the end of the data throw from the span slices or BinaryPrimitives, and
 * TrueTypeFace.Parse turns those exceptions into InvalidDataException.
 */
using System.Buffers.Binary;

namespace Peekaboo.Engine.Text;

/// <summary>
/// The character-to-glyph map of a font ('cmap' formats 4 and 12), held as sorted runs of
/// consecutive codepoints that map to consecutive glyphs.
/// </summary>
internal sealed class TrueTypeCmap
{
    /// <summary>
    /// Parallel arrays: index i in all three describes one run, with both ends inclusive.
    /// </summary>
    private readonly uint[] _starts;
    private readonly uint[] _ends;
    private readonly int[] _firstGlyphs;

    private TrueTypeCmap(List<(uint Start, uint End, int Glyph)> runs)
    {
        // GlyphOf's binary search needs ascending starts, and the file's order is not relied on.
        runs.Sort((a, b) => a.Start.CompareTo(b.Start));
        _starts = [.. runs.Select(r => r.Start)];
        _ends = [.. runs.Select(r => r.End)];
        _firstGlyphs = [.. runs.Select(r => r.Glyph)];
    }

    /// <summary>The glyph of <paramref name="codepoint"/>, or 0 (the missing glyph).</summary>
    public int GlyphOf(int codepoint)
    {
        // A negative codepoint becomes a huge unsigned value above every stored end, so it yields
        // 0.
        uint c = (uint)codepoint;
        int lo = 0, hi = _starts.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >>> 1;
            if (c < _starts[mid]) hi = mid - 1;
            else if (c > _ends[mid]) lo = mid + 1;
            else return _firstGlyphs[mid] + (int)(c - _starts[mid]);
        }
        return 0;
    }

    /// <summary>Reads the best Unicode subtable: full-range format 12 first, then BMP format 4.</summary>
    public static TrueTypeCmap Parse(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        int best = -1, bestScore = 0;
        for (int i = 0; i < count; i++)
        {
            int record = 4 + 8 * i;
            int platform = U16(cmap, record), encoding = U16(cmap, record + 2);
            int offset = checked((int)U32(cmap, record + 4));
            int format = U16(cmap, offset);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            int score = !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
            // The strict comparison keeps the first of equal subtables and leaves best at -1 when
            // all score 0.
            if (score > bestScore) (best, bestScore) = (offset, score);
        }
        if (best < 0) throw new InvalidDataException("the font has no Unicode character map of format 4 or 12");
        var runs = bestScore == 2 ? ReadFormat12(cmap[best..]) : ReadFormat4(cmap[best..]);
        return new TrueTypeCmap(runs);
    }

    private static List<(uint, uint, int)> ReadFormat12(ReadOnlySpan<byte> table)
    {
        uint groups = U32(table, 12);
        // Checked before the count sizes the list, so a damaged count cannot request a huge
        // allocation.
        if (groups > (uint)((table.Length - 16) / 12)) throw new InvalidDataException("the character map is truncated");
        var runs = new List<(uint, uint, int)>((int)groups);
        for (int g = 0; g < groups; g++)
        {
            int at = 16 + 12 * g;
            uint start = U32(table, at), end = U32(table, at + 4), glyph = U32(table, at + 8);
            // An unusable group is skipped without rejecting the font.
            if (end >= start && end <= 0x10FFFF && glyph <= ushort.MaxValue) runs.Add((start, end, (int)glyph));
        }
        return runs;
    }

    private static List<(uint, uint, int)> ReadFormat4(ReadOnlySpan<byte> table)
    {
        int segments = U16(table, 6) / 2;
        // The extra 2 skips a padding word after the end codes; 3 segments give starts 22, deltas
        // 28 and rangeOffsets 34.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, rangeOffsets = deltas + 2 * segments;
        if (rangeOffsets + 2 * segments > table.Length) throw new InvalidDataException("the character map is truncated");
        var runs = new List<(uint, uint, int)>();
        uint runStart = 0, runEnd = 0;
        int runGlyph = 0;
        for (int s = 0; s < segments; s++)
        {
            int start = U16(table, starts + 2 * s), end = U16(table, ends + 2 * s);
            int delta = U16(table, deltas + 2 * s), rangeOffset = U16(table, rangeOffsets + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The mask wraps the sum to 16 bits: 65 + 65500 gives glyph 29.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // rangeOffset counts bytes from its own entry, hence the entry's position in
                    // the sum.
                    int at = rangeOffsets + 2 * s + rangeOffset + 2 * (c - start);
                    if (at + 2 > table.Length) break;
                    glyph = U16(table, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph == 0) continue;
                // Codepoint and glyph must both continue the run: 65 to 67 starting at glyph 10
                // accepts 68 only with glyph 13.
                if (runGlyph != 0 && c == runEnd + 1 && glyph == runGlyph + (int)(runEnd + 1 - runStart)) runEnd++;
                else
                {
                    if (runGlyph != 0) runs.Add((runStart, runEnd, runGlyph));
                    (runStart, runEnd, runGlyph) = ((uint)c, (uint)c, glyph);
                }
            }
        }
        // The loop stores a run only when the next begins, so the last is added here.
        if (runGlyph != 0) runs.Add((runStart, runEnd, runGlyph));
        return runs;
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b[at..]);

    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b[at..]);
}
