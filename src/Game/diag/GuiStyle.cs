#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CA1051, CS8981 // names follow the engine's label fields
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>How an immediate-mode label is drawn: its text colour and font size in pixels.</summary>
public sealed class GuiStyle
{
    public Color textColor = Color.White;
    public int fontSize = 14;
}
