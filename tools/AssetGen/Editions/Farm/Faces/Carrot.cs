/*
 * Draws leaves and root upright around Cx on a canvas turned by 38 degrees, then restores the
 * canvas and adds the face unturned. The shadow is drawn before the turn, so it stays level. The
 * leaves come before the root, whose top covers their bases.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A crunchy orange carrot lying on a slant, with a feathery green top and a happy face.</summary>
internal static class Carrot
{
    private static readonly SKColor _root = new(0xF8, 0x8A, 0x22);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 120, 11);
        c.Save();
        // A negative angle turns anticlockwise, so the tip at (Cx, 346) lands near (Cx + 96, 313),
        // at the lower right.
        c.RotateDegrees(-38, Cx, 190);
        foreach (float a in (float[])[-34, -12, 10, 32])
        {
            // OnCircle counts from the right, so subtracting 90 makes zero point up: -34 leans
            // left and 32 leans right.
            var tip = OnCircle(Cx, 64, 86, a - 90);
            using var leaf = Leaf(Pt(Cx, 74), tip, 30);
            Ink.Blob(c, leaf, a is -12 or 32 ? Palette.Green : Palette.LeafGreen, Ink.Line * 0.85f);
        }
        using var root = Mirrored(Cx, Pt(Cx, 58), Pt(Cx + 52, 70), Pt(Cx + 48, 160), Pt(Cx + 26, 260), Pt(Cx + 6, 340), Pt(Cx, 346));
        Ink.Blob(c, root, _root, () =>
        {
            using var ring = Ink.StrokePaint(Ink.Darken(_root, 0.22f), 5);
            foreach (var (y, x0, x1) in new[] { (150f, 22f, 46f), (200f, -40f, -18f), (250f, 8f, 28f), (290f, -20f, -6f) })
                c.DrawLine(Cx + x0, y, Cx + x1, y + 4, ring);
        });
        Ink.Gloss(c, Cx - 28, 110, 9, 26, 0);
        c.Restore();
        // The face is placed in card coordinates, so moving the root or changing its angle means
        // moving 196 here as well.
        Eyes(c, 196, 176, 60, 13, 100, 30, 14);
        Features.Smile(c, 196, 206, 28, 6, Ink.Line * 0.7f);
    }
}
