/*
 * Paints one farm card face onto the canvas it is given; FarmEdition hands Draw over in its Faces
 * list. Only fixed colours are held between calls. Later shapes cover earlier ones, so the steps
 * run from the tail at the back to the wattle in front.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A proud turkey facing us with its tail fanned out in bands of brown, orange and gold.</summary>
internal static class Turkey
{
    private static readonly SKColor _body = new(0x8E, 0x5A, 0x38);
    private static readonly SKColor _wattle = new(0xE8, 0x3A, 0x40);
    private static readonly SKColor _beak = new(0xFF, 0xB8, 0x2E);
    private static readonly SKColor[] _bands = [new(0xF4, 0x7C, 0x2C), new(0xFF, 0xC8, 0x3A), new(0xC8, 0x4A, 0x30)];

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 104, 12);
        // Eleven feathers step 17.6 degrees from 182 to 358, so i = 5 stands at 270, straight up,
        // and the fan spreads evenly to both sides.
        for (int i = 0; i < 11; i++)
        {
            float a = 182 + (i * 17.6f);
            var tip = OnCircle(Cx, 240, 192, a);
            using var feather = Leaf(Pt(Cx, 240), tip, 58);
            Ink.Blob(c, feather, _bands[i % 3], () =>
            {
                // The tip takes the next colour in the cycle: feather 2 has band 2 and wraps round
                // to band 0.
                using var tipBand = Ink.FillPaint(Ink.Lighten(_bands[(i + 1) % 3], 0.2f));
                var at = OnCircle(Cx, 240, 184, a);
                c.DrawCircle(at.X, at.Y, 22, tipBand);
            });
        }
        foreach (float s in Sides)
            Foot(c, Cx + (s * 30), 312, 26, _beak);
        using var body = Mirrored(Cx, Pt(Cx, 130), Pt(Cx + 58, 158), Pt(Cx + 84, 238), Pt(Cx + 60, 290), Pt(Cx, 302));
        Ink.Blob(c, body, _body, () =>
        {
            using var mark = Ink.StrokePaint(Ink.Darken(_body, 0.25f), 4.5f);
            for (int row = 0; row < 3; row++)
            {
                for (int k = -1; k <= 1; k++)
                {
                    // Odd rows shift by half the spacing of 32: row 0 starts at Cx - 40, row 1 at
                    // Cx - 24.
                    float x = Cx + (k * 32) + (row % 2 * 16) - 8, y = 218 + (row * 24);
                    using var v = Curve(Pt(x - 10, y), Pt(x, y + 8), Pt(x + 10, y));
                    c.DrawPath(v, mark);
                }
            }
        });
        using var neck = Mirrored(Cx, Pt(Cx, 96), Pt(Cx + 40, 110), Pt(Cx + 36, 170), Pt(Cx, 186));
        Ink.Blob(c, neck, new SKColor(0xB8, 0xD4, 0xF0));
        Eyes(c, Cx, 134, 36, 10, 56, 22, 10);
        using var beak = Mirrored(Cx, Pt(Cx, 144), Pt(Cx + 12, 152), Pt(Cx + 2, 168), Pt(Cx, 170));
        Ink.Blob(c, beak, _beak, Ink.Line * 0.7f);
        // Starts at 160, within the beak's 144 to 170, so it must follow the beak to hang over it.
        using var wattle = Curve(Pt(Cx + 6, 160), Pt(Cx + 10, 188), Pt(Cx + 2, 204));
        Tube(c, wattle, _wattle, 11);
    }
}
