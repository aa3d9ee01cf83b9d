using System.Numerics;
using System.Text;
using Raylib_cs;
using EngineFont = Peekaboo.Engine.Text.Font;

namespace Peekaboo.Engine.Raylib.Text;

/// <summary>
/// One font file rasterised by raylib at <see cref="PixelSize"/> pixels, with the codepoints
/// the game's texts need: ASCII, Latin-1, Latin Extended-A and Cyrillic from the start, and
/// every other codepoint the moment a text shows it (the atlas is then built again before the
/// frame draws). <see cref="Generation"/> grows with every build so that laid-out texts notice.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Raylib's font size: the height from the hhea descender to the ascender, in pixels.</summary>
    public const int PixelSize = 64;

    private static readonly (int First, int Last)[] _startRanges = [(0x20, 0x7E), (0xA0, 0xFF), (0x100, 0x17F), (0x400, 0x4FF)];

    private readonly EngineFont _font;
    private readonly HashSet<int> _codepoints = [];
    private readonly Dictionary<int, GlyphQuad> _glyphs = [];
    private Raylib_cs.Font _raylibFont;
    private bool _dirty = true;

    public GlyphAtlas(EngineFont font)
    {
        _font = font;
        foreach (var (first, last) in _startRanges)
            for (int c = first; c <= last; c++)
                if (font.HasGlyph(c)) _codepoints.Add(c);
        var face = font.Face;
        float height = face.Ascender - face.Descender;
        PixelsPerEm = PixelSize * face.UnitsPerEm / height;
        AscentPixels = PixelSize * face.Ascender / height;
    }

    public int Generation { get; private set; }

    /// <summary>Pixels of the raster per em of the font.</summary>
    public float PixelsPerEm { get; }

    /// <summary>Where the baseline lies below the top of raylib's glyph boxes, in pixels.</summary>
    public float AscentPixels { get; }

    /// <summary>The raylib font, for screen-space labels.</summary>
    public Raylib_cs.Font RaylibFont
    {
        get
        {
            EnsureBuilt();
            return _raylibFont;
        }
    }

    /// <summary>Notes the codepoints of <paramref name="text"/> that the atlas lacks and the font has.</summary>
    public void Request(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c < 0x20 || _codepoints.Contains(c) || !_font.HasGlyph(c)) continue;
            _codepoints.Add(c);
            _dirty = true;
        }
    }

    /// <summary>The glyph of a codepoint, or false when the atlas has none (it then draws nothing).</summary>
    public bool TryGetGlyph(int codepoint, out GlyphQuad glyph)
    {
        EnsureBuilt();
        return _glyphs.TryGetValue(codepoint, out glyph);
    }

    /// <summary>Builds the raster again when codepoints were added since the last build.</summary>
    public void EnsureBuilt()
    {
        if (!_dirty) return;
        _dirty = false;
        if (_raylibFont.Texture.Id != 0) Raylib_cs.Raylib.UnloadFont(_raylibFont);
        var codepoints = new int[_codepoints.Count];
        _codepoints.CopyTo(codepoints);
        var data = _font.Data;
        fixed (byte* ttf = data)
        fixed (int* cps = codepoints)
        fixed (byte* type = ".ttf\0"u8)
            _raylibFont = Raylib_cs.Raylib.LoadFontFromMemory((sbyte*)type, ttf, data.Length, PixelSize, cps, codepoints.Length);
        // Mipmaps keep small text smooth: the raster is usually drawn smaller than it was made.
        Raylib_cs.Raylib.GenTextureMipmaps(ref _raylibFont.Texture);
        Raylib_cs.Raylib.SetTextureFilter(_raylibFont.Texture, TextureFilter.Trilinear);
        IndexGlyphs();
        Generation++;
    }

    private void IndexGlyphs()
    {
        _glyphs.Clear();
        var f = _raylibFont;
        float pad = f.GlyphPadding, w = f.Texture.Width, h = f.Texture.Height;
        if (w <= 0 || h <= 0) return;
        for (int i = 0; i < f.GlyphCount; i++)
        {
            var info = f.Glyphs[i];
            var rec = f.Recs[i];
            if (rec.Width <= 0 || rec.Height <= 0) continue;
            float left = (info.OffsetX - pad) / PixelsPerEm;
            float top = (AscentPixels - (info.OffsetY - pad)) / PixelsPerEm;
            var size = new Vector2(rec.Width + 2 * pad, rec.Height + 2 * pad) / PixelsPerEm;
            _glyphs[info.Value] = new GlyphQuad(
                new Vector2(left, top - size.Y),
                new Vector2(left + size.X, top),
                new Vector2((rec.X - pad) / w, (rec.Y - pad) / h),
                new Vector2((rec.X + rec.Width + pad) / w, (rec.Y + rec.Height + pad) / h));
        }
    }

    public void Dispose()
    {
        if (_raylibFont.Texture.Id != 0) Raylib_cs.Raylib.UnloadFont(_raylibFont);
        _raylibFont = default;
    }
}

/// <summary>
/// A glyph's box in em relative to its pen position on the baseline (+y up), and its texels in
/// the atlas (GL coordinates: <see cref="UvMin"/> is the top-left corner).
/// </summary>
internal readonly record struct GlyphQuad(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
