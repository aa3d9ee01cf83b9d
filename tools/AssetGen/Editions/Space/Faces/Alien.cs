/*
 * Paints the alien back to front, so later shapes hide the joints of earlier ones. Antennae, feet
 * and arms come first, then the body, then the head, and the facial features go on last. Positions
 * are offsets from Cx, which keeps the figure symmetrical apart from the skin spots.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A friendly little green alien: a big round head, bobbly antennae, huge shiny eyes and a happy laugh.</summary>
internal static class Alien
{
    private static readonly SKColor _skin = new(0x86, 0xD8, 0x5A);
    private static readonly SKColor _bobble = new(0xFF, 0x8F, 0xC8);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 326, 80, 12);
        // The factor s mirrors the offsets: 36 becomes Cx - 36, then Cx + 36. Stalks start at y
        // 90, inside the head drawn later, which hides their roots.
        foreach (float s in (float[])[-1f, 1f])
        {
            using var stalk = Curve(Pt(Cx + (s * 36), 90), Pt(Cx + (s * 52), 58), Pt(Cx + (s * 74), 38));
            // The wide dark stroke goes first and the skin stroke on top, leaving (15 - 6) / 2 =
            // 4.5 of outline on both sides; the reverse order would bury the skin.
            Ink.Stroke(c, stalk, Palette.Outline, 15);
            Ink.Stroke(c, stalk, _skin, 6);
            using var ball = Circle(Cx + (s * 76), 36, 17);
            Ink.Blob(c, ball, _bobble, Ink.Line * 0.8f);
            using var foot = Oval(Cx + (s * 34), 312, 30, 16);
            Ink.Blob(c, foot, Ink.Darken(_skin, 0.15f));
            using var arm = Curve(Pt(Cx + (s * 50), 232), Pt(Cx + (s * 86), 236), Pt(Cx + (s * 102), 210));
            Ink.Stroke(c, arm, Palette.Outline, 24);
            Ink.Stroke(c, arm, _skin, 11);
            using var hand = Circle(Cx + (s * 104), 204, 15);
            Ink.Blob(c, hand, _skin, Ink.Line * 0.8f);
        }
        using var body = Mirrored(Cx, Pt(Cx, 200), Pt(Cx + 46, 214), Pt(Cx + 60, 270), Pt(Cx + 44, 310), Pt(Cx, 314));
        Ink.Blob(c, body, _skin, () =>
        {
            using var tummy = Ink.FillPaint(Ink.Lighten(_skin, 0.4f));
            c.DrawOval(Cx, 276, 34, 30, tummy);
        });
        using var head = Mirrored(Cx, Pt(Cx, 72), Pt(Cx + 82, 86), Pt(Cx + 112, 150), Pt(Cx + 84, 208), Pt(Cx, 226));
        Ink.Blob(c, head, _skin, () =>
        {
            using var spot = Ink.FillPaint(Ink.Lighten(_skin, 0.25f));
            c.DrawCircle(Cx - 62, 112, 9, spot);
            c.DrawCircle(Cx + 70, 106, 6, spot);
            c.DrawCircle(Cx + 56, 92, 4, spot);
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var white = Oval(Cx + (s * 40), 142, 30, 34);
            Ink.Flat(c, white, Palette.White);
            Ink.Outline(c, white, Ink.Line * 0.7f);
            // The eye sits 2 closer to the middle and 4 lower than its white, turning the gaze
            // slightly inward and down.
            Features.Eye(c, Cx + (s * 38), 146, 19, 1.1f);
            Features.Cheek(c, Cx + (s * 76), 184, 14);
        }
        Features.OpenMouth(c, Cx, 184, 42);
    }
}
