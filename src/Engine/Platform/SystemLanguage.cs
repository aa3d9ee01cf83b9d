using System.Globalization;

namespace Peekaboo.Engine.Platform;

/// <summary>Turns a culture into the English name of its language ("German", "Chinese", ...).</summary>
public static class SystemLanguage
{
    public static string FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var c = culture;
        while (!c.IsNeutralCulture && c.Parent != CultureInfo.InvariantCulture && c.Parent != c) c = c.Parent;
        if (c == CultureInfo.InvariantCulture || string.IsNullOrEmpty(c.Name)) return "English";
        if (c.TwoLetterISOLanguageName == "zh") return "Chinese";
        // EnglishName of a neutral culture is the bare language name, e.g. "German".
        var name = c.EnglishName;
        int paren = name.IndexOf(" (", StringComparison.Ordinal);
        return paren > 0 ? name[..paren] : name;
    }

    /// <summary>The language of the current UI culture, read from LANG/LC_ALL on Linux by the runtime.</summary>
    public static string Current() => FromCulture(CultureInfo.CurrentUICulture);
}
