/*
 * Paints one card picture, a starfish, onto the canvas it is given. Fill, freckles and outline are
 * separate steps, in that order, so that the outline lies over any freckle near the edge; the face
 * follows on top.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A plump orange starfish with rounded arms, freckles and a big smile.</summary>
internal static class Starfish
{
    private static readonly SKColor _skin = new(0xFF, 0x96, 0x3C);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 124, 12);
        using var star = Star(Cx, 192, 146, 66, 5, -90, 0.36f);
        Ink.Radial(c, star, _skin, Pt(Cx - 30, 150), 170, 0.3f);
        Ink.Within(c, star, () =>
        {
            using var dot = Ink.FillPaint(Ink.Lighten(_skin, 0.45f));
            for (int arm = 0; arm < 5; arm++)
            {
                foreach (float r in (float[])[76, 100, 122])
                {
                    // Starting at -90 degrees in steps of 72 matches the Star call, so the
                    // freckles follow the arms. They shrink outwards, from radius 5.1 at distance
                    // 76 to 3.95 at 122.
                    var p = OnCircle(Cx, 192, r, -90 + (arm * 72));
                    c.DrawCircle(p.X, p.Y, 7 - (r / 40), dot);
                }
            }
        });
        Ink.Outline(c, star);
        Ink.Gloss(c, Cx - 10, 96, 8, 16, 12);
        Features.Eye(c, Cx - 32, 178, 16);
        Features.Eye(c, Cx + 32, 178, 16);
        Features.Cheek(c, Cx - 58, 214, 15);
        Features.Cheek(c, Cx + 58, 214, 15);
        Features.OpenMouth(c, Cx, 210, 40);
    }
}
