/*
 * Paints the hill, then the pole standing in it, then the cloth and its heart. Coordinates are
 * absolute and depend on one another: the cloth begins at x 160, exactly the pole's right edge
 * (146 + 14). Moving the pole therefore means moving knob, cloth, fold and heart too.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A bright flag with a heart, planted on a little moon hill beside a trail of footprints.</summary>
internal static class Flag
{
    private static readonly SKColor _hill = new(0xC8, 0xC2, 0xDE);
    private static readonly SKColor _cloth = new(0x3F, 0xB8, 0x8C);

    public static void Draw(SKCanvas c)
    {
        using var hill = new SKPathBuilder();
        hill.MoveTo(20, 330);
        // The control points at y 226 only pull the curve; its crest is (330 + 3 × 226 + 3 × 226 +
        // 330) / 8 = 252.
        hill.CubicTo(60, 226, 340, 226, 388, 330);
        hill.Close();
        using var mound = hill.Detach();
        Ink.Blob(c, mound, _hill, () =>
        {
            SpaceInk.Crater(c, 300, 290, 18, _hill);
            SpaceInk.Crater(c, 96, 306, 12, _hill);
            using var step = Ink.FillPaint(Ink.Darken(_hill, 0.14f));
            foreach (var (x, y) in new[] { (150f, 300f), (176f, 288f), (210f, 306f), (236f, 292f) }) c.DrawOval(x, y, 9, 5, step);
        });
        // Ends at y 264, a little below the hill's edge there, so the pole looks planted.
        using var pole = RoundRect(146, 52, 14, 212, 7);
        Ink.Blob(c, pole, new SKColor(0xD8, 0xDC, 0xEA));
        using var knob = Circle(153, 48, 12);
        Ink.Blob(c, knob, Palette.Yellow, Ink.Line * 0.7f);
        using var cloth = new SKPathBuilder();
        cloth.MoveTo(160, 66);
        cloth.CubicTo(220, 46, 270, 90, 330, 66);
        cloth.LineTo(330, 170);
        // Runs back along the top edge's wave, shifted down by 104 (46 to 150, 90 to 194), so the
        // cloth keeps an even height.
        cloth.CubicTo(270, 194, 220, 150, 160, 170);
        cloth.Close();
        using var flag = cloth.Detach();
        Ink.Blob(c, flag, _cloth, () =>
        {
            using var fold = Ink.FillPaint(Ink.Darken(_cloth, 0.1f));
            c.DrawOval(280, 118, 26, 70, fold);
        });
        using var heart = Heart(240, 114, 66);
        Ink.Flat(c, heart, Palette.White);
        Ink.Outline(c, heart, Ink.Line * 0.6f);
    }
}
