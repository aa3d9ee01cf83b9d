/*
 * Paints the tripod and mount level, then the tube and its fittings under a canvas turned by -30
 * degrees about (206, 190), so the tube is laid out as if horizontal. Restore comes before the
 * twinkles, which are placed in unturned coordinates.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A blue telescope on a wooden tripod, pointing up at the sky.</summary>
internal static class Telescope
{
    private static readonly SKColor _tube = new(0x3F, 0x7C, 0xE0);
    private static readonly SKColor _brass = new(0xF5, 0xBC, 0x3A);
    private static readonly SKColor _wood = new(0xB0, 0x74, 0x44);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 206, 324, 120, 12);
        // Each pair is the centre of a foot. The legs share one top edge, and the middle leg is
        // last and lowest, so it stands in front.
        foreach (var (x, y) in new[] { (118f, 318f), (296f, 318f), (214f, 326f) })
        {
            using var leg = Poly(Pt(200, 214), Pt(214, 214), Pt(x + 9, y), Pt(x - 9, y));
            Ink.Blob(c, leg, _wood);
        }
        using var mount = Circle(206, 212, 20);
        Ink.Blob(c, mount, _brass);
        c.Save();
        c.RotateDegrees(-30, 206, 190);
        using var eyepiece = RoundRect(36, 174, 50, 32, 10);
        Ink.Blob(c, eyepiece, _brass);
        using var tube = Poly(Pt(80, 166), Pt(330, 140), Pt(330, 240), Pt(80, 214));
        using var round = Rounded([Pt(80, 166), Pt(330, 140), Pt(330, 240), Pt(80, 214)], 0.08f);
        Ink.Blob(c, round, _tube, () =>
        {
            using var band = Ink.FillPaint(_brass);
            c.DrawRect(180, 120, 22, 140, band);
            using var shine = Ink.FillPaint(Ink.Lighten(_tube, 0.35f));
            // The shine follows the brass band so that it crosses it. It starts at 160, above the
            // tube's narrow end at 166, and relies on the callback being kept inside the shape.
            c.DrawRect(80, 160, 250, 14, shine);
        });
        using var hood = RoundRect(316, 128, 44, 124, 16);
        Ink.Blob(c, hood, _brass);
        // The centre at 360 is the hood's right edge, so half of the lens bulges out beyond it.
        using var glass = Oval(360, 190, 12, 52);
        Ink.Flat(c, glass, SpaceInk.Glass);
        Ink.Outline(c, glass, Ink.Line * 0.7f);
        c.Restore();
        SpaceInk.Twinkle(c, 360, 46, 20, Palette.Yellow);
        SpaceInk.Twinkle(c, 300, 34, 12, Palette.Yellow);
    }
}
