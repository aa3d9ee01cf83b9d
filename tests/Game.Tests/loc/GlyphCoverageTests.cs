/*
 * Checks that the menu font has a glyph for each codepoint of the texts the game can show. One
 * test takes the rows in TextFit.ShownLanguages, the other loads the configuration under each
 * system language name and checks the row that this selects. Both get their findings from
 * Uncovered.
 */
using System.Globalization;
using Peekaboo.Game.Tests.Persist;

namespace Peekaboo.Game.Tests.Loc;

public sealed class GlyphCoverageTests
{
    public static TheoryData<int> ShownLanguages => [.. TextFit.ShownLanguages];

    [Theory]
    [MemberData(nameof(ShownLanguages))]
    public void Every_text_of_a_shown_language_has_glyphs_in_the_font(int lang)
    {
        Assert.Empty(Uncovered(lang));
    }

    [Fact]
    public void Every_system_language_selects_texts_the_font_can_show()
    {
        using var w = new PersistWorld();
        var cfg = w.Load();
        var names = CultureInfo.GetCultures(CultureTypes.NeutralCultures)
            .Select(Engine.Platform.SystemLanguage.FromCulture)
            .Distinct()
            .ToList();
        // Guards the loop below, which would pass without checking anything if the list of names
        // were empty.
        Assert.Contains("German", names);

        var unshowable = new List<string>();
        foreach (var name in names)
        {
            // Reset before each load, so that the row selected for one name does not carry over to
            // the next.
            ShareConfig.language_num = 0;
            w.Host.Platform.SystemLanguage = name;
            cfg.load();
            if (!TextFit.ShownLanguages.Contains(ShareConfig.lang()) || Uncovered(ShareConfig.lang()).Count > 0)
                unshowable.Add(name + " -> " + ShareConfig.lang());
        }

        Assert.Empty(unshowable);
    }

    /// <summary>The texts of row <paramref name="lang"/> with the codepoints the font lacks.</summary>
    private static List<string> Uncovered(int lang) =>
        [.. from t in LocTables.TextsOf(lang)
            let missing = t.Text.EnumerateRunes().Where(r => !TextFit.Font.HasGlyph(r.Value)).Select(r => $"U+{r.Value:X4}").ToList()
            where missing.Count > 0
            select $"{t.Id}: {string.Join(' ', missing)}"];
}
