using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Editions;
using SkiaSharp;

namespace Peekaboo.AssetGen.Particles;

/// <summary>
/// The sprite sheet of the match effect: 4 × 4 cells of 128 texels. Columns are a twinkle, a star,
/// a heart and a soft bubble; row r (the top row is 0) is tinted like the edition's card-back style r + 1.
/// </summary>
internal static class SparkleSheet
{
    public const int Cell = 128;
    public const int Columns = 4;
    public const int Rows = 4;

    public static byte[] Render(EditionArt art) => Png.Render(Cell * Columns, Cell * Rows, c =>
    {
        for (int row = 0; row < Rows; row++)
        {
            var tint = Ink.Lighten(art.Backs[row].Base, 0.2f);
            for (int col = 0; col < Columns; col++)
            {
                c.Save();
                c.Translate(col * Cell, row * Cell);
                c.ClipRect(new SKRect(0, 0, Cell, Cell));
                Sprite(c, col, tint);
                c.Restore();
            }
        }
    });

    private static void Sprite(SKCanvas c, int col, SKColor tint)
    {
        const float Half = Cell / 2f;
        using (var glow = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(Half, Half), Half * 0.95f, [tint.WithAlpha(150), tint.WithAlpha(0)], SKShaderTileMode.Clamp))
        {
            glow.Shader = shader;
            c.DrawCircle(Half, Half, Half * 0.95f, glow);
        }
        using var shape = col switch
        {
            0 => Shapes.Star(Half, Half, Half * 0.8f, Half * 0.26f, 4, -90, 0.12f),
            1 => Shapes.Star(Half, Half + 3, Half * 0.7f, Half * 0.32f, 5, -90, 0.18f),
            2 => Shapes.Heart(Half, Half - 4, Half * 1.15f),
            _ => Shapes.Circle(Half, Half, Half * 0.42f),
        };
        Ink.Radial(c, shape, tint, new SKPoint(Half - 8, Half - 10), Half * 0.7f, 0.75f);
        Ink.Stroke(c, shape, SKColors.White.WithAlpha(230), 4);
        Ink.Gloss(c, Half - 10, Half - 12, Half * 0.14f, Half * 0.08f, -30, 220);
    }
}
