using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// On a menu button, beside its action component: shows the button at <see cref="alfa"/> while
/// its menu is open, fades it (from 1, not from <see cref="alfa"/>) when the menu closes, and
/// takes the presses of its button: each press first runs the button's action
/// (<see cref="IMenuAction"/>) and then plays the click, unless the menu has not begun to open or
/// is closing; a press that switches the sound off is therefore silent. A hover raised through
/// <see cref="ower"/> ends on the third frame after (<see cref="OnExit"/>), and a button wider
/// than <see cref="small"/> and not hovered shrinks back to it at <see cref="scale_speed"/>.
/// Nothing in the game hovers or enlarges a menu button today, so a button keeps its built size.
/// </summary>
public sealed class DefaultMenuButton : MenuWidget
{
    /// <summary>Width of the enlarged button.</summary>
    public float big = 1.1f;
    /// <summary>Width of the button at rest.</summary>
    public float small = 1f;
    /// <summary>Speed of the return to <see cref="small"/>, width per second; recomputed at start.</summary>
    public float scale_speed = 0.90909094f;
    public bool is_hover;
    /// <summary>The button node.</summary>
    public Node? t;
    /// <summary>The button's alpha while shown.</summary>
    public float alfa = 1f;
    /// <summary>Duration of a hover step, seconds.</summary>
    public float ef_time = 0.1f;
    /// <summary>Height over width of the button's scale.</summary>
    public float aspecty = 1f;
    /// <summary>Frames since the last hover, counted up to 3.</summary>
    public int ower;

    protected override void OnStart()
    {
        t = Node;
        aspecty = l.scale_aspect(t);
        scale_speed = (big - small) / ef_time;
        if (!delete) l.set_mesh_alpha(Node, alfa);
    }

    protected override void OnPointerPress()
    {
        if (glg.pointer_acts) OnDown();
    }

    /// <summary>A press, from the pointer or from the cursor's message "OnDown": the action, then the click.</summary>
    public void OnDown()
    {
        Node.GetComponent<IMenuAction>()?.act();
        if (!owner.emerge && !owner.delete) l.play(app.snd_button, 1f);
    }

    /// <summary>Restores the button's alpha and ends its hover.</summary>
    public void OnExit()
    {
        if (!delete) l.set_mesh_alpha(Node, alfa);
        is_hover = false;
    }

    protected override void OnTick()
    {
        if (ower > 0 && ++ower >= 3)
        {
            ower = 0;
            OnExit();
        }
        fade_step();
        shrink_to_rest();
    }

    /// <summary>Brings a button that is not hovered back towards its width at rest, keeping its aspect.</summary>
    private void shrink_to_rest()
    {
        var node = t ?? Node;
        var scale = node.LocalScale;
        if (is_hover || scale.X <= small) return;
        float step = World.Time.DeltaTime * scale_speed;
        scale = new Vector3(scale.X - step, scale.Y - (step * aspecty), 1f);
        node.LocalScale = scale.X < small ? new Vector3(small, small * aspecty, 1f) : scale;
    }

    protected override void show_fade(float alpha) => l.set_mesh_alpha(Node, alpha);
}
