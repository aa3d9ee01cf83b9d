/*
 * Paints a strawberry, tilted as a whole, from back to front: berry with seeds, face, leafy crown
 * and stalk. The canvas state is nested, and each Save needs its own Restore or the tilt would
 * leak into later drawing.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A plump strawberry with golden seeds, a leafy crown and a cheeky face.</summary>
internal static class Strawberry
{
    private static readonly SKColor Berry = new(0xEE, 0x3B, 0x47);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 90, 11);
        c.Save();
        // Tilts what follows by 14 degrees anticlockwise about (Cx, 210) until the last Restore.
        // The shadow is drawn before it and so stays level.
        c.RotateDegrees(-14, Cx, 210);
        using var berry = Mirrored(Cx, Pt(Cx, 104), Pt(Cx + 84, 96), Pt(Cx + 126, 152), Pt(Cx + 104, 232), Pt(Cx + 48, 294), Pt(Cx, 314));
        Ink.Blob(c, berry, Berry, () =>
        {
            using var seed = Ink.FillPaint(new SKColor(0xFF, 0xE0, 0x7A));
            for (int row = 0; row < 6; row++)
            {
                for (int k = -4; k <= 4; k++)
                {
                    float x = Cx + (k * 40) + (row % 2 * 20), y = 130 + (row * 32);
                    // Keeps seeds off the face. Of the rows at y = 130, 162, 194, 226, 258 and 290
                    // it touches two: at 194 the seeds at Cx - 40, Cx and Cx + 40 are dropped, at
                    // 226 those at Cx ± 20.
                    if (Math.Abs(x - Cx) < 50 && y > 190 && y < 250) continue;
                    c.Save();
                    // A seed leans more the further out it is, 20 degrees at 100 units from Cx.
                    // The inner Save and Restore stop the turns from adding up.
                    c.RotateDegrees((x - Cx) * 0.2f, x, y);
                    c.DrawOval(x, y, 4, 7, seed);
                    c.Restore();
                }
            }
        });
        Ink.Gloss(c, Cx - 70, 140, 14, 24, 30);
        Features.Eye(c, Cx - 30, 206, 13);
        Features.Eye(c, Cx + 30, 206, 13);
        Features.Cheek(c, Cx - 56, 232, 14);
        Features.Cheek(c, Cx + 56, 232, 14);
        Features.OpenMouth(c, Cx, 232, 30);
        using var crown = Star(Cx, 100, 86, 30, 6, -90, 0.2f);
        c.Save();
        // Halves heights about y = 100 to flatten the star into a crown; the outline is squashed
        // too, so it is given a wider line.
        c.Scale(1f, 0.5f, Cx, 100);
        Ink.Blob(c, crown, Palette.Green, Ink.Line * 1.4f);
        c.Restore();
        using var stalk = Curve(Pt(Cx, 96), Pt(Cx + 4, 66), Pt(Cx + 20, 46));
        Ink.Stroke(c, stalk, Palette.Outline, 20);
        Ink.Stroke(c, stalk, Palette.Green, 9);
        c.Restore();
    }
}
