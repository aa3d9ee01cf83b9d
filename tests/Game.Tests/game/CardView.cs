using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game.Tests.Game;

/// <summary>What a card shows on screen.</summary>
internal static class CardView
{
    /// <summary>
    /// The atlas rectangle (x0, y0, x1, y1) that the card shows, read at the corners the camera
    /// sees top-left and bottom-right: a picture shown mirrored or upside down gives a rectangle
    /// with swapped coordinates.
    /// </summary>
    public static float[] ShownRect(MemCard card)
    {
        var mesh = card.Node.GetComponent<MeshHolder>()!.SharedMesh!;
        var world = mesh.Vertices.Select(card.Node.TransformPoint).ToArray();
        int topLeft = Enumerable.Range(0, world.Length).MaxBy(i => world[i].Y - world[i].X);
        int bottomRight = Enumerable.Range(0, world.Length).MaxBy(i => world[i].X - world[i].Y);
        var a = mesh.Uv[topLeft];
        var b = mesh.Uv[bottomRight];
        return [a.X, b.Y, b.X, a.Y];
    }

    public static Material? ShownMaterial(MemCard card) => card.Node.GetComponent<Renderer>()!.SharedMaterial;

    /// <summary>True when the card shows its face picture, upright.</summary>
    public static bool ShowsFace(MemCard card) =>
        ShownMaterial(card) == appg.res!.mat_cards && ShownRect(card).SequenceEqual(Face(card.memtex));

    /// <summary>True when the card shows a back, of the interface atlas.</summary>
    public static bool ShowsBack(MemCard card) => ShownMaterial(card) == app.mat_but;

    public static float[] Face(int picture) =>
        (float[])typeof(a_cards).GetField("p" + picture.ToString("00"))!.GetValue(null)!;
}
