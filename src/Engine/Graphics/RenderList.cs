using System.Numerics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// The frame's draw items in drawing order: by render queue; within a queue, transparent queues
/// (above <see cref="Material.TransparentQueue"/>) far to near and opaque ones near to far; then
/// by creation order. Reused from frame to frame so that steady frames allocate nothing.
/// </summary>
public sealed class RenderList
{
    // A cached delegate: sorting with an IComparer would wrap it in a new delegate every frame.
    private static readonly Comparison<DrawItem> _order = new DrawOrder().Compare;
    private readonly List<DrawItem> _items = [];
    private Vector3 _eye;

    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>The camera's view and projection at the time the list was built.</summary>
    public Matrix4x4 View { get; internal set; } = Matrix4x4.Identity;
    public Matrix4x4 Projection { get; internal set; } = Matrix4x4.Identity;
    public bool HasCamera { get; internal set; }

    internal void Begin(Vector3 eye)
    {
        _items.Clear();
        _eye = eye;
    }

    public void AddMesh(Node node, Mesh mesh, Material material) => Add(DrawKind.Mesh, node, mesh, material, null);

    public void AddText(Node node, TextMesh text, Material material) => Add(DrawKind.Text, node, null, material, text);

    private void Add(DrawKind kind, Node node, Mesh? mesh, Material material, TextMesh? text)
    {
        ArgumentNullException.ThrowIfNull(node);
        ArgumentNullException.ThrowIfNull(material);
        var world = node.WorldMatrix;
        _items.Add(new DrawItem(kind, node, mesh, material, text, world, material.RenderQueue,
            Vector3.Distance(world.Translation, _eye), node.CreationIndex));
    }

    internal void Sort() => _items.Sort(_order);

    private sealed class DrawOrder : IComparer<DrawItem>
    {
        public int Compare(DrawItem a, DrawItem b)
        {
            int c = a.Queue.CompareTo(b.Queue);
            if (c != 0) return c;
            if (a.Distance != b.Distance)
            {
                bool transparent = a.Queue > Material.TransparentQueue;
                return transparent ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
            }
            return a.Order.CompareTo(b.Order);
        }
    }
}
