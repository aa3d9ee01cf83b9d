/*
 * Renders the arrow outline from PointerShape as a small PNG: the points are scaled into a closed
 * path, which is shaded and then edged.
 */
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Meshes;
using SkiaSharp;

namespace Peekaboo.AssetGen.Cursor;

/// <summary>The system pointer's image: the same yellow arrow, 32 × 32, its tip on the top-left texel (the hot spot).</summary>
internal static class PointerImage
{
    public const int Size = 32;

    public static byte[] Render() => Png.Render(Size, Size, c =>
    {
        const float Scale = 28f;
        using var b = new SKPathBuilder();
        var o = PointerShape.Outline;
        // Subtracting y flips the outline's upward axis to the canvas's downward one. Outline
        // point (0, 0) lands at (0.8, 0.8), half the 1.6 edge width, so the stroke's sides there
        // stay inside the image.
        b.MoveTo(0.8f + (o[0].X * Scale), 0.8f - (o[0].Y * Scale));
        for (int i = 1; i < o.Length; i++) b.LineTo(0.8f + (o[i].X * Scale), 0.8f - (o[i].Y * Scale));
        b.Close();
        using var arrow = b.Detach();
        Ink.Shaded(c, arrow, new SKColor(0xFF, 0xC8, 0x33), 0.4f);
        using var edge = Ink.StrokePaint(Palette.Outline, 1.6f);
        edge.StrokeCap = SKStrokeCap.Butt;
        edge.StrokeJoin = SKStrokeJoin.Miter;
        c.DrawPath(arrow, edge);
    });
}
