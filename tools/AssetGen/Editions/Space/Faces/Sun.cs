/*
 * Paints twelve rays first and then the disc over their bases, followed by the highlight and the
 * face.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A beaming sun: a warm orange disc in a crown of rounded rays.</summary>
internal static class Sun
{
    private static readonly SKColor _disc = new(0xFF, 0xA8, 0x2C);
    private static readonly SKColor _ray = new(0xFF, 0xCF, 0x3A);
    private const float Cy = 182;

    public static void Draw(SKCanvas c)
    {
        for (int i = 0; i < 12; i++)
        {
            // Steps of 30 degrees from -90 carry the rays once round the circle, long and short in
            // turn.
            float a = (i * 30) - 90;
            float reach = i % 2 == 0 ? 166 : 138;
            // The base at radius 96 is hidden under the disc of radius 100. Each ray takes 24 of
            // its 30 degrees.
            using var ray = Rounded([OnCircle(Cx, Cy, 96, a - 12), OnCircle(Cx, Cy, reach, a), OnCircle(Cx, Cy, 96, a + 12)], 0.28f);
            Ink.Blob(c, ray, _ray);
        }
        using var disc = Circle(Cx, Cy, 100);
        Ink.Radial(c, disc, _disc, Pt(Cx - 30, Cy - 40), 130, 0.45f);
        Ink.Outline(c, disc);
        Ink.Gloss(c, Cx - 52, Cy - 56, 20, 11, -35, 130);
        SpaceInk.Smiley(c, Cx, Cy - 12, 1.35f);
    }
}
