using System.Buffers.Binary;

namespace Peekaboo.Engine.Text;

/// <summary>
/// The metrics of a TrueType (or OpenType) font read from its tables: units per em (head),
/// ascender, descender and line gap (hhea), glyph count (maxp), advance widths (hmtx), the
/// character map (cmap formats 4 and 12) and horizontal kerning pairs (kern format 0, when
/// present). Outlines are not read: drawing is the backend's. Immutable once parsed.
/// </summary>
public sealed class TrueTypeFace
{
    private readonly ushort[] _advances;
    private readonly TrueTypeCmap _cmap;
    private readonly Dictionary<uint, short> _kerning;

    private TrueTypeFace(int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances, TrueTypeCmap cmap, Dictionary<uint, short> kerning)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _advances = advances;
        _cmap = cmap;
        _kerning = kerning;
    }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in font units.</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline, in font units; negative as stored in the font.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public int GlyphCount => _advances.Length;

    /// <summary>Parses a font file; throws <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static TrueTypeFace Parse(ReadOnlySpan<byte> font)
    {
        try
        {
            return ParseTables(font);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException("the font file is truncated or damaged", e);
        }
    }

    /// <summary>The glyph index of a codepoint, 0 when the font has no glyph for it.</summary>
    public int GetGlyph(int codepoint)
    {
        int glyph = _cmap.GlyphOf(codepoint);
        return glyph < _advances.Length ? glyph : 0;
    }

    /// <summary>The advance width of a glyph in font units.</summary>
    public int GetAdvance(int glyph) => (uint)glyph < (uint)_advances.Length ? _advances[glyph] : _advances[0];

    /// <summary>The kerning between two glyphs in font units (negative moves them closer).</summary>
    public int GetKerning(int left, int right) =>
        _kerning.Count > 0 && _kerning.TryGetValue(((uint)left << 16) | (uint)right, out short value) ? value : 0;

    private static TrueTypeFace ParseTables(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) throw new InvalidDataException("the data is too short for a font");
        uint version = U32(font, 0);
        if (version is not (0x00010000u or 0x74727565u or 0x4F54544Fu)) // 1.0, 'true', 'OTTO'
            throw new InvalidDataException("not a TrueType font (it begins " + Convert.ToHexString(font[..4]) + ")");

        var head = Table(font, "head");
        int unitsPerEm = U16(head, 18);
        if (U32(head, 12) != 0x5F0F3CF5u || unitsPerEm is < 16 or > 16384)
            throw new InvalidDataException("the font's head table is not valid");

        var hhea = Table(font, "hhea");
        int ascender = I16(hhea, 4), descender = I16(hhea, 6), lineGap = I16(hhea, 8);
        int metrics = U16(hhea, 34);

        int glyphs = U16(Table(font, "maxp"), 4);
        if (glyphs == 0 || metrics == 0 || metrics > glyphs) throw new InvalidDataException("the font's glyph counts are not valid");

        var hmtx = Table(font, "hmtx");
        var advances = new ushort[glyphs];
        for (int g = 0; g < glyphs; g++) advances[g] = g < metrics ? (ushort)U16(hmtx, 4 * g) : advances[metrics - 1];

        var cmap = TrueTypeCmap.Parse(Table(font, "cmap"));
        var kerning = TryTable(font, "kern", out var kern) ? ReadKerning(kern) : [];
        return new TrueTypeFace(unitsPerEm, ascender, descender, lineGap, advances, cmap, kerning);
    }

    // Format 0 subtables of the classic kern table: horizontal, not minimum, not cross-stream.
    private static Dictionary<uint, short> ReadKerning(ReadOnlySpan<byte> kern)
    {
        var pairs = new Dictionary<uint, short>();
        if (U16(kern, 0) != 0) return pairs;
        int tables = U16(kern, 2), at = 4;
        for (int t = 0; t < tables && at + 6 <= kern.Length; t++)
        {
            int length = U16(kern, at + 2), coverage = U16(kern, at + 4);
            if ((coverage >> 8) == 0 && (coverage & 0x7) == 0x1)
            {
                int count = U16(kern, at + 6);
                for (int p = 0; p < count; p++)
                {
                    int pair = at + 14 + 6 * p;
                    pairs[U32(kern, pair)] = (short)I16(kern, pair + 4);
                }
            }
            if (length == 0) break;
            at += length;
        }
        return pairs;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, string tag) =>
        TryTable(font, tag, out var table) ? table : throw new InvalidDataException("the font has no " + tag + " table");

    private static bool TryTable(ReadOnlySpan<byte> font, string tag, out ReadOnlySpan<byte> table)
    {
        int count = U16(font, 4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + 16 * i;
            if (font[record] != tag[0] || font[record + 1] != tag[1] || font[record + 2] != tag[2] || font[record + 3] != tag[3]) continue;
            uint offset = U32(font, record + 8), length = U32(font, record + 12);
            if ((ulong)offset + length > (ulong)font.Length) throw new InvalidDataException("the font's " + tag + " table lies outside the file");
            table = font.Slice((int)offset, (int)length);
            return true;
        }
        table = default;
        return false;
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b[at..]);

    private static int I16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadInt16BigEndian(b[at..]);

    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b[at..]);
}
