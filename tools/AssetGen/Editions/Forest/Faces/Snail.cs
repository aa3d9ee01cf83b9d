/*
 * Paints a snail from back to front: eye stalks, the body over their feet, the face, and then the
 * shell with its spiral. Positions are plain canvas numbers rather than offsets from a centre, so
 * moving the snail means changing them together.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A snail gliding right with a swirled golden shell and eyes on stalks.</summary>
internal static class Snail
{
    private static readonly SKColor _skin = new(0xF6, 0xC7, 0x8E);
    private static readonly SKColor _shell = new(0xF5, 0xA9, 0x30);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 200, 316, 150, 12);
        // Each pair is the x of a stalk's foot and of its tip: 318 to 302 leans left and 340 to
        // 364 leans right.
        foreach (var (bx, tx) in new[] { (318f, 302f), (340f, 364f) })
        {
            using var stalk = Curve(Pt(bx, 186), Pt(tx, 108));
            Ink.Stroke(c, stalk, Palette.Outline, 16);
            Ink.Stroke(c, stalk, _skin, 7);
            using var ball = Circle(tx, 104, 15);
            Ink.Blob(c, ball, Palette.White, Ink.Line * 0.7f);
            Features.Eye(c, tx + 2, 106, 7, 1.05f);
        }
        using var body = Smooth(Pt(52, 304), Pt(72, 280), Pt(240, 270), Pt(292, 232), Pt(318, 172), Pt(356, 176), Pt(372, 224), Pt(356, 284), Pt(300, 308), Pt(160, 312));
        Ink.Blob(c, body, _skin);
        Features.Cheek(c, 356, 236, 13);
        Features.Smile(c, 336, 244, 24, 5, Ink.Line * 0.6f);
        using var shell = Circle(178, 186, 98);
        Ink.Radial(c, shell, _shell, Pt(150, 150), 130);
        using var spiral = new SKPathBuilder();
        for (int i = 0; i <= 120; i++)
        {
            // As t goes from 0 to 1 the angle makes 2.6 turns, from 90 to 1026 degrees, while the
            // radius grows from 8 to 84. That keeps the line inside the shell's radius of 98, with
            // 76 / 2.6, about 29 units, between neighbouring turns.
            float t = i / 120f, a = (t * 2.6f * 360f) + 90f, r = 8 + (t * 76);
            var p = OnCircle(178, 186, r, -a);
            if (i == 0) spiral.MoveTo(p);
            else spiral.LineTo(p);
        }
        using var spiralPath = spiral.Detach();
        Ink.Stroke(c, spiralPath, Ink.Darken(_shell, 0.28f), 9);
        Ink.Outline(c, shell);
        Ink.Gloss(c, 140, 122, 22, 11);
    }
}
