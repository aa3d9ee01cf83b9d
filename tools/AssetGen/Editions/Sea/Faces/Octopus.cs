/*
 * Draws a violet octopus whose six legs are open curves used twice, first as thick tubes and then
 * as tracks for the pale suckers. The sucker loop releases the curves, so nothing after it may use
 * them. The head is drawn over the legs' upper ends, and the face goes on last.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A round violet octopus waving six curly legs, its spotted head smiling.</summary>
internal static class Octopus
{
    private static readonly SKColor _skin = new(0xA8, 0x78, 0xE4);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 130, 12);
        var legs = new List<SKPath>();
        foreach (float s in (float[])[-1f, 1f])
        {
            // The x offsets are subtracted, so s = -1 builds the right side and s = 1 the left.
            // Here the last point rises from y 262 to 232, which curls the tip up.
            legs.Add(Curve(Pt(Cx - (s * 64), 196), Pt(Cx - (s * 116), 236), Pt(Cx - (s * 150), 262), Pt(Cx - (s * 156), 232)));
            legs.Add(Curve(Pt(Cx - (s * 44), 210), Pt(Cx - (s * 80), 276), Pt(Cx - (s * 116), 304), Pt(Cx - (s * 136), 290)));
            legs.Add(Curve(Pt(Cx - (s * 16), 214), Pt(Cx - (s * 26), 282), Pt(Cx - (s * 48), 314), Pt(Cx - (s * 70), 306)));
        }
        SeaInk.Tubes(c, _skin, 32, [.. legs]);
        using var sucker = Ink.FillPaint(Ink.Lighten(_skin, 0.55f));
        foreach (var leg in legs)
        {
            using var measure = new SKPathMeasure(leg, false, 1);
            // Fractions of the leg's length, so the suckers keep their relative places if a curve
            // changes. A leg 200 long gets them at 110, 144 and 176, all on the outer half, away
            // from the head.
            foreach (float t in (float[])[0.55f, 0.72f, 0.88f])
            {
                if (measure.GetPosition(measure.Length * t, out var p)) c.DrawCircle(p.X, p.Y + 4, 5, sucker);
            }
            leg.Dispose();
        }
        // Lists points for one side, starting and ending on the centre line. The lower edge at y
        // 232 lies below the legs' starts at 196 to 214, which hides them.
        using var head = Mirrored(Cx, Pt(Cx, 44), Pt(Cx + 72, 56), Pt(Cx + 114, 126), Pt(Cx + 104, 196), Pt(Cx + 56, 226), Pt(Cx, 232));
        Ink.Blob(c, head, _skin, () =>
        {
            using var spot = Ink.FillPaint(Ink.Lighten(_skin, 0.28f));
            c.DrawCircle(Cx + 56, 84, 13, spot);
            c.DrawCircle(Cx + 80, 114, 8, spot);
            c.DrawCircle(Cx - 66, 108, 10, spot);
        });
        Ink.Gloss(c, Cx - 44, 82, 28, 14);
        Features.Eye(c, Cx - 40, 156, 19);
        Features.Eye(c, Cx + 40, 156, 19);
        Features.Cheek(c, Cx - 76, 194, 17);
        Features.Cheek(c, Cx + 76, 194, 17);
        Features.Smile(c, Cx, 194, 46, 11);
    }
}
