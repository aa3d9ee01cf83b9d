using System.Numerics;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Where on the screen a draw item's pixels can be: the pixel rectangle around its mesh's
/// vertices placed by its world matrix and seen through the frame's camera, grown by a pixel on
/// each side for the rasteriser's rounding and the texture filter's reach. Null when that is not
/// known from the item alone: a text (its glyphs are laid out by the backend) or a mesh with a
/// vertex at or behind the camera's plane.
/// </summary>
public static class ScreenBounds
{
    private const int Margin = 1;

    /// <summary>The rectangle of <paramref name="item"/> on a <paramref name="width"/> × <paramref name="height"/> screen (cut to it), given the frame's <see cref="ViewProjection"/>.</summary>
    public static PixelRect? Of(in DrawItem item, in Matrix4x4 viewProjection, int width, int height)
    {
        if (item.Kind != DrawKind.Mesh) return null;
        if (item.Mesh is not { } mesh) return default;
        var clip = item.World * viewProjection;
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity;
        float maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        var triangles = mesh.Triangles;
        var vertices = mesh.Vertices;
        // Only vertices that a triangle uses are drawn.
        foreach (int index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length) continue;
            var p = Vector4.Transform(new Vector4(vertices[index], 1), clip);
            if (p.W <= 1e-6f) return null;
            float x = p.X / p.W, y = p.Y / p.W;
            minX = Math.Min(minX, x);
            maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y);
            maxY = Math.Max(maxY, y);
        }
        if (minX > maxX) return default;
        // Clip space x runs left to right, y bottom to top; pixels run top to bottom.
        int left = Pixel(minX, width, floor: true) - Margin;
        int right = Pixel(maxX, width, floor: false) + Margin;
        int top = Pixel(-maxY, height, floor: true) - Margin;
        int bottom = Pixel(-minY, height, floor: false) + Margin;
        return PixelRect.FromEdges(left, top, right, bottom).ClampTo(width, height);
    }

    // From -1..1 to 0..size, rounded outwards and kept within a little beyond the screen.
    private static int Pixel(float ndc, int size, bool floor)
    {
        double p = (ndc + 1) * 0.5 * size;
        p = Math.Clamp(p, -size, 2.0 * size);
        return (int)(floor ? Math.Floor(p) : Math.Ceiling(p));
    }
}
