/*
 * Paints one card picture, a sea turtle, onto the canvas it is given. Flippers, tail and head go
 * down before the shell, which hides where they join. Hex is called from inside the shell's
 * callback, so that Blob can keep the plates within the shell.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A sea turtle paddling right under a tall green shell with pale plates.</summary>
internal static class Turtle
{
    private static readonly SKColor _shell = new(0x4F, 0xAE, 0x5A);
    private static readonly SKColor _skin = new(0xAE, 0xDC, 0x7A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 205, 318, 150, 12);
        using var back = Leaf(Pt(110, 270), Pt(44, 312), 40);
        Ink.Blob(c, back, _skin);
        using var front = Leaf(Pt(260, 272), Pt(318, 318), 44);
        Ink.Blob(c, front, _skin);
        using var tail = Rounded([Pt(70, 246), Pt(70, 276), Pt(32, 268)], 0.3f);
        Ink.Blob(c, tail, _skin);
        using var head = Smooth(Pt(276, 222), Pt(300, 160), Pt(356, 140), Pt(392, 186), Pt(378, 244), Pt(316, 262));
        Ink.Blob(c, head, _skin);
        using var shell = Smooth(Pt(52, 268), Pt(72, 168), Pt(190, 90), Pt(306, 166), Pt(326, 268), Pt(190, 280));
        Ink.Blob(c, shell, _shell, () =>
        {
            var plate = Ink.Lighten(_shell, 0.32f);
            Hex(c, 190, 178, 42, plate);
            Hex(c, 110, 206, 34, plate);
            Hex(c, 270, 206, 34, plate);
            Hex(c, 150, 120, 26, plate);
            Hex(c, 232, 120, 26, plate);
            // From x 30 to 350 and down to y 292, the strip is larger than the shell, so it too
            // depends on Blob for its edge.
            using var rim = Shapes.RoundRect(30, 252, 320, 40, 20);
            Ink.Flat(c, rim, Ink.Lighten(_shell, 0.5f));
        });
        Ink.Gloss(c, 132, 128, 26, 12);
        Features.Eye(c, 344, 186, 16);
        Features.Cheek(c, 350, 222, 14);
        Features.Smile(c, 368, 222, 26, 6, Ink.Line * 0.7f);
    }

    /// <summary>
    /// Fills and edges one plate. Corners fall at multiples of 60 degrees from 0, so the top and
    /// bottom are flat: with r 42 a plate is 84 wide and about 73 high before rounding. The edge
    /// colour comes from _shell, not from color.
    /// </summary>
    private static void Hex(SKCanvas c, float x, float y, float r, SKColor color)
    {
        var pts = new SKPoint[6];
        for (int i = 0; i < 6; i++) pts[i] = OnCircle(x, y, r, i * 60);
        using var hex = Rounded(pts, 0.25f);
        Ink.Flat(c, hex, color);
        Ink.Stroke(c, hex, Ink.Darken(_shell, 0.2f), 4);
    }
}
