/*
 * Paints the small moon, then the globe's sea, the details confined to the globe, and finally its
 * outline, gloss and smile. The outline waits until the lands are down, because they run up to the
 * rim and would paint over it. Globe and face follow Cy and R, but lands and clouds use fixed
 * heights and would not move with them.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>Our Earth with a smile: blue seas, green lands and a wisp of white cloud, and the Moon close by.</summary>
internal static class Earth
{
    private static readonly SKColor _sea = new(0x3E, 0x9A, 0xEE);
    private static readonly SKColor _land = new(0x6C, 0xCB, 0x55);
    private static readonly SKColor _moonGrey = new(0xE2, 0xDE, 0xEE);
    private const float Cy = 176, R = 106;

    public static void Draw(SKCanvas c)
    {
        using var moon = Circle(78, 70, 26);
        Ink.Blob(c, moon, _moonGrey, () => SpaceInk.Crater(c, 70, 64, 7, _moonGrey), 0.3f);
        using var globe = Circle(Cx, Cy, R);
        Ink.Radial(c, globe, _sea, Pt(Cx - 40, Cy - 50), R * 1.4f, 0.4f);
        Ink.Within(c, globe, () =>
        {
            // The lands deliberately overshoot: this one reaches Cx - 130 although the globe ends
            // at Cx - 106. Trimming to the globe gives them a coastline that follows its curve.
            using var a = Smooth(Pt(Cx - 130, 110), Pt(Cx - 60, 70), Pt(Cx - 20, 100), Pt(Cx - 50, 150), Pt(Cx - 96, 170), Pt(Cx - 126, 210));
            using var b = Smooth(Pt(Cx + 40, 64), Pt(Cx + 110, 90), Pt(Cx + 130, 160), Pt(Cx + 96, 190), Pt(Cx + 70, 140), Pt(Cx + 30, 110));
            using var d = Smooth(Pt(Cx - 40, 250), Pt(Cx + 20, 236), Pt(Cx + 80, 262), Pt(Cx + 40, 320), Pt(Cx - 30, 314));
            foreach (var land in (SKPath[])[a, b, d])
            {
                Ink.Shaded(c, land, _land, 0.25f);
                Ink.Stroke(c, land, Ink.Darken(_land, 0.25f), 4);
            }
            // Alpha 210 of 255 lets about 18% of the colour beneath show through.
            using var cloud = Ink.StrokePaint(new SKColor(0xFF, 0xFF, 0xFF, 210), 11);
            c.DrawLine(Cx + 34, 96, Cx + 92, 96, cloud);
            c.DrawLine(Cx - 96, 286, Cx - 52, 286, cloud);
        });
        Ink.Outline(c, globe);
        Ink.Gloss(c, Cx - 62, Cy - 70, 24, 12, -40, 140);
        SpaceInk.Smiley(c, Cx, Cy - 4, 1.05f);
    }
}
