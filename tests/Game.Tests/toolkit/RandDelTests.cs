/*
 * Checks l.rand_del, which takes a random entry out of a list and returns it, shrinking the
 * caller's list. Draws come from the random generator of the harness's world, so a RootHarness
 * must exist first and seeding it makes a run repeatable.
 */
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Toolkit;

public sealed class RandDelTests
{
    [Fact]
    public void A_one_element_pool_gives_its_element_and_is_left_empty()
    {
        using var h = new RootHarness();
        var ints = new List<int> { 7 };
        var texts = new List<string> { "seven" };

        Assert.Equal(7, l.rand_del(ints));
        Assert.Equal("seven", l.rand_del(texts));
        Assert.Empty(ints);
        Assert.Empty(texts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Repeated_draws_return_every_entry_exactly_once(int seed)
    {
        using var h = new RootHarness();
        h.World.Random.Seed(seed);
        // The values 10 to 18 differ from their indexes 0 to 8, so returning an index by mistake
        // would show.
        var pool = Enumerable.Range(10, 9).ToList();

        var drawn = Enumerable.Range(0, 9).Select(_ => l.rand_del(pool)).ToList();

        Assert.Empty(pool);
        Assert.Equal(Enumerable.Range(10, 9), drawn.Order());
    }

    [Fact]
    public void Draws_are_spread_over_the_whole_pool()
    {
        using var h = new RootHarness();
        h.World.Random.Seed(5);
        // Each call gets a new list of four, so all 400 draws are first draws from a full pool.
        var firsts = Enumerable.Range(0, 400).Select(_ => l.rand_del([0, 1, 2, 3])).ToHashSet();
        Assert.Equal(4, firsts.Count);
    }

    [Fact]
    public void Drawing_from_an_empty_pool_fails()
    {
        using var h = new RootHarness();
        Assert.Throws<ArgumentOutOfRangeException>(() => l.rand_del(new List<int>()));
    }
}
