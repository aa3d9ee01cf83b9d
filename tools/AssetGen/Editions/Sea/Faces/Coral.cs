/*
 * Draws a pink coral whose open curves are used twice: first as thick tubes, then as tracks along
 * which pale dots are placed. The curves therefore have to outlive both passes, and the dot loop
 * releases them as it finishes with them. The rock comes last and hides the foot of the trunk.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A branching pink coral growing from a round rock, dotted with pale polyps.</summary>
internal static class Coral
{
    private static readonly SKColor _pink = new(0xFF, 0x74, 0x86);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 130, 12);
        SKPath[] branches =
        [
            Curve(Pt(Cx, 296), Pt(Cx + 4, 210), Pt(Cx - 8, 130), Pt(Cx + 4, 70)),
            Curve(Pt(Cx, 262), Pt(Cx - 60, 214), Pt(Cx - 74, 150), Pt(Cx - 64, 100)),
            Curve(Pt(Cx - 64, 206), Pt(Cx - 118, 176), Pt(Cx - 132, 118)),
            Curve(Pt(Cx + 2, 240), Pt(Cx + 66, 196), Pt(Cx + 76, 130), Pt(Cx + 64, 84)),
            Curve(Pt(Cx + 70, 190), Pt(Cx + 124, 164), Pt(Cx + 136, 112)),
            Curve(Pt(Cx - 4, 160), Pt(Cx - 40, 118), Pt(Cx - 30, 76)),
            Curve(Pt(Cx + 74, 146), Pt(Cx + 112, 100)),
        ];
        SeaInk.Tubes(c, _pink, 30, branches);
        using var polyp = Ink.FillPaint(Ink.Lighten(_pink, 0.5f));
        foreach (var branch in branches)
        {
            using var measure = new SKPathMeasure(branch, false, 1);
            // Walks back from the tip in steps of 34, starting 6 short of the end and stopping
            // once 30 or less from the root. A curve 100 long gets dots at 94 and 60, since 26
            // fails the test; one of 36 or less gets none.
            for (float d = measure.Length - 6; d > 30; d -= 34)
            {
                if (measure.GetPosition(d, out var p)) c.DrawCircle(p.X + 3, p.Y - 2, 4.5f, polyp);
            }
            branch.Dispose();
        }
        using var rock = Smooth(Pt(Cx - 100, 312), Pt(Cx - 80, 282), Pt(Cx - 20, 270), Pt(Cx + 60, 276), Pt(Cx + 104, 300), Pt(Cx + 80, 326), Pt(Cx - 70, 328));
        Ink.Blob(c, rock, new SKColor(0xB8, 0xA6, 0xC8));
        Ink.Gloss(c, Cx - 44, 286, 20, 7, -5);
    }
}
