using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// A small square checkbox of the rate prompt. Of its kinds only <see cref="Type.ChRate"/>, the
/// "Remind me later" box, does anything: it shows a tick while the prompt may come again
/// (<see cref="ShareConfig.app_rate_later"/> 1) and a press turns that setting over; the prompt
/// stays open. The setting reaches storage when the app is paused or quits.
/// </summary>
public sealed class ShButtons : Component, IMenuAction
{
    /// <summary>What a checkbox controls.</summary>
    public enum Type
    {
        /// <summary>Whether the rate prompt may come again.</summary>
        ChRate = 0,
        Sound = 1,
        Music = 2,
    }

    public Type type = Type.ChRate;
    /// <summary>Not read.</summary>
    public int mode = 1;
    /// <summary>Size factor of the tick overlay.</summary>
    public float s = 1f;
    /// <summary>The tick overlay of a <see cref="Type.ChRate"/> box.</summary>
    public Node? fg;
    /// <summary>The prompt's animator, from the button's <see cref="DefaultMenuButton"/>.</summary>
    public DefaultMenu? menu;

    // Built when the button starts, once the prompt has set its kind.
    protected override void OnStart()
    {
        menu = Node.GetComponent<DefaultMenuButton>()?.menu;
        if (type != Type.ChRate) return;
        l.uv_qremap(Node, a_menu.set_empty);
        fg = l.menu_sprite3(Node, app.mat_menu3, s * 1.32f * 1.02f, l.square_height(s * 1.32f) * 1.02f, 0f, 0f, 0f, true, true, 0);
        l.uv_qremap(fg, a_menu.set_checked);
        show_tick(appg.cfg.app_rate_later == 1);
    }

    /// <summary>A press, handed on by the button's <see cref="DefaultMenuButton"/>.</summary>
    public void act()
    {
        if (menu is null || menu.delete || type != Type.ChRate) return;
        bool ticked = appg.cfg.app_rate_later == 1;
        appg.cfg.app_rate_later = ticked ? 0 : 1;
        show_tick(!ticked);
    }

    private void show_tick(bool shown)
    {
        var renderer = fg?.GetComponent<Renderer>();
        if (renderer is not null) renderer.Enabled = shown;
    }
}
