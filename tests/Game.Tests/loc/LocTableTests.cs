/*
 * Checks the shape and content of the text tables: row counts, edition titles and number words. A
 * missing row would otherwise show up only as an index error once that language is selected.
 */
namespace Peekaboo.Game.Tests.Loc;

public sealed class LocTableTests
{
    [Fact]
    public void Every_table_has_a_row_for_each_language_number()
    {
        const int languages = 10;
        Assert.All(LocTables.Tables, t => Assert.True(t.Value.Length == languages, t.Key + " has " + t.Value.Length + " rows"));
        // The number words are indexed by language and then digit, the titles by product line,
        // language and edition.
        Assert.Equal((languages, 9), (loc.kids_protect.nums.GetLength(0), loc.kids_protect.nums.GetLength(1)));
        Assert.Equal((3, languages, 10), (loc.def.title.GetLength(0), loc.def.title.GetLength(1), loc.def.title.GetLength(2)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_language_with_texts_names_the_product_line_and_tells_the_editions_apart(int lang)
    {
        var titles = Enumerable.Range(0, LocTables.EditionCount).Select(e => loc.def.title[LocTables.TitleLine, lang, e]).ToList();

        Assert.NotEqual("", loc.admenu.mem[lang]);
        Assert.DoesNotContain("", titles);
        // Equal counts before and after Distinct mean that no two editions share a title in this
        // language.
        Assert.Equal(titles.Count, titles.Distinct().Count());
    }

    [Fact]
    public void Every_number_word_of_every_language_is_there_and_no_two_in_a_row_are_alike()
    {
        var rows = Enumerable.Range(0, loc.kids_protect.nums.GetLength(0))
            .Select(lang => Enumerable.Range(0, 9).Select(n => loc.kids_protect.nums[lang, n]).ToList());

        Assert.All(rows, words =>
        {
            // Column n holds the word for n + 1, so nine distinct words cover 1 to 9.
            Assert.DoesNotContain("", words);
            Assert.Equal(9, words.Distinct().Count());
        });
    }
}
