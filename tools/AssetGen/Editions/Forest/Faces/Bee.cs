/*
 * Paints a side-view bee onto the caller's canvas from back to front: shadow, sting, striped body,
 * wings, feelers, then head and face. Later layers hide the joins of earlier ones, so the order of
 * the blocks matters. Nothing is kept between calls.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A round, striped bumblebee flying left, with two see-through wings.</summary>
internal static class Bee
{
    private static readonly SKColor _fuzz = new(0xFF, 0xCC, 0x33);
    private static readonly SKColor _wing = new(0xDD, 0xF1, 0xFF, 0xE6);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 215, 322, 110, 12);
        using var sting = Rounded([Pt(330, 196), Pt(372, 214), Pt(330, 232)], 0.2f);
        Ink.Blob(c, sting, Palette.Outline, Ink.Line * 0.7f);
        using var body = Oval(238, 214, 104, 82);
        Ink.Blob(c, body, _fuzz, () =>
        {
            using var band = Ink.FillPaint(Palette.Outline);
            // The bands span y 120 to 320 but the body only 132 to 296, so they count on Ink.Blob
            // to hold them to the oval.
            c.DrawRect(208, 120, 30, 200, band);
            c.DrawRect(270, 120, 28, 200, band);
            c.DrawRect(326, 120, 40, 200, band);
        });
        foreach (var (x, rot) in new[] { (214f, -24f), (272f, 20f) })
        {
            // Without Save and Restore the second wing would add its 20 degrees to the first one's
            // -24.
            c.Save();
            c.RotateDegrees(rot, x, 104);
            using var wing = Oval(x, 100, 40, 56);
            Ink.Flat(c, wing, _wing);
            Ink.Outline(c, wing, Ink.Line * 0.8f);
            using var vein = Ink.StrokePaint(new SKColor(0xA8, 0xD2, 0xF0), 4);
            c.DrawLine(x, 140, x, 72, vein);
            c.Restore();
        }
        foreach (float s in (float[])[0f, 1f])
        {
            // s = 0 puts the base at (102, 150), s = 1 at (132, 150); both lie inside the head
            // circle, which is painted later and covers them.
            using var feeler = Curve(Pt(102 + (s * 30), 150), Pt(96 + (s * 36), 110), Pt(80 + (s * 46), 86));
            Ink.Stroke(c, feeler, Palette.Outline, 6);
            using var tip = Circle(80 + (s * 46), 86, 8);
            Ink.Flat(c, tip, Palette.Outline);
        }
        using var head = Circle(112, 208, 66);
        Ink.Blob(c, head, _fuzz);
        Features.Eye(c, 90, 200, 13);
        Features.Eye(c, 136, 200, 13);
        Features.Cheek(c, 74, 232, 14);
        Features.Cheek(c, 152, 232, 14);
        Features.Smile(c, 113, 232, 30, 7);
    }
}
