/*
 * Paints one card picture, a walrus, onto the canvas it is given. Paired parts are drawn in loops
 * over s = -1 and 1, which flips the horizontal offsets about Cx. Tusks come in the first loop and
 * muzzle halves in the second, so the muzzle covers the tusk roots.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A big, cuddly walrus sitting low: bushy whiskered muzzle, two white tusks, flippers out.</summary>
internal static class Walrus
{
    private static readonly SKColor _skin = new(0xC8, 0x92, 0x72);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 160, 13);
        // Only the right half is listed, from top to bottom; the first and last points lie on the
        // axis Cx so that the two halves meet.
        using var body = Mirrored(Cx, Pt(Cx, 94), Pt(Cx + 82, 106), Pt(Cx + 128, 176), Pt(Cx + 158, 272), Pt(Cx + 118, 312), Pt(Cx, 316));
        Ink.Blob(c, body, _skin, () =>
        {
            using var belly = Oval(Cx, 300, 96, 50);
            Ink.Flat(c, belly, Ink.Lighten(_skin, 0.3f));
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var flipper = Leaf(Pt(Cx + (s * 110), 270), Pt(Cx + (s * 176), 316), 40);
            Ink.Blob(c, flipper, Ink.Darken(_skin, 0.14f));
            using var tusk = Rounded([Pt(Cx + (s * 12), 206), Pt(Cx + (s * 38), 206), Pt(Cx + (s * 28), 290)], 0.28f);
            Ink.Blob(c, tusk, Palette.White, Ink.Line * 0.8f);
        }
        foreach (float s in (float[])[-1f, 1f])
        {
            using var muzzle = Circle(Cx + (s * 32), 194, 38);
            Ink.Blob(c, muzzle, Ink.Lighten(_skin, 0.38f), Ink.Line * 0.8f);
            using var dot = Ink.FillPaint(Ink.Darken(_skin, 0.3f));
            foreach (var (dx, dy) in new[] { (22f, -6f), (40f, 2f), (24f, 14f), (48f, 18f) }) c.DrawCircle(Cx + (s * dx), 194 + dy, 3f, dot);
            Features.Eye(c, Cx + (s * 38), 140, 13);
            Features.Cheek(c, Cx + (s * 84), 190, 16);
        }
        // The muzzle circles, radius 38 and centred 32 either side of Cx, cross at about y 173.5;
        // the nose, reaching down to 178, hides that notch.
        using var nose = Oval(Cx, 166, 18, 12);
        Ink.Flat(c, nose, Palette.EyeDark);
        Ink.Gloss(c, Cx - 6, 161, 6, 3, 0, 200);
        Ink.Gloss(c, Cx - 50, 114, 24, 11);
    }
}
