using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>The about screen's privacy button, which opens the privacy page at once, with its one- or two-line label.</summary>
internal static class AboutPrivacy
{
    /// <summary>Builds the button "privacy" on the about screen <paramref name="menu"/> at menu scale <paramref name="c"/>.</summary>
    public static Node create(Node menu, float c, int lang)
    {
        var button = l.wide_button(menu, "privacy", typeof(SettingsButton), 0f, -2.1f * c, c, a_menu.button_2_2, label_lines(lang, c));
        button.GetComponent<SettingsButton>()!.type = SettingsButton.Type.Privacy;
        return button;
    }

    /// <summary>
    /// The label's lines with their y on the button (positive is downwards): one line centred, or
    /// the first line above the second when the language splits the label.
    /// </summary>
    public static (string text, float y)[] label_lines(int lang, float c)
    {
        string first = loc.def.privacy[lang], second = loc.def.privacy2[lang];
        return second.Length == 0 ? [(first, 0f)] : [(first, -1.4f * c), (second, 1.4f * c)];
    }
}
