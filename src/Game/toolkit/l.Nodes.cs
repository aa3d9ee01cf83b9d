using System.Numerics;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// A new empty node called <paramref name="name"/> below <paramref name="parent"/>, with the
    /// given local position, rotation (degrees) and scale.
    /// </summary>
    public static Node addObj(Node parent, string name,
        float x = 0f, float y = 0f, float z = 0f,
        float rx = 0f, float ry = 0f, float rz = 0f,
        float sx = 1f, float sy = 1f, float sz = 1f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = new Node(parent.World, name);
        node.SetParent(parent, keepWorldPlacement: true);
        node.LocalPosition = new Vector3(x, y, z);
        node.LocalEulerAngles = new Vector3(rx, ry, rz);
        node.LocalScale = new Vector3(sx, sy, sz);
        return node;
    }

    /// <summary>
    /// A copy of the resource-store node template <paramref name="name"/> below
    /// <paramref name="parent"/>, at local position and rotation zero; its scale is what the
    /// attachment leaves. A template that is missing gives an empty node of that name.
    /// </summary>
    public static Node addPre(Node parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var template = parent.World.Resources?.LoadTemplate(name);
        var node = template is null
            ? new Node(parent.World, Path.GetFileName(name))
            : template.Instantiate(parent.World);
        node.SetParent(parent, keepWorldPlacement: true);
        node.LocalPosition = Vector3.Zero;
        node.LocalEulerAngles = Vector3.Zero;
        return node;
    }

    /// <summary>The component of type <typeparamref name="T"/> on <paramref name="obj"/>, added when it has none.</summary>
    internal static T component<T>(Node obj) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.GetComponent<T>() ?? obj.AddComponent<T>();
    }
}
