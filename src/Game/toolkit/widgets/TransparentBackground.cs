using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// On a menu's full-screen backdrop. It darkens linearly from transparent to black at 40 %
/// alpha in 0.5 s; once its menu closes and its own darkening has ended it lightens back in
/// 0.5 s and removes itself. It catches every press that misses the menu's buttons; with
/// <see cref="click_to_exit"/> such a press clicks and closes the menu, except before the menu
/// has begun to open or while it closes.
/// </summary>
public sealed class TransparentBackground : Component
{
    /// <summary>Alpha of the darkened backdrop.</summary>
    public const float dark_alpha = 0.4f;

    /// <summary>The darkening has not started yet.</summary>
    public bool emerge = true;
    /// <summary>The backdrop is lightening, to be removed.</summary>
    public bool delete;
    /// <summary>The animator of the menu this backdrop dims for.</summary>
    public DefaultMenu? menu;
    /// <summary>A fade is running.</summary>
    public bool lerp;
    /// <summary>Seconds since the running fade began.</summary>
    public float timer;
    /// <summary>Colour at the start of the running fade.</summary>
    public Color lerpc1 = new(0.8f, 0.8f, 0.8f, 1f);
    /// <summary>Colour at the end of the running fade.</summary>
    public Color lerpc2 = new(1f, 0f, 0.8f, 0f);
    /// <summary>A press on the backdrop closes the menu.</summary>
    public bool click_to_exit;

    private static readonly Color Dark = new(0f, 0f, 0f, dark_alpha);

    protected override void OnTick()
    {
        if (lerp)
        {
            timer += World.Time.DeltaTime;
            float f = Math.Clamp(timer * 2f, 0f, 1f);
            l.chMeshColor(Node, new Color(
                lerpc1.R + (lerpc2.R - lerpc1.R) * f,
                lerpc1.G + (lerpc2.G - lerpc1.G) * f,
                lerpc1.B + (lerpc2.B - lerpc1.B) * f,
                lerpc1.A + (lerpc2.A - lerpc1.A) * f));
            if (timer < DefaultMenu.animation_time) return;
            lerp = false;
            if (delete) Node.Destroy();
            return;
        }
        if (emerge)
        {
            emerge = false;
            fade(Color.Clear, Dark);
        }
        if (menu is { delete: true } && !delete)
        {
            delete = true;
            fade(Dark, Color.Clear);
        }
    }

    protected override void OnPointerPress()
    {
        if (glg.pointer_acts) OnDown();
    }

    /// <summary>A press on the backdrop, from the pointer or from the cursor's message "OnDown".</summary>
    public void OnDown()
    {
        if (menu is null || menu.emerge || menu.delete || !click_to_exit) return;
        l.play(app.snd_button, 1f);
        l.close_menu();
    }

    private void fade(Color from, Color to)
    {
        lerp = true;
        timer = 0f;
        lerpc1 = from;
        lerpc2 = to;
    }
}
