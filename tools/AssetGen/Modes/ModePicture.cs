using Peekaboo.AssetGen.Background;
using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.Faces;
using Peekaboo.AssetGen.Meshes;
using Peekaboo.AssetGen.Sound;
using SkiaSharp;

namespace Peekaboo.AssetGen.Modes;

/// <summary>
/// The picture of one page for its tile in the settings menu: the edition's background with that page's grid of
/// cards, drawn at one common zoom so bigger pages show more and smaller cards. One pair lies face up.
/// </summary>
internal static class ModePicture
{
    /// <summary>Texels per world unit; the widest and the tallest grids then fill about nine tenths of a picture.</summary>
    private const float Zoom = 12f;

    public static void Draw(SKCanvas c, float w, float h, EditionArt art, int page)
    {
        var layout = Peekaboo.Game.PageLayouts.All[page - 1];
        using var frame = Shapes.RoundRect(0, 0, w, h, h * 0.07f);
        Ink.Within(c, frame, () =>
        {
            float band = h * Scenery.W / Scenery.H;
            c.Save();
            c.Translate((w - band) / 2, 0);
            art.Background(c, band, h);
            c.Restore();
            Cards(c, w, h, art, layout, page);
        });
    }

    private static void Cards(SKCanvas c, float w, float h, EditionArt art, Peekaboo.Game.PageLayout layout, int page)
    {
        var style = art.Backs[(page - 1) % art.Backs.Length];
        var rng = new Prng((ulong)(1000 + page));
        int open1 = rng.Below(layout.Cards), open2 = (open1 + 1 + rng.Below(layout.Cards - 1)) % layout.Cards;
        var face = art.Faces[(page * 7) % art.Faces.Length];
        float cw = CardMesh.Width * layout.Scale * Zoom, ch = CardMesh.Height * layout.Scale * Zoom;
        using var shadow = Ink.FillPaint(new SKColor(0x30, 0x50, 0x20, 50));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ch * 0.03f);
        shadow.MaskFilter = blur;
        int i = 0;
        foreach (float y in layout.Y)
        {
            foreach (float x in layout.X)
            {
                float left = (w / 2) + (x * Zoom) - (cw / 2), top = (h / 2) - (y * Zoom) - (ch / 2);
                using var drop = Shapes.RoundRect(left, top + (ch * 0.04f), cw, ch, ch * 0.11f);
                c.DrawPath(drop, shadow);
                c.Save();
                c.Translate(left, top);
                if (i == open1 || i == open2) CardFace.Draw(c, cw, ch, face);
                else CardBack.Draw(c, cw, ch, style);
                c.Restore();
                i++;
            }
        }
    }
}
