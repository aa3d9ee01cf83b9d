using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>How an immediate-mode label is drawn: its text colour and font size in pixels.</summary>
public sealed class GuiStyle
{
    public Color textColor = Color.White;
    public int fontSize = 14;
}
