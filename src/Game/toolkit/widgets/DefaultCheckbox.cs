using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>
/// On a checkbox: every frame tick its picture is drawn exactly while <see cref="show"/> is
/// true; then it fades with its menu (vertex alpha, colour channels kept).
/// </summary>
public sealed class DefaultCheckbox : MenuWidget
{
    /// <summary>Whether the checkbox's picture is drawn.</summary>
    public bool show;

    protected override void OnTick()
    {
        var renderer = Node.GetComponent<Renderer>();
        if (renderer is not null) renderer.Enabled = show;
        fade_step();
    }

    protected override void show_fade(float alpha) => l.set_mesh_alpha(Node, alpha);
}
