/*
 * Paints a comet whose three tails are built by one helper, TailShape, from a half width and a
 * tip. The side tails go down first, the main tail with its two paler cores next, and the head
 * last, covering the tails' open roots. X, Y and R are shared by both methods, so moving the head
 * moves the roots but leaves the tips in place.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A happy icy comet zooming up to the right, its three blue tails streaming behind.</summary>
internal static class Comet
{
    private static readonly SKColor _tail = new(0x4C, 0xC6, 0xF0);
    private static readonly SKColor _ice = new(0xD4, 0xF2, 0xFF);
    private const float X = 278, Y = 116, R = 66;

    public static void Draw(SKCanvas c)
    {
        foreach (var (tipX, tipY) in new[] { (150f, 344f), (26f, 214f) })
        {
            using var side = TailShape(R * 0.62f, tipX, tipY);
            Ink.Blob(c, side, Ink.Lighten(_tail, 0.3f));
        }
        using var tail = TailShape(R * 0.9f, 44, 326);
        Ink.Blob(c, tail, _tail, () =>
        {
            using var inner = TailShape(R * 0.5f, 90, 292);
            Ink.Flat(c, inner, Ink.Lighten(_tail, 0.35f));
            using var core = TailShape(R * 0.2f, 150, 240);
            Ink.Flat(c, core, Ink.Lighten(_tail, 0.7f));
        });
        using var head = Circle(X, Y, R);
        Ink.Radial(c, head, _ice, Pt(X - 20, Y - 24), R * 1.2f, 0.6f);
        Ink.Outline(c, head);
        Ink.Gloss(c, X + 26, Y - 34, 12, 7, 35, 200);
        SpaceInk.Smiley(c, X, Y - 4, 0.9f);
    }

    /// <summary>A tail from the head's sides (half width <paramref name="half"/>) to a rounded tip at (tipX, tipY).</summary>
    private static SKPath TailShape(float half, float tipX, float tipY)
    {
        // The tip must differ from the head's centre, or len is zero and the division gives no
        // usable number.
        float dx = tipX - X, dy = tipY - Y, len = MathF.Sqrt((dx * dx) + (dy * dy));
        // (nx, ny) is perpendicular to the tail with length half. For the main tail, half is 59.4
        // and the direction (-234, 210), giving about (-39.7, -44.2). Keeping half below R leaves
        // both roots inside the head.
        float nx = -dy / len * half, ny = dx / len * half;
        using var b = new SKPathBuilder();
        b.MoveTo(X + nx, Y + ny);
        b.CubicTo(X + nx + (dx * 0.4f), Y + ny + (dy * 0.3f), tipX + (nx * 0.3f) + 12, tipY + (ny * 0.2f), tipX, tipY);
        b.CubicTo(tipX - (nx * 0.4f) - 10, tipY - (ny * 0.4f) - 16, X - nx + (dx * 0.3f), Y - ny + (dy * 0.4f), X - nx, Y - ny);
        b.Close();
        return b.Detach();
    }
}
