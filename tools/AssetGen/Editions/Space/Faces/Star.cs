/*
 * Paints the shadow, the star with its outline, the highlight and the face, each over the one
 * before.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A big plump golden star with a happy face.</summary>
internal static class Star
{
    private static readonly SKColor _gold = new(0xFF, 0xD4, 0x2E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 330, 100, 11);
        // Inside this class the bare name Star means the class itself, so the shape method needs
        // its qualifier.
        using var star = Shapes.Star(Cx, 196, 162, 80, 5, -90, 0.22f);
        Ink.Radial(c, star, _gold, Pt(Cx - 40, 140), 200, 0.45f);
        Ink.Outline(c, star);
        Ink.Gloss(c, Cx - 40, 130, 18, 9, -40, 150);
        SpaceInk.Smiley(c, Cx, 190, 1.15f);
    }
}
