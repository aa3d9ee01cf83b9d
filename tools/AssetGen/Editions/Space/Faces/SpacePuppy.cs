/*
 * Paints the suit, the helmet's pale backing, the puppy inside it, and then the glass over the
 * puppy. One helmet path serves as backing, as the bounds given to Ink.Within, as tint and as
 * outline, so these stay aligned when the circle changes.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A puppy in a round glass space helmet, floppy ears and a happy tongue, with its suit's shoulders below.</summary>
internal static class SpacePuppy
{
    private static readonly SKColor _fur = new(0xE2, 0xA4, 0x62);
    private static readonly SKColor _ear = new(0x9A, 0x5E, 0x36);
    private static readonly SKColor _suit = new(0x5E, 0x9C, 0xF2);
    private const float Cy = 150, R = 112;

    public static void Draw(SKCanvas c)
    {
        using var shoulders = RoundRect(Cx - 112, 246, 224, 110, 50);
        Ink.Blob(c, shoulders, _suit);
        using var collar = RoundRect(Cx - 84, 238, 168, 34, 16);
        Ink.Blob(c, collar, SpaceInk.Silver);
        using var helmet = Circle(Cx, Cy, R);
        Ink.Flat(c, helmet, new SKColor(0xD6, 0xF0, 0xFF));
        Ink.Within(c, helmet, () =>
        {
            // The ears come before the head, which covers their inner edges. Their outermost
            // points are 96 from Cx, leaving 16 before the helmet's radius of 112.
            foreach (float s in (float[])[-1f, 1f])
            {
                using var ear = Smooth(Pt(Cx + (s * 44), 100), Pt(Cx + (s * 86), 94), Pt(Cx + (s * 96), 160), Pt(Cx + (s * 74), 190), Pt(Cx + (s * 58), 140));
                Ink.Blob(c, ear, _ear);
            }
            using var head = Mirrored(Cx, Pt(Cx, 84), Pt(Cx + 52, 94), Pt(Cx + 70, 150), Pt(Cx + 50, 208), Pt(Cx, 222));
            Ink.Blob(c, head, _fur, () =>
            {
                using var muzzle = Ink.FillPaint(Palette.White);
                // The muzzle's lower edge, 190 + 32 = 222, meets the lowest point of the head.
                c.DrawOval(Cx, 190, 42, 32, muzzle);
                using var patch = Ink.FillPaint(Ink.Darken(_fur, 0.2f));
                // The patch lies behind the right eye, so it has to be painted before the eyes.
                c.DrawOval(Cx + 30, 130, 22, 20, patch);
            });
            Features.Eye(c, Cx - 28, 146, 12);
            Features.Eye(c, Cx + 28, 146, 12);
            Features.Cheek(c, Cx - 50, 176, 11);
            Features.Cheek(c, Cx + 50, 176, 11);
            Features.Nose(c, Cx, 174, 26);
            Features.OpenMouth(c, Cx, 190, 26);
        });
        // An alpha of 60 out of 255 lets the face show through. The outline follows the tint so
        // that the line keeps its full colour.
        using var glass = Ink.FillPaint(new SKColor(0xB8, 0xE6, 0xFF, 60));
        c.DrawPath(helmet, glass);
        Ink.Outline(c, helmet);
        Ink.Gloss(c, Cx - 62, Cy - 62, 26, 13, -45, 170);
        Ink.Gloss(c, Cx + 78, Cy + 40, 8, 5, -45, 150);
    }
}
