/*
 * Paints the shared round button in orange and a white gear on top, scaled by the face radius that
 * RoundButton.Draw returns. Gear supplies the outline, and Draw cuts out the hub and paints the
 * result twice, first as a shade and then in white.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Interface;

/// <summary>The in-game menu button: a round orange button with a friendly cream gear.</summary>
internal static class MenuButtonIcon
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        float size = Math.Min(w, h), cx = size / 2;
        float face = RoundButton.Draw(c, size, new SKColor(0xFF, 0x9E, 0x2C));
        using var gear = Gear(cx, cx, face * 0.62f, face * 0.47f, 8);
        using var hole = Shapes.Circle(cx, cx, face * 0.2f);
        // Cutting the hub out, rather than painting a disc over it, lets the button's own shading
        // show through.
        using var ring = gear.Op(hole, SKPathOp.Difference);
        using (var shade = Ink.FillPaint(new SKColor(0xB8, 0x5A, 0x10, 110)))
        {
            c.Save();
            // The shade sits slightly lower, so only its lower edges show once the white gear
            // covers it.
            c.Translate(0, size * 0.018f);
            c.DrawPath(ring, shade);
            c.Restore();
        }
        Ink.Flat(c, ring, Palette.White);
    }

    /// <summary>A gear with rounded teeth.</summary>
    public static SKPath Gear(float cx, float cy, float outer, float inner, int teeth)
    {
        var pts = new SKPoint[teeth * 4];
        for (int i = 0; i < teeth; i++)
        {
            // Each tooth takes four points around its middle angle a. With 8 teeth the step is 45,
            // so tooth 0 has its feet at -16.2 and 16.2 and its top from -9 to 9; the next foot is
            // at 28.8, which leaves a valley of 12.6 degrees.
            float a = i * 360f / teeth;
            float step = 360f / teeth;
            pts[(i * 4) + 0] = Shapes.OnCircle(cx, cy, inner, a - (step * 0.36f));
            pts[(i * 4) + 1] = Shapes.OnCircle(cx, cy, outer, a - (step * 0.2f));
            pts[(i * 4) + 2] = Shapes.OnCircle(cx, cy, outer, a + (step * 0.2f));
            pts[(i * 4) + 3] = Shapes.OnCircle(cx, cy, inner, a + (step * 0.36f));
        }
        return Shapes.Rounded(pts, 0.3f);
    }
}
