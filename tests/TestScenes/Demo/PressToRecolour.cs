using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Demo;

/// <summary>Gives its quad the next colour of a small palette on every press, and logs the press.</summary>
public sealed class PressToRecolour : Component
{
    private static readonly Color[] _palette = [new(0.95f, 0.35f, 0.3f, 1), new(0.3f, 0.75f, 0.4f, 1), new(0.3f, 0.5f, 0.95f, 1), new(0.98f, 0.8f, 0.25f, 1)];
    private int _next;

    protected override void OnStart() => Recolour();

    protected override void OnPointerPress()
    {
        World.Log.Info("pressed: " + Node.Name);
        Recolour();
    }

    private void Recolour()
    {
        if (Node.GetComponent<Renderer>()?.Material is { } material) material.Color = _palette[_next];
        _next = (_next + 1) % _palette.Length;
    }
}
