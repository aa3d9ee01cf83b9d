using Peekaboo.Engine.Hosting;

namespace Peekaboo.Game.Tests.Game;

/// <summary>The two shuffle bags of <see cref="gl"/>, drawn with the world's random generator.</summary>
public sealed class BagTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public BagTests() => gl.reset_for_tests();

    public void Dispose() => Engine.Scene.World.Current = null;

    [Fact]
    public void A_reset_fills_the_slot_bag_without_drawing_and_the_draws_then_give_every_slot_once()
    {
        Assert.Equal(0, gl.GET_MODE(true, 3));
        Assert.Equal([0, 1, 2, 3], gl.MODE.Order());

        var drawn = Enumerable.Range(0, 4).Select(_ => gl.GET_MODE(false, 0)).ToArray();
        Assert.Equal([0, 1, 2, 3], drawn.Order());
        Assert.Empty(gl.MODE);

        // An empty bag refills with the single slot 0.
        Assert.Equal(0, gl.GET_MODE(false, 0));
        Assert.Empty(gl.MODE);
    }

    [Fact]
    public void The_picture_bag_refills_with_all_25_only_when_fewer_than_asked_for_are_left()
    {
        var first = Enumerable.Range(0, 20).Select(i => gl.GET_MEM_TEX(i == 0 ? 20 : 1)).ToArray();
        Assert.Equal(20, first.Distinct().Count());
        Assert.All(first, p => Assert.InRange(p, 1, 25));
        Assert.Equal(5, gl.MEM_TEX.Count);

        // Five are left: asking for five draws from them; asking for six refills first.
        var left = gl.MEM_TEX.ToArray();
        Assert.Contains(gl.GET_MEM_TEX(5), left);
        Assert.Equal(4, gl.MEM_TEX.Count);
        gl.GET_MEM_TEX(6);
        Assert.Equal(24, gl.MEM_TEX.Count);
    }
}
