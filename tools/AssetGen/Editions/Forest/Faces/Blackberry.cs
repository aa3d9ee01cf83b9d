/*
 * Paints a tilted blackberry with its face, crown and stalk. The shadow comes first and stays
 * level; the rest is drawn inside one Save and Restore pair that turns the canvas about (Cx, 210).
 * The face follows the berry so it sits on top, and the drupelet loop leaves room for it.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A plump wild blackberry, ripening purple, with pale drupelet glints, a leafy crown and a cheeky face.</summary>
internal static class Blackberry
{
    private static readonly SKColor _berry = new(0x86, 0x3C, 0xA8);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 90, 11);
        c.Save();
        c.RotateDegrees(-14, Cx, 210);
        // A heart-shaped berry of many small round drupelets.
        using var berry = Mirrored(Cx, Pt(Cx, 104), Pt(Cx + 84, 96), Pt(Cx + 126, 152), Pt(Cx + 104, 232), Pt(Cx + 48, 294), Pt(Cx, 314));
        Ink.Blob(c, berry, _berry, () =>
        {
            using var shade = Ink.StrokePaint(Ink.Darken(_berry, 0.3f), 4);
            using var glint = Ink.FillPaint(new SKColor(0xE2, 0xC8, 0xF6, 0xD0));
            for (int row = 0; row < 7; row++)
            {
                for (int k = -4; k <= 4; k++)
                {
                    // Odd rows shift by half of the 34 step, so the circles nest like bricks: row
                    // 3, k 0 lands at (Cx + 17, 211).
                    float x = Cx + (k * 34) + (row % 2 * 17), y = 118 + (row * 31);
                    c.DrawCircle(x, y, 16, shade);
                    // Keeps glints out from under the face; of the seven rows, only those at y 211
                    // and 242 fall in this range.
                    if (Math.Abs(x - Cx) < 60 && y > 185 && y < 255) continue;
                    c.DrawCircle(x - 5, y - 5, 4, glint);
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
        // Flattens the star to half height about its own centre; the scale squeezes the outline
        // too, hence the wider 1.4 line.
        c.Scale(1f, 0.5f, Cx, 100);
        Ink.Blob(c, crown, Palette.Green, Ink.Line * 1.4f);
        c.Restore();
        using var stalk = Curve(Pt(Cx, 96), Pt(Cx + 4, 66), Pt(Cx + 20, 46));
        Ink.Stroke(c, stalk, Palette.Outline, 20);
        Ink.Stroke(c, stalk, Palette.Green, 9);
        c.Restore();
    }
}
