using System.Numerics;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Scene;

public sealed partial class World
{
    /// <summary>The node the last pointer ray hit, or null.</summary>
    public Node? PointerTarget { get; private set; }

    private void DeliverPointer()
    {
        PointerTarget = null;
        if (!Input.MousePresent) return;
        var camera = MainCamera;
        if (camera is null) return;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, out var hit)) return;
        var node = hit.Node;
        PointerTarget = node;
        bool press = Input.GetMouseButtonDown(0);
        var comps = node.ComponentList;
        int count = comps.Count;
        for (int i = 0; i < count && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsMarkedForDestroy || !c.Enabled) continue;
            try
            {
                if (press) c.RunPointerPress();
                c.RunPointerHover();
            }
            catch (Exception e) when (e is not CallbackException) { ReportException(e); }
        }
    }

    /// <summary>
    /// Builds this frame's render list from every drawable component on an active node, sorted
    /// into drawing order, with the main camera's matrices. Allocates nothing in steady state.
    /// </summary>
    public RenderList BuildRenderList()
    {
        var list = RenderList;
        var camera = MainCamera;
        list.HasCamera = camera is not null;
        var eye = camera?.Node.Position ?? Vector3.Zero;
        list.Begin(eye);
        if (camera is not null)
        {
            list.View = camera.ViewMatrix;
            list.Projection = camera.ProjectionMatrix;
        }
        var comps = Scene.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IDrawable d) continue;
            var c = comps[i];
            if (c.IsDestroyed || !c.Node.ActiveInHierarchy) continue;
            d.Collect(list);
        }
        list.Sort();
        return list;
    }

    /// <summary>Runs every component's GUI callback and returns the labels they asked for.</summary>
    public Gui RunGui()
    {
        Gui.Begin();
        var comps = Scene.Components;
        int count = comps.Count;
        for (int i = 0; i < count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed || !c.Enabled || !c.Node.ActiveInHierarchy) continue;
            try { c.RunGui(); }
            catch (Exception e) when (e is not CallbackException) { ReportException(e); }
        }
        return Gui;
    }
}
