namespace Peekaboo.Game.Tests.Loc;

/// <summary>
/// Every text table the program reads, under the ids the tests use ("rate.ok" for
/// <c>loc.rate.ok</c>), and every text of one language row, the number words and this product
/// line's edition titles included.
/// </summary>
internal static class LocTables
{
    /// <summary>The one-dimensional tables, by "class.field".</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Tables = new Dictionary<string, string[]>
    {
        ["settings.text1"] = loc.settings.text1,
        ["kids_protect.text1"] = loc.kids_protect.text1,
        ["kids_protect.text2"] = loc.kids_protect.text2,
        ["rate.text1"] = loc.rate.text1,
        ["rate.text2"] = loc.rate.text2,
        ["rate.text3"] = loc.rate.text3,
        ["rate.remind"] = loc.rate.remind,
        ["rate.ok"] = loc.rate.ok,
        ["rate.no"] = loc.rate.no,
        ["def.privacy"] = loc.def.privacy,
        ["def.privacy2"] = loc.def.privacy2,
        ["def.close"] = loc.def.close,
        ["admenu.mem"] = loc.admenu.mem,
    };

    /// <summary>The product line of this program in <c>loc.def.title</c>.</summary>
    public const int TitleLine = 2;

    /// <summary>The editions of this product line, in the order of their numbers.</summary>
    public static int EditionCount => url.mem_editions.Length;

    /// <summary>The text of table <paramref name="id"/> in each language; throws for an id that names no table.</summary>
    public static Func<int, string> Lookup(string id) =>
        Tables.TryGetValue(id, out var table)
            ? lang => table[lang]
            : throw new ArgumentException("no text table is called " + id, nameof(id));

    /// <summary>Every text the program can take from the tables in language <paramref name="lang"/>.</summary>
    public static IEnumerable<(string Id, string Text)> TextsOf(int lang)
    {
        foreach (var (id, table) in Tables) yield return (id, table[lang]);
        for (int n = 1; n <= 9; n++) yield return ($"kids_protect.nums[{n}]", loc.kids_protect.nums[lang, n - 1]);
        for (int e = 0; e < EditionCount; e++) yield return ($"def.title[{TitleLine},{e}]", loc.def.title[TitleLine, lang, e]);
    }
}
