namespace Peekaboo.Engine.Graphics;

/// <summary>An immediate-mode text drawn over everything, in screen pixels from the top-left.</summary>
public readonly record struct GuiLabel(float X, float Y, float Width, float Height, string Text, int FontSize, Color Color);

/// <summary>The labels that components ask for during the frame's GUI pass.</summary>
public sealed class Gui
{
    private readonly List<GuiLabel> _labels = [];

    public IReadOnlyList<GuiLabel> Labels => _labels;

    public void Label(float x, float y, float width, float height, string text, int fontSize, Color color) =>
        _labels.Add(new GuiLabel(x, y, width, height, text, fontSize, color));

    internal void Begin() => _labels.Clear();
}
