/*
 * Paints the station from back to front: the beam, eight panels in four columns and two rows, the
 * upright, the module with its face, and the red tip. The modules come after the beam because they
 * cover its middle.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A space station: silver modules on a long beam with four tall golden sun panels.</summary>
internal static class SpaceStation
{
    private static readonly SKColor _panel = new(0xF4, 0xA8, 0x38);
    private const float Cy = 182;

    public static void Draw(SKCanvas c)
    {
        using var beam = RoundRect(40, Cy - 8, W - 80, 16, 8);
        Ink.Blob(c, beam, new SKColor(0xB8, 0xBE, 0xD8));
        // These are left edges, so the right-hand pair also subtracts the panel width of 44: the
        // outer panels then stand 64 from either side.
        foreach (float x in (float[])[64, 126, W - 126 - 44, W - 64 - 44])
        {
            // The rows span Cy - 150 to Cy - 16 and Cy + 16 to Cy + 150, leaving 8 clear on each
            // side of the beam.
            foreach (float y in (float[])[Cy - 150, Cy + 16])
            {
                using var panel = RoundRect(x, y, 44, 134, 8);
                Ink.Blob(c, panel, _panel, () =>
                {
                    using var grid = Ink.StrokePaint(Ink.Lighten(_panel, 0.45f), 3);
                    // Lines at 27, 54, 81 and 108 divide the height of 134 into five nearly equal
                    // cells.
                    for (int k = 1; k < 5; k++) c.DrawLine(x, y + (k * 27), x + 44, y + (k * 27), grid);
                    c.DrawLine(x + 22, y, x + 22, y + 134, grid);
                });
            }
        }
        using var upright = RoundRect(Cx - 22, Cy - 92, 44, 184, 20);
        Ink.Blob(c, upright, SpaceInk.Silver);
        using var module = RoundRect(Cx - 72, Cy - 32, 144, 64, 28);
        Ink.Blob(c, module, SpaceInk.Silver, () =>
        {
            using var ring = Ink.StrokePaint(Ink.Darken(SpaceInk.Silver, 0.14f), 5);
            c.DrawLine(Cx - 44, Cy - 40, Cx - 44, Cy + 40, ring);
            c.DrawLine(Cx + 44, Cy - 40, Cx + 44, Cy + 40, ring);
        });
        SpaceInk.Smiley(c, Cx, Cy - 8, 0.62f);
        using var tip = Circle(Cx, Cy - 96, 10);
        Ink.Blob(c, tip, Palette.Red, Ink.Line * 0.6f);
    }
}
