/*
 * Paints an anchor from back to front: the steel frame built from stroked paths, the flukes over
 * the ends of the arms, highlights, and then the rope with its twist marks on top.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A navy ship's anchor with a golden rope looped through its ring.</summary>
internal static class Anchor
{
    private static readonly SKColor _steel = new(0x4E, 0x70, 0xAE);
    private static readonly SKColor _rope = new(0xE8, 0xB8, 0x6A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 120, 11);
        using var ringPath = Circle(Cx, 66, 24);
        using var shank = Curve(Pt(Cx, 92), Pt(Cx, 294));
        using var stock = Curve(Pt(Cx - 66, 126), Pt(Cx + 66, 126));
        using var arms = Curve(Pt(Cx - 122, 212), Pt(Cx - 96, 270), Pt(Cx, 302), Pt(Cx + 96, 270), Pt(Cx + 122, 212));
        SeaInk.Tubes(c, _steel, 26, ringPath, shank, stock, arms);
        foreach (float s in (float[])[-1f, 1f])
        {
            // The corners surround the arm's end at (Cx ± 122, 212), so the fluke hides it; if the
            // arms move, these must follow.
            using var fluke = Rounded([Pt(Cx + (s * 100), 222), Pt(Cx + (s * 128), 170), Pt(Cx + (s * 148), 230)], 0.22f);
            Ink.Blob(c, fluke, _steel);
        }
        using var shine = Ink.StrokePaint(Ink.Lighten(_steel, 0.4f), 6);
        c.DrawLine(Cx - 6, 150, Cx - 6, 250, shine);
        c.DrawLine(Cx - 50, 120, Cx - 20, 120, shine);
        // Begins on the ring itself: (16, -18) from its centre is about 24 units away, which is
        // the ring's radius.
        using var rope = Curve(Pt(Cx + 16, 48), Pt(Cx + 64, 76), Pt(Cx + 58, 156), Pt(Cx + 10, 190), Pt(Cx - 34, 226), Pt(Cx - 22, 262));
        SeaInk.Tubes(c, _rope, 11, rope);
        using var twist = Ink.StrokePaint(Ink.Darken(_rope, 0.2f), 3);
        // Dashes of 5 with gaps of 9 repeat every 14 units along the same path as the rope, which
        // reads as twisted strands.
        twist.PathEffect = SKPathEffect.CreateDash([5, 9], 0);
        c.DrawPath(rope, twist);
    }
}
