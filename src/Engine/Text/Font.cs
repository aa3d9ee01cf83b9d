using System.Text;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Text;

/// <summary>
/// A font for 3D text: the file's bytes (which the backend rasterises), its parsed face for
/// measuring, and the material text is drawn with. Every measure is in em, the size of a font
/// of size 1. Copies share the bytes and the face.
/// </summary>
public sealed class Font
{
    /// <summary>Spaces a tab stands for when measuring.</summary>
    public const int TabSpaces = 4;

    /// <summary>Parses <paramref name="ttf"/>; throws <see cref="InvalidDataException"/> when it is not a usable font.</summary>
    public Font(byte[] ttf, string name)
    {
        ArgumentNullException.ThrowIfNull(ttf);
        Data = ttf;
        Name = name;
        Face = TrueTypeFace.Parse(ttf);
    }

    /// <summary>A copy with the same face, bytes, name, material and kerning switch.</summary>
    public Font(Font source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Data = source.Data;
        Name = source.Name;
        Face = source.Face;
        Material = source.Material;
        ApplyKerning = source.ApplyKerning;
    }

    public string Name { get; }

    /// <summary>The font file as loaded, for the backend.</summary>
    public byte[] Data { get; }

    public TrueTypeFace Face { get; }

    public Material? Material { get; set; }

    /// <summary>
    /// Whether <see cref="Measure(ReadOnlySpan{char})"/> adds the font's kerning pairs. Off by
    /// default, because the backend draws glyphs by their advances alone.
    /// </summary>
    public bool ApplyKerning { get; set; }

    /// <summary>Height above the baseline in em.</summary>
    public float Ascent => Face.Ascender / (float)Face.UnitsPerEm;

    /// <summary>Depth below the baseline in em, negative as in the font.</summary>
    public float Descent => Face.Descender / (float)Face.UnitsPerEm;

    /// <summary>Distance between the baselines of two lines in em.</summary>
    public float LineHeight => (Face.Ascender - Face.Descender + Face.LineGap) / (float)Face.UnitsPerEm;

    public bool HasGlyph(int codepoint) => Face.GetGlyph(codepoint) != 0;

    /// <summary>The advance of one codepoint in em (the missing glyph's advance when there is no glyph).</summary>
    public float Advance(int codepoint) => Face.GetAdvance(Face.GetGlyph(codepoint)) / (float)Face.UnitsPerEm;

    /// <summary>The width of the widest line of <paramref name="text"/> in em. Allocates nothing.</summary>
    public float Measure(string text) => Measure(text.AsSpan());

    /// <inheritdoc cref="Measure(string)"/>
    public float Measure(ReadOnlySpan<char> text)
    {
        long widest = 0, line = 0;
        int previous = -1;
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out Rune rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            text = text[Math.Max(used, 1)..];
            switch (rune.Value)
            {
                case '\n':
                    widest = Math.Max(widest, line);
                    line = 0;
                    previous = -1;
                    continue;
                case '\r':
                    continue;
                case '\t':
                    int space = Face.GetGlyph(' ');
                    line += TabSpaces * Face.GetAdvance(space);
                    previous = space;
                    continue;
            }
            int glyph = Face.GetGlyph(rune.Value);
            if (ApplyKerning && previous >= 0) line += Face.GetKerning(previous, glyph);
            line += Face.GetAdvance(glyph);
            previous = glyph;
        }
        return Math.Max(widest, line) / (float)Face.UnitsPerEm;
    }
}
