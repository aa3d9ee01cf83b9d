/*
 * Paints a front view of a mouse from back to front, so a later call covers what it overlaps:
 * tail, body, feet and ears, then the head, and last the whiskers, paws and face. Paired parts
 * come from loops whose s is -1 or 1 and mirrors an offset about Cx.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A little grey mouse sitting up, with huge round ears, whiskers and a curly tail.</summary>
internal static class Mouse
{
    private static readonly SKColor _fur = new(0xA9, 0xA6, 0xBE);
    private static readonly SKColor _tail = new(0xF4, 0xA3, 0xB6);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx + 20, 322, 110, 12);
        using var tail = Curve(Pt(Cx + 40, 300), Pt(Cx + 120, 300), Pt(Cx + 150, 250), Pt(Cx + 128, 212), Pt(Cx + 100, 230), Pt(Cx + 114, 252));
        // One path is stroked twice, wide and then narrow. The 9 wide pink on the 22 wide outline
        // leaves (22 - 9) / 2 = 6.5 units of border on either side; in the other order the pink
        // would be hidden.
        Ink.Stroke(c, tail, Palette.Outline, 22);
        Ink.Stroke(c, tail, _tail, 9);
        using var body = Mirrored(Cx, Pt(Cx, 176), Pt(Cx + 58, 190), Pt(Cx + 82, 262), Pt(Cx + 62, 306), Pt(Cx, 312));
        Ink.Blob(c, body, _fur, () =>
        {
            using var belly = Oval(Cx, 268, 44, 50);
            Ink.Flat(c, belly, Ink.Lighten(_fur, 0.55f));
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var foot = Oval(Cx + (s * 40), 308, 26, 12);
            Ink.Blob(c, foot, _tail, Ink.Line * 0.8f);
            using var ear = Circle(Cx + (s * 82), 90, 56);
            Ink.Blob(c, ear, _fur);
            // The inner disc sits 2 units nearer the middle and 4 lower than the ear, so the rim
            // of fur is thicker at the outer top.
            using var inner = Circle(Cx + (s * 80), 94, 36);
            Ink.Flat(c, inner, _tail);
        }
        // Comes after the ears because their inner edges reach in to Cx ± 26, where the head has
        // to cover them.
        using var head = Mirrored(Cx, Pt(Cx, 92), Pt(Cx + 66, 108), Pt(Cx + 82, 160), Pt(Cx + 44, 210), Pt(Cx, 222));
        Ink.Blob(c, head, _fur);
        using var whisker = Ink.StrokePaint(Palette.Outline, 3.5f);
        foreach (float s in (float[])[-1f, 1f])
        {
            c.DrawLine(Cx + (s * 20), 196, Cx + (s * 78), 186, whisker);
            c.DrawLine(Cx + (s * 20), 202, Cx + (s * 80), 206, whisker);
            using var paw = Oval(Cx + (s * 30), 236, 14, 12);
            Ink.Blob(c, paw, _tail, Ink.Line * 0.7f);
        }
        Features.Eye(c, Cx - 30, 154, 13);
        Features.Eye(c, Cx + 30, 154, 13);
        Features.Cheek(c, Cx - 50, 184, 12);
        Features.Cheek(c, Cx + 50, 184, 12);
        Features.Nose(c, Cx, 196, 22, _tail);
    }
}
