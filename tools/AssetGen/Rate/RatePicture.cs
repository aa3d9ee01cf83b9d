using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Faces;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Rate;

/// <summary>The rate prompt's picture (7 : 8): a big smiling heart over a bear cub and a bunny, among golden stars.</summary>
internal static class RatePicture
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Scale(w / 896f, h / 1024f);
        using var panel = RoundRect(10, 10, 876, 1004, 90);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(448, 380), 700,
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
                using var wedge = Poly(Pt(448, 380), OnCircle(448, 380, 900, (i * 30) - 6), OnCircle(448, 380, 900, (i * 30) + 6));
                c.DrawPath(wedge, ray);
            }
            using var hill = Oval(448, 1080, 620, 250);
            Ink.Flat(c, hill, new SKColor(0xA6, 0xDA, 0x7E));
            Friend(c, 250, 800, -8, Bear.Draw);
            Friend(c, 650, 790, 8, Rabbit.Draw);
        });
        using var heart = Heart(448, 370, 470);
        Ink.Radial(c, heart, new SKColor(0xF0, 0x3E, 0x5A), Pt(380, 280), 320, 0.3f);
        Ink.Outline(c, heart, 12);
        Ink.Gloss(c, 330, 250, 46, 26, -30, 170);
        Features.Eye(c, 390, 360, 26);
        Features.Eye(c, 506, 360, 26);
        Features.Cheek(c, 345, 420, 28);
        Features.Cheek(c, 551, 420, 28);
        Features.OpenMouth(c, 448, 420, 70);
        foreach (var (x, y, r) in new[] { (120f, 150f, 52f), (780f, 130f, 60f), (110f, 520f, 40f), (800f, 520f, 46f), (448f, 90f, 36f) })
        {
            using var star = Star(x, y, r, r * 0.46f, 5, -90, 0.2f);
            Ink.Radial(c, star, Palette.Gold, Pt(x - (r * 0.2f), y - (r * 0.3f)), r * 1.2f, 0.45f);
            Ink.Outline(c, star, 8);
        }
        Ink.Stroke(c, panel, new SKColor(0xF2, 0xC0, 0x6A), 12);
        c.Restore();
    }

    /// <summary>A card subject (drawn for 407 × 363), enlarged and tilted, peeking up from the bottom.</summary>
    private static void Friend(SKCanvas c, float cx, float cy, float deg, Action<SKCanvas> draw)
    {
        c.Save();
        c.RotateDegrees(deg, cx, cy);
        c.Translate(cx - (CardFace.W * 0.62f), cy - (CardFace.H * 0.55f));
        c.Scale(1.24f, 1.24f);
        draw(c);
        c.Restore();
    }
}
