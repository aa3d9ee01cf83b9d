using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public sealed partial class SettingsButton
{
    /// <summary>How much larger than its button an overlay is.</summary>
    public const float overlay_margin = 1.02f;

    protected override void OnStart()
    {
        base.OnStart();
        switch (type)
        {
            case Type.Num:
                overlay(app.mat_menu4, mode_icon(mode));
                if (mode == appg.cfg.user.card_v + 1) fg = overlay(app.mat_menu3, a_menu.set_mode_select);
                break;
            case Type.Sound:
            case Type.Music:
                fg = overlay(app.mat_menu4, a_menu.set_mute);
                overlay(app.mat_menu3, type == Type.Music ? a_menu.set_music : a_menu.set_sound);
                show_cross(type == Type.Music ? appg.cfg.music : appg.cfg.sound);
                break;
        }
    }

    /// <summary>The icon of card-back style <paramref name="mode"/> 1 to 4.</summary>
    private static float[] mode_icon(int mode) => mode switch
    {
        1 => a_menu.set_mode1,
        2 => a_menu.set_mode2,
        3 => a_menu.set_mode3,
        _ => a_menu.set_mode4,
    };

    /// <summary>The cross of a toggle shows only while its setting is off (1); normal, quiet and loud are on.</summary>
    private void show_cross(int setting)
    {
        if (fg?.GetComponent<Renderer>() is { } cross) cross.Enabled = !l.audio_on(setting);
    }

    /// <summary>
    /// A picture over the whole button, the button's own size × 1.02 (1.32 s wide): a picture on
    /// a button is sized in units of the button's height, which already carries the menu's scale,
    /// so the size is divided by it rather than scaled by <see cref="s"/> a second time.
    /// </summary>
    private Node overlay(Material? mat, float[] uv)
    {
        float w = s * 1.32f * overlay_margin;
        float h = l.square_height(s * 1.32f) * overlay_margin;
        float height = Node.LocalScale.Y;
        var picture = l.menu_sprite3(Node, mat, w / height, h / height, 0f, 0f, 0f, true, true, 0);
        l.uv_qremap(picture, uv);
        return picture;
    }
}
