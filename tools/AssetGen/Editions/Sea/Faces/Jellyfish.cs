/*
 * Draws a pink jellyfish whose bell is a single path, made by cutting an oval flat and joining a
 * row of circles along the cut. The tentacles are drawn first so that the bell hides their tops.
 * Filling, inner details and outline are separate steps here, with the outline last so that the
 * details can't cover it.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A pink jellyfish: a glossy scalloped bell over wavy ribbon tentacles.</summary>
internal static class Jellyfish
{
    private static readonly SKColor _bell = new(0xFF, 0x8C, 0xC6);

    public static void Draw(SKCanvas c)
    {
        var tentacles = new List<SKPath>();
        foreach (float x in (float[])[-84, -42, 0, 42, 84])
        {
            // Makes the left and right tentacles mirror each other: x = -84 gives 1 and x = 84
            // gives -1, so both bend inwards first. Sign would give 0 for the middle one and leave
            // it straight, hence the special case.
            float sway = x == 0 ? 1 : -MathF.Sign(x);
            tentacles.Add(Curve(Pt(Cx + x, 196), Pt(Cx + x + (sway * 14), 236), Pt(Cx + x - (sway * 10), 274), Pt(Cx + x + (sway * 10), 314)));
        }
        SeaInk.Tubes(c, Ink.Lighten(_bell, 0.35f), 14, [.. tentacles]);
        tentacles.ForEach(t => t.Dispose());
        using var dome = Oval(Cx, 170, 130, 122);
        // Its lower edge is y 200, so the intersection keeps the upper part of an oval that would
        // otherwise reach y 292.
        using var cut = Shapes.RoundRect(Cx - 140, 30, 280, 170, 0);
        using var top = dome.Op(cut, SKPathOp.Intersect);
        var parts = new List<SKPath> { top };
        // Centres run from Cx - 107 to Cx + 107. The step of 42.8 is a little less than the
        // diameter of 44, so neighbours overlap and the union has no gaps.
        for (int k = 0; k < 6; k++) parts.Add(Circle(Cx - 107 + (k * 42.8f), 198, 22));
        using var bell = SeaInk.Union([.. parts]);
        // Starts at 1 because parts[0] is top, which its own using declaration releases. The
        // circles must last until the union has been built.
        for (int k = 1; k < parts.Count; k++) parts[k].Dispose();
        Ink.Radial(c, bell, _bell, Pt(Cx - 40, 100), 190, 0.3f);
        Ink.Within(c, bell, () =>
        {
            using var band = Oval(Cx, 212, 150, 34);
            Ink.Flat(c, band, Ink.Darken(_bell, 0.08f));
            using var spot = Ink.FillPaint(Ink.Lighten(_bell, 0.4f));
            c.DrawCircle(Cx + 74, 86, 12, spot);
            c.DrawCircle(Cx + 98, 126, 8, spot);
            c.DrawCircle(Cx - 96, 132, 9, spot);
        });
        Ink.Outline(c, bell);
        Ink.Gloss(c, Cx - 54, 84, 34, 15);
        Features.Eye(c, Cx - 40, 146, 18);
        Features.Eye(c, Cx + 40, 146, 18);
        Features.Cheek(c, Cx - 78, 180, 16);
        Features.Cheek(c, Cx + 78, 180, 16);
        Features.Smile(c, Cx, 176, 40, 9);
    }
}
