namespace Peekaboo.Engine.Graphics;

/// <summary>A component that adds draw items to the frame's render list.</summary>
public interface IDrawable
{
    void Collect(RenderList list);
}
