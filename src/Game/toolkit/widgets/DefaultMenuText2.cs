using Peekaboo.Engine.Text;

namespace Peekaboo.Game;

/// <summary>On a 3D text and on its shadow: fades the text's colour alpha, keeping its colour channels.</summary>
public sealed class DefaultMenuText2 : MenuWidget
{
    protected override void OnTick() => fade_step();

    protected override void show_fade(float alpha)
    {
        var text = Node.GetComponent<TextMesh>();
        if (text is not null) text.Color = text.Color.WithAlpha(alpha);
    }
}
