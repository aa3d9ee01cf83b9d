using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>What a menu widget shows.</summary>
internal static class MenuView
{
    /// <summary>The alpha a widget shows: its 3D text's colour, or its vertex colour.</summary>
    public static float Alpha(Node widget) =>
        widget.GetComponent<TextMesh>() is { } text ? text.Color.A : l.getMeshColor(widget).A;

    /// <summary>The shadow of a text made by <c>menu_text2</c>: the node made just before it.</summary>
    public static Node Shadow(Node text)
    {
        var siblings = text.Parent!.Children;
        var shadow = siblings[siblings.ToList().IndexOf(text) - 1];
        Assert.Equal(text.Name, shadow.Name);
        return shadow;
    }

    /// <summary>The world corners of a quad widget's mesh.</summary>
    public static Vector3[] Corners(Node quad) =>
        quad.GetComponent<MeshHolder>()!.SharedMesh!.Vertices.Select(quad.TransformPoint).ToArray();

    /// <summary>Centre and size of a quad widget in the world, the size across and up the screen.</summary>
    public static (Vector3 Centre, Vector2 Size) Extent(Node quad)
    {
        var c = Corners(quad);
        var centre = c.Aggregate(Vector3.Zero, (s, p) => s + p) / c.Length;
        return (centre, new Vector2(c.Max(p => p.X) - c.Min(p => p.X), c.Max(p => p.Y) - c.Min(p => p.Y)));
    }

    /// <summary>
    /// The atlas rectangle (x0, y0, x1, y1) a quad shows, read at the vertices the camera shows
    /// top-left and bottom-right: a picture shown mirrored or upside down gives swapped coordinates.
    /// </summary>
    public static float[] ShownRect(GameTestWorld w, Node quad)
    {
        var screen = Corners(quad).Select(w.OnScreen).ToArray();
        var uv = quad.GetComponent<MeshHolder>()!.SharedMesh!.Uv;
        int topLeft = Enumerable.Range(0, screen.Length).MaxBy(i => screen[i].Y - screen[i].X);
        int bottomRight = Enumerable.Range(0, screen.Length).MaxBy(i => screen[i].X - screen[i].Y);
        return [uv[topLeft].X, uv[bottomRight].Y, uv[bottomRight].X, uv[topLeft].Y];
    }

    /// <summary>The world scale of a node along its own x and y.</summary>
    public static Vector2 WorldScale(Node node)
    {
        var o = node.TransformPoint(Vector3.Zero);
        return new Vector2((node.TransformPoint(Vector3.UnitX) - o).Length(), (node.TransformPoint(Vector3.UnitY) - o).Length());
    }

    public static Material? ShownMaterial(Node quad) => quad.GetComponent<Renderer>()!.SharedMaterial;
}
