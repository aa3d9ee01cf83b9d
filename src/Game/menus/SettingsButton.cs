namespace Peekaboo.Game;

/// <summary>
/// Every button of the settings menu but the page tiles, and the privacy button of the about
/// screen. By <see cref="type"/> a press chooses a card-back style (and reloads the current
/// page with it, closing the menu), switches sound effects or music between on (0) and off (1)
/// at once, keeping the menu open, opens the about screen, or opens the privacy page. The small
/// square buttons get their pictures when the component starts (<c>SettingsButton.Overlays.cs</c>).
/// </summary>
public sealed partial class SettingsButton : MenuPress
{
    /// <summary>What a button does.</summary>
    public enum Type
    {
        /// <summary>Opens the privacy web page (the about screen's button).</summary>
        Privacy = 0,
        /// <summary>Chooses the card-back style <see cref="mode"/>.</summary>
        Num = 1,
        Top = 2,
        GoSmall = 3,
        BigNum = 4,
        /// <summary>Switches sound effects on or off.</summary>
        Sound = 5,
        /// <summary>Switches the music on or off.</summary>
        Music = 6,
        GoPage = 7,
        /// <summary>Opens the about screen.</summary>
        About = 8,
    }

    /// <summary>What the button does.</summary>
    public Type type;
    /// <summary>The card-back style 1 to 4 of a <see cref="Type.Num"/> button.</summary>
    public int mode = 1;
    /// <summary>The menu's scale, which sizes the overlays.</summary>
    public float s = 1f;
    /// <summary>The overlay that the button shows or hides: the cross of a toggle, the selection of the card-back style in use.</summary>
    public Engine.Scene.Node? fg;

    protected override void press()
    {
        switch (type)
        {
            case Type.About:
                l.close_menu();
                l.create_menu<About>();
                break;
            case Type.Music:
                show_cross(l.toggle_music());
                break;
            case Type.Sound:
                show_cross(l.toggle_sound());
                break;
            case Type.Num:
                appg.cfg.user.card_v = mode - 1;
                appg.page?.load(-1);
                l.close_menu();
                break;
            case Type.Privacy:
                l.url_privacy_open();
                break;
        }
    }
}
