using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Demo;

/// <summary>A line of screen text at the top-left corner, drawn by the GUI pass.</summary>
public sealed class Caption : Component
{
    public string Text { get; set; } = "";

    protected override void OnGui() => World.Gui.Label(12, 10, 900, 30, Text, 22, new Color(1, 1, 1, 0.85f));
}
