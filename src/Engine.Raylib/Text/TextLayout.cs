using System.Numerics;
using System.Text;
using Peekaboo.Engine.Text;
using EngineFont = Peekaboo.Engine.Text.Font;

namespace Peekaboo.Engine.Raylib.Text;

/// <summary>
/// A 3D text's glyph quads in the node's local units, made again only when the text, font, size,
/// anchor or atlas changes. Each glyph stands where the font's own measure puts it: its pen
/// position is the measured width of the line up to and including it, less its advance, so the
/// drawn line is exactly <c>Font.Measure(text) * CharacterSize</c> wide (kerning included when
/// the font applies it). Lines are stacked by the line height; the block is centred vertically
/// on the origin and each line starts at the origin (MiddleLeft) or is centred on it (MiddleCenter).
/// </summary>
internal sealed class TextLayout
{
    private LaidGlyph[] _glyphs = [];
    private string? _text;
    private EngineFont? _font;
    private float _size;
    private TextAnchor _anchor;
    private bool _kerning;
    private int _generation = -1;

    public int Count { get; private set; }

    public ReadOnlySpan<LaidGlyph> Glyphs => _glyphs.AsSpan(0, Count);

    /// <summary>True when the text differs from the one laid out (so its codepoints need a look).</summary>
    public bool TextChanged(TextMesh mesh) => !ReferenceEquals(mesh.Text, _text) || mesh.Font != _font;

    /// <summary>Lays the text out again if anything it depends on changed.</summary>
    public void Update(TextMesh mesh, GlyphAtlas atlas)
    {
        var font = mesh.Font!;
        if (ReferenceEquals(mesh.Text, _text) && font == _font && mesh.CharacterSize == _size && mesh.Anchor == _anchor
            && font.ApplyKerning == _kerning && atlas.Generation == _generation)
            return;
        _text = mesh.Text;
        _font = font;
        _size = mesh.CharacterSize;
        _anchor = mesh.Anchor;
        _kerning = font.ApplyKerning;
        _generation = atlas.Generation;
        Build(mesh.Text, font, atlas);
    }

    private void Build(string text, EngineFont font, GlyphAtlas atlas)
    {
        Count = 0;
        if (_glyphs.Length < text.Length) _glyphs = new LaidGlyph[text.Length];
        int lines = 1;
        foreach (char ch in text) if (ch == '\n') lines++;
        // Top of the first line at +ascent, bottom of the last at its descent; centre that block.
        float blockTop = font.Ascent, blockBottom = -(lines - 1) * font.LineHeight + font.Descent;
        float baseline = -(blockTop + blockBottom) * 0.5f;

        var rest = text.AsSpan();
        while (true)
        {
            int end = rest.IndexOf('\n');
            var line = end < 0 ? rest : rest[..end];
            float x0 = _anchor == TextAnchor.MiddleCenter ? -font.Measure(line) * 0.5f : 0f;
            LayLine(line, font, atlas, x0, baseline);
            if (end < 0) break;
            rest = rest[(end + 1)..];
            baseline -= font.LineHeight;
        }
    }

    private void LayLine(ReadOnlySpan<char> line, EngineFont font, GlyphAtlas atlas, float x0, float baseline)
    {
        int i = 0;
        while (i < line.Length)
        {
            if (Rune.DecodeFromUtf16(line[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            i += Math.Max(used, 1);
            if (!atlas.TryGetGlyph(rune.Value, out var g)) continue;
            float pen = x0 + font.Measure(line[..i]) - font.Advance(rune.Value);
            var offset = new Vector2(pen, baseline);
            _glyphs[Count++] = new LaidGlyph((g.Min + offset) * _size, (g.Max + offset) * _size, g.UvMin, g.UvMax);
        }
    }
}

/// <summary>One glyph quad of a laid-out text, in local units, with its atlas texels.</summary>
internal readonly record struct LaidGlyph(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
