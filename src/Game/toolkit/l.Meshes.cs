using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// A new plane of width <paramref name="x"/> and height <paramref name="y"/> at local depth
    /// <paramref name="z"/>, centred on (<paramref name="dx"/>, <paramref name="dy"/>), with the
    /// unit quad's vertex order, texture coordinates and winding (it faces −z). No vertex colours.
    /// </summary>
    public static Mesh CreatePlaneMesh(float x, float y, float z, float dx, float dy)
    {
        float hx = x * 0.5f;
        float hy = y * 0.5f;
        return new Mesh
        {
            Name = "Plane",
            Vertices =
            [
                new Vector3(dx - hx, dy - hy, z),
                new Vector3(dx + hx, dy - hy, z),
                new Vector3(dx - hx, dy + hy, z),
                new Vector3(dx + hx, dy + hy, z),
            ],
            Uv = [new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1), new Vector2(1, 1)],
            Triangles = [0, 3, 1, 0, 2, 3],
        };
    }

    /// <summary>
    /// Gives <paramref name="obj"/> the mesh <paramref name="res"/> as shared mesh and a collider
    /// of that shape. With <paramref name="bundle"/> the mesh comes from the current page
    /// loader's asset bundle, otherwise from the resource store.
    /// </summary>
    public static void addMeshCol(Node obj, string res, bool bundle)
    {
        var mesh = bundle ? appg.page_bundle?.Load<Mesh>(res) : resource<Mesh>(res);
        addShMesh(obj, mesh);
        component<MeshCollider>(obj).SharedMesh = mesh;
    }

    /// <summary>Gives <paramref name="obj"/> a collider shaped by the resource-store mesh <paramref name="res"/>.</summary>
    public static void addCol(Node obj, string res) => component<MeshCollider>(obj).SharedMesh = resource<Mesh>(res);

    /// <summary>Gives <paramref name="obj"/> the resource-store mesh <paramref name="res"/> as shared mesh.</summary>
    public static void addMesh(Node obj, string res) => addShMesh(obj, resource<Mesh>(res));

    /// <summary>Gives <paramref name="obj"/> a mesh holder with <paramref name="mesh"/> as shared mesh.</summary>
    public static void addShMesh(Node obj, Mesh? mesh) => component<MeshHolder>(obj).SharedMesh = mesh;
}
