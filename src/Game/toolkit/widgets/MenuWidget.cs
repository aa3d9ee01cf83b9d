using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// A widget that fades with its menu: once the menu's animator closes
/// (<see cref="DefaultMenu.delete"/>), <see cref="delete"/> is set and on every frame tick the
/// frame time is added to <see cref="delete_timer"/>; while it is below 0.5 s the widget shows
/// the fade's alpha 1 − 2 × <see cref="delete_timer"/> (<see cref="show_fade"/>). The widget goes
/// with the menu node when the closing animation ends.
/// </summary>
public abstract class MenuWidget : Component
{
    /// <summary>The animator of the menu this widget belongs to; the builders set it.</summary>
    public DefaultMenu? menu;
    /// <summary>The fade has begun.</summary>
    public bool delete;
    /// <summary>Seconds since the fade began.</summary>
    public float delete_timer;

    /// <summary>The menu's animator; a widget built without one is a fault of its menu's build.</summary>
    protected DefaultMenu owner => menu ?? throw new InvalidOperationException(Node + " belongs to no menu: its menu_bg2 must be built first.");

    /// <summary>The fade step of one frame tick.</summary>
    protected void fade_step()
    {
        if (!owner.delete) return;
        if (!delete)
        {
            delete = true;
            fade_began();
        }
        delete_timer += World.Time.DeltaTime;
        if (delete_timer < DefaultMenu.animation_time) show_fade(1f - 2f * delete_timer);
    }

    /// <summary>Called on the tick on which the fade begins, before its first step.</summary>
    protected virtual void fade_began()
    {
    }

    /// <summary>Shows the widget at the fade's <paramref name="alpha"/> (1 at the start, towards 0).</summary>
    protected abstract void show_fade(float alpha);
}
