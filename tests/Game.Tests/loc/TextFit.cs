using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game.Tests.Loc;

/// <summary>
/// Measures menu texts in the shipped font, in world units, and checks them against the room
/// they sit in.
/// </summary>
/// <remarks>
/// A text's world scale is its node's: <c>scale_factor × 0.1</c> as the text builder sets it,
/// times the menu's scale (<see cref="TextScale"/>). Its width is the font's advance width in em
/// × <see cref="MenuTextSize.CharacterSize"/> (the size the text builders give) × that scale. A text fits
/// when its width plus the shadow copy's offset (0.1 × scale, to one side) is no more than the
/// width available. A dialog's test lists its texts and calls <see cref="AssertFit"/>, which
/// checks every language the game can show:
/// <code>
/// float c = 1f;                                    // menu scale (1.3 in small-screen mode)
/// float button = 4.0416f * c;                      // the width the label may take
/// float dialog = glg.def.backgr.xs * c;
/// TextFit.AssertFit(
///     new TextFit.Row("rate.ok", TextFit.TextScale(0.7f, c), button),
///     new TextFit.Row("about.edition", lang => loc.def.title[2, lang, 1] + " +", TextFit.TextScale(1.12f, c), dialog));
/// </code>
/// </remarks>
internal static class TextFit
{
    private static readonly Lazy<Font> font = new(() =>
        new Font(File.ReadAllBytes(Path.Combine(ResourceStore.DefaultRoot, "fonts", "Arial.ttf")), "Arial"));

    /// <summary>The language numbers that the selection can choose, so the only rows ever shown.</summary>
    public static readonly int[] ShownLanguages = [0, 1, 2, 3, 4];

    /// <summary>The font the menus draw with, as the build ships it.</summary>
    public static Font Font => font.Value;

    /// <summary>One text to check: an id for the message, its text by language number, its world scale and its room.</summary>
    public sealed record Row(string Id, Func<int, string> Text, float Scale, float Available)
    {
        /// <summary>A row for the table <paramref name="id"/> of <c>loc</c> ("rate.ok", "def.close").</summary>
        public Row(string id, float scale, float available)
            : this(id, LocTables.Lookup(id), scale, available)
        {
        }
    }

    /// <summary>The world scale of a text built with <paramref name="scaleFactor"/> on a menu of scale <paramref name="menuScale"/>.</summary>
    public static float TextScale(float scaleFactor, float menuScale = 1f) => scaleFactor * 0.1f * menuScale;

    /// <summary>The width in world units of <paramref name="text"/> (its widest line) at world scale <paramref name="scale"/>.</summary>
    public static float WorldWidth(string text, float scale) => Font.Measure(text) * MenuTextSize.CharacterSize * scale;

    /// <summary>The width the text and its shadow copy cover together; nothing for the empty text.</summary>
    public static float InkWidth(string text, float scale) => text.Length == 0 ? 0f : WorldWidth(text, scale) + 0.1f * scale;

    public static bool Fits(string text, float scale, float available) => InkWidth(text, scale) <= available;

    /// <summary>One line for each text of <paramref name="rows"/> that does not fit, in every shown language.</summary>
    public static IReadOnlyList<string> Misfits(IEnumerable<Row> rows) =>
        [.. from row in rows
            from lang in ShownLanguages
            let text = row.Text(lang)
            where !Fits(text, row.Scale, row.Available)
            select $"{row.Id} [{lang}] \"{text}\": {InkWidth(text, row.Scale):0.###} > {row.Available:0.###}"];

    /// <summary>Fails with every misfit listed.</summary>
    public static void AssertFit(params Row[] rows)
    {
        var misfits = Misfits(rows);
        Assert.True(misfits.Count == 0, "texts wider than their room:\n" + string.Join("\n", misfits));
    }
}
