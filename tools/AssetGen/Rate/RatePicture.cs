using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.Faces;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Rate;

/// <summary>
/// The rate prompt's picture (7 : 8): a big smiling heart over two of the edition's friends,
/// among golden stars, on a sunny panel. The prompt's question runs across the top of the picture's
/// rectangle and its "No, thanks" button covers the bottom, so the panel keeps to the band
/// between them (<see cref="PanelTop"/> to <see cref="PanelBottom"/>) and the rest stays clear.
/// </summary>
internal static class RatePicture
{
    /// <summary>Top of the panel in the 896 × 1024 design space: below the question's first line (down to 19 %).</summary>
    public const float PanelTop = 222f;

    /// <summary>Bottom of the panel: above "No, thanks" (from 87 %).</summary>
    public const float PanelBottom = 872f;

    public static void Draw(SKCanvas c, float w, float h, EditionArt art)
    {
        c.Save();
        c.Scale(w / 896f, h / 1024f);
        using var panel = RoundRect(14, PanelTop, 868, PanelBottom - PanelTop, 80);
        const float CentreY = PanelTop + 250;
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(448, CentreY), 560,
            [new SKColor(0xFF, 0xFB, 0xEA), new SKColor(0xFF, 0xEC, 0xC2)], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawPath(panel, paint);
        }
        Ink.Within(c, panel, () =>
        {
            using var ray = Ink.FillPaint(new SKColor(0xFF, 0xFF, 0xFF, 120));
            for (int i = 0; i < 12; i++)
            {
                using var wedge = Poly(Pt(448, CentreY), OnCircle(448, CentreY, 900, (i * 30) - 6), OnCircle(448, CentreY, 900, (i * 30) + 6));
                c.DrawPath(wedge, ray);
            }
            using var hill = Oval(448, PanelBottom + 60, 640, 200);
            Ink.Flat(c, hill, art.RateGround);
            Friend(c, 230, PanelBottom - 150, -8, art.Faces[art.RateFriends.Left]);
            Friend(c, 670, PanelBottom - 156, 8, art.Faces[art.RateFriends.Right]);
            using var heart = Heart(448, CentreY - 10, 330);
            Ink.Radial(c, heart, new SKColor(0xF0, 0x3E, 0x5A), Pt(400, CentreY - 80), 230, 0.3f);
            Ink.Outline(c, heart, 10);
            Ink.Gloss(c, 364, CentreY - 104, 34, 19, -30, 170);
            Features.Eye(c, 406, CentreY - 14, 19);
            Features.Eye(c, 490, CentreY - 14, 19);
            Features.Cheek(c, 374, CentreY + 30, 21);
            Features.Cheek(c, 522, CentreY + 30, 21);
            Features.OpenMouth(c, 448, CentreY + 30, 52);
            foreach (var (x, y, r) in new[] { (110f, PanelTop + 100, 44f), (790f, PanelTop + 92, 50f), (150f, PanelTop + 330, 32f), (752f, PanelTop + 320, 36f), (448f, PanelTop + 56, 28f) })
            {
                using var star = Star(x, y, r, r * 0.46f, 5, -90, 0.2f);
                Ink.Radial(c, star, Palette.Gold, Pt(x - (r * 0.2f), y - (r * 0.3f)), r * 1.2f, 0.45f);
                Ink.Outline(c, star, 7);
            }
        });
        Ink.Stroke(c, panel, new SKColor(0xF2, 0xC0, 0x6A), 12);
        c.Restore();
    }

    /// <summary>A card subject (drawn for 407 × 363), enlarged and tilted, peeking up from the bottom.</summary>
    private static void Friend(SKCanvas c, float cx, float cy, float deg, Action<SKCanvas> draw)
    {
        c.Save();
        c.RotateDegrees(deg, cx, cy);
        c.Translate(cx - (CardFace.W * 0.5f), cy - (CardFace.H * 0.45f));
        draw(c);
        c.Restore();
    }
}
