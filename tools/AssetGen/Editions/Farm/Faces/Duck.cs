/*
 * Paints the duck side on, using absolute coordinates instead of offsets from Cx for the bird
 * itself. The pond is drawn first and the body over it, which makes the duck sit in the water.
 * Bill, head and face follow, each hiding the edge of what it joins.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A white duck bobbing on a little blue pond, with an orange bill and a perky tail.</summary>
internal static class Duck
{
    private static readonly SKColor _plumage = new(0xFF, 0xFB, 0xF2);
    private static readonly SKColor _bill = new(0xFF, 0xA2, 0x2E);
    private static readonly SKColor _water = new(0x6C, 0xBE, 0xF0);

    public static void Draw(SKCanvas c)
    {
        using var pond = Oval(Cx, 282, 164, 40);
        Ink.Blob(c, pond, _water, () =>
        {
            using var ripple = Ink.StrokePaint(Ink.Lighten(_water, 0.5f), 5);
            foreach (var (x, y) in new[] { (94f, 278f), (300f, 294f), (200f, 306f) })
            {
                // The middle point is 6 higher than the ends, since y grows downwards: (94, 278)
                // gives (70, 278), (94, 272), (118, 278).
                using var r = Curve(Pt(x - 24, y), Pt(x, y - 6), Pt(x + 24, y));
                c.DrawPath(r, ripple);
            }
        });
        using var body = Smooth(Pt(150, 180), Pt(230, 188), Pt(300, 170), Pt(346, 130), Pt(340, 204), Pt(300, 270), Pt(190, 286), Pt(118, 260), Pt(112, 212));
        Ink.Blob(c, body, _plumage);
        using var wing = Smooth(Pt(196, 212), Pt(276, 196), Pt(310, 214), Pt(270, 250), Pt(210, 248));
        // Darkened slightly because the wing lies on a body of the same plumage colour.
        Ink.Blob(c, wing, Ink.Darken(_plumage, 0.08f), Ink.Line * 0.85f);
        // Must come before the head: its base reaches x 102, inside the head's left edge, and is
        // covered there.
        using var bill = Smooth(Pt(96, 126), Pt(58, 128), Pt(34, 142), Pt(60, 156), Pt(102, 152));
        Ink.Blob(c, bill, _bill, Ink.Line * 0.85f);
        using var head = Smooth(Pt(136, 74), Pt(178, 90), Pt(180, 140), Pt(172, 204), Pt(124, 210), Pt(122, 168), Pt(94, 140), Pt(100, 90));
        Ink.Blob(c, head, _plumage);
        Features.Eye(c, 128, 114, 13);
        Features.Cheek(c, 148, 142, 15);
        using var lip = Ink.StrokePaint(Ink.Darken(_bill, 0.3f), 3.5f);
        c.DrawLine(48, 143, 90, 141, lip);
    }
}
