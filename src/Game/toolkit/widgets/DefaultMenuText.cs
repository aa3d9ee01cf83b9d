namespace Peekaboo.Game;

/// <summary>
/// On a dialog background or a picture: fades the vertex alpha from the alpha it had when the
/// fade began (a picture already at half alpha fades from half), keeping the colour channels.
/// </summary>
public sealed class DefaultMenuText : MenuWidget
{
    /// <summary>The vertex alpha when the fade began.</summary>
    public float base_alpha;

    protected override void OnTick() => fade_step();

    protected override void fade_began() => base_alpha = l.getMeshColor(Node).A;

    protected override void show_fade(float alpha) => l.set_mesh_alpha(Node, MathF.Max(0f, base_alpha * alpha));
}
