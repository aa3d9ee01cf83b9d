using System.Numerics;
using Peekaboo.Engine.Particles;
using static Peekaboo.Game.Tests.Game.CardView;

namespace Peekaboo.Game.Tests.Game;

/// <summary>What the profile's card-back style and page choose, and where a press lands on the turned "level" node.</summary>
public sealed class CardStyleTests
{
    /// <summary>Stored style, the back shown, and the effect's sprite row (−1: a random row per particle).</summary>
    public static TheoryData<int, string, int> Styles => new()
    {
        { 0, nameof(a_interface.p01), 0 },
        { 1, nameof(a_interface.p02), 1 },
        { 2, nameof(a_interface.p03), 2 },
        { 3, nameof(a_interface.p04), 3 },
        { 4, nameof(a_interface.p04), -1 },
        { 9, nameof(a_interface.p04), 0 },
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void The_card_back_style_picks_the_back_and_the_effect_row(int style, string back, int row)
    {
        using var h = new GameHarness(card: style, page: 1);
        var rect = (float[])typeof(a_interface).GetField(back)!.GetValue(null)!;
        Assert.All(h.Cards, c => Assert.True(ShowsBack(c)));
        Assert.All(h.Cards, c => Assert.Equal(rect, ShownRect(c)));

        h.Click(h.Card(1));
        h.At(h.Click(h.Card(2)), 0.95f);
        foreach (var ps in h.Effects.Select(e => e.GetComponent<ParticleSystem>()!))
        {
            var rows = Enumerable.Range(0, ps.Settings.BurstCount).Select(ps.RowOf).Distinct().ToArray();
            if (row < 0) Assert.True(rows.Length > 1);
            else Assert.Equal([row], rows);
        }

        // A card turned back shows the same back again.
        var a = h.Card(3);
        h.At(h.Click(a), 1.05f);
        h.At(h.Click(a), 1.05f);
        Assert.Equal(rect, ShownRect(a));
    }

    public static TheoryData<int, float> Radii => new()
    {
        { 1, 3.5f }, { 2, 3.5f }, { 3, 2f }, { 4, 2f }, { 5, 1f },
        { 6, 1f }, { 7, 0.5f }, { 8, 0.5f }, { 9, 0.5f }, { 10, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Radii))]
    public void The_effect_radius_follows_the_page(int page, float radius)
    {
        using var h = new GameHarness(page: page);
        h.Message(h.Card(1));
        h.At(h.Message(h.Card(2)), 0.95f);
        Assert.All(h.Effects, e => Assert.Equal(radius, e.GetComponent<ParticleSystem>()!.ShapeRadius));
    }

    public static TheoryData<glg.Input> Inputs => new() { glg.Input.Mouse, glg.Input.Controller, glg.Input.Touch };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void A_click_at_a_grid_place_turns_the_card_shown_there_in_every_input_mode(glg.Input input)
    {
        using var h = new GameHarness(page: 1);
        glg.input = input;

        // The grid's first column and first row: the top-left card, left of the centre on screen.
        var screen = h.OnScreen(new Vector3(-8.5f, 7.58625f, -51.621f));
        Assert.True(screen.X < 640f && screen.Y > 360f);

        var hit = h.ClickAt(screen)!.GetComponent<MemCard>()!;
        Assert.Equal(new Vector3(8.5f, 7.58625f, 0.5f), hit.Node.LocalPosition);
        Assert.True(hit.card_open);
        Assert.Equal(hit.card_num, gl.card_selected);

        // The face appears upright and unmirrored.
        h.Host.Advance(1.1f);
        Assert.True(ShowsFace(hit));
    }
}
