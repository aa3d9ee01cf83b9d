using System.Numerics;
using Peekaboo.AssetGen.Faces;

namespace Peekaboo.AssetGen.Meshes;

/// <summary>
/// The card: one quad of the face pictures' proportions (407 : 363), 2.9 units wide, which fills a
/// grid cell of every page with a small gap. A card hangs below the page node, which is turned 180°
/// about y, and gets the second coordinate of its rectangle flipped; so the corner that receives the
/// picture's top-left (vertex 0) sits at local (+x, +y), and the quad faces local +z, the camera after
/// the turn.
/// </summary>
internal static class CardMesh
{
    public const float Width = 2.9f;
    public const float Height = Width * CardFace.H / CardFace.W;

    public static MeshData Build()
    {
        float hx = Width / 2, hy = Height / 2;
        return new MeshData(
            [new(hx, hy, 0), new(-hx, hy, 0), new(hx, -hy, 0), new(-hx, -hy, 0)],
            [new(0, 1), new(1, 1), new(0, 0), new(1, 0)],
            null,
            [0, 1, 3, 0, 3, 2]);
    }
}
