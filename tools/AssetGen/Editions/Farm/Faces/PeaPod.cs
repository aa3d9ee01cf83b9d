/*
 * Paints the pod as a sandwich: dark back wall, then four peas with faces, then the lighter front
 * wall. That order is what makes the peas look held inside.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>An open green pea pod curving like a smile, holding four round peas that each smile back.</summary>
internal static class PeaPod
{
    private static readonly SKColor _pod = new(0x6C, 0xBC, 0x46);
    private static readonly SKColor _pea = new(0x9C, 0xDC, 0x5A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 150, 12);
        using var stalk = Curve(Pt(54, 150), Pt(36, 128), Pt(40, 100));
        Tube(c, stalk, Ink.Darken(_pod, 0.1f), 8);
        using var back = Smooth(Pt(52, 150), Pt(130, 196), Pt(220, 204), Pt(310, 176), Pt(366, 118), Pt(356, 170), Pt(300, 240), Pt(200, 266), Pt(110, 248), Pt(58, 196));
        Ink.Blob(c, back, Ink.Darken(_pod, 0.12f));
        for (int i = 0; i < 4; i++)
        {
            // Dividing by 3f gives 0, 1/3, 2/3 and 1; integer division would put three peas in one
            // place.
            float t = i / 3f;
            // The sine adds a sag in the middle and the last term lifts the right end, giving
            // roughly (110, 200), (177, 200), (243, 191) and (310, 174).
            float x = 110 + (t * 200), y = 200 + (MathF.Sin(t * MathF.PI) * 10) - (t * 26);
            // Centres are about 67 apart and the diameter is 68, so neighbours just touch.
            using var pea = Circle(x, y, 34);
            Ink.Blob(c, pea, _pea, Ink.Line * 0.85f);
            Ink.Gloss(c, x - 12, y - 14, 8, 5, -30, 170);
            Eyes(c, x, y - 2, 24, 6, 40, 12, 7);
            Features.Smile(c, x, y + 12, 12, 3, Ink.Line * 0.45f);
        }
        using var front = Smooth(Pt(56, 176), Pt(130, 236), Pt(214, 250), Pt(300, 222), Pt(360, 150), Pt(340, 214), Pt(290, 262), Pt(200, 288), Pt(114, 274), Pt(64, 228));
        Ink.Blob(c, front, _pod);
        using var seam = Ink.StrokePaint(Ink.Lighten(_pod, 0.35f), 5);
        using var s = Curve(Pt(96, 248), Pt(200, 272), Pt(300, 240));
        c.DrawPath(s, seam);
    }
}
