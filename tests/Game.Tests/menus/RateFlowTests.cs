/*
 * Finishes the opening page twice in a headless game, checks which builds then bring up the rate
 * prompt, and follows the prompt through the gate to the store address. Build options are replaced
 * after the harness is constructed and before the first page is finished. On the harness, h.Solve
 * completes the card page, whereas the imported Solve(h.Host) answers the gate.
 */
using Peekaboo.Engine.Hosting;
using Peekaboo.Game.Tests.Game;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>
/// The rate prompt in the running game, with the trigger the first scene installs: two finished
/// pages of the smallest layout, the prompt, the gate, the store page.
/// </summary>
public sealed class RateFlowTests
{
    [Theory]
    [InlineData("amazon", "android", true)]
    [InlineData("samsung", "android", true)]
    [InlineData("udp", "android", true)]
    [InlineData("google", "android", false)]
    [InlineData("amazon", "web", false)]
    public void The_prompt_comes_with_the_second_finished_page_only_in_builds_that_rate(string store, string platform, bool prompts)
    {
        using var h = new GameHarness(page: 1);
        opt.reset_for_tests(opt.compiled with { store = store, platform = platform });

        h.Solve();
        h.Host.Step();
        Assert.Null(Live<Rate>(h.Host));
        h.Load(1);
        h.Solve();
        h.Host.Step();

        Assert.Equal(prompts, Live<Rate>(h.Host) is not null);
        if (prompts) return;
        // A build that does not rate plays a third page, which shows that the prompt is absent and
        // not merely late.
        h.Load(1);
        h.Solve();
        h.Host.Step();
        Assert.Null(Live<Rate>(h.Host));
    }

    [Fact]
    public void Rating_from_the_prompt_opens_the_store_page_behind_the_gate()
    {
        using var h = PromptedAmazonGame();
        Press(h.Host, Shown<Rate>(h.Host), "ok");
        Solve(h.Host);

        string address = "amzn://apps/android?p=" + opt.package_prefix + ".memoskeri";
        Assert.Equal([address], h.Host.Platform.OpenedUrls);
        Assert.Equal(["Open Url: " + address], OpenLines(h.Host));
        // Passing the gate also stores the current version as the rated one.
        Assert.Equal(setgg.VERSION_APP(), appg.cfg.app_version_rated);
    }

    [Fact]
    public void Three_failed_gates_bring_the_prompt_back_and_it_works_as_before()
    {
        using var h = PromptedAmazonGame();
        Press(h.Host, Shown<Rate>(h.Host), "ok");
        FailThrice(h.Host);
        Assert.Empty(h.Host.Platform.OpenedUrls);

        // The second attempt starts from a star instead of "ok", so a different button is tried on
        // the prompt that came back.
        Press(h.Host, Shown<Rate>(h.Host), "star4");
        Solve(h.Host);
        Assert.Single(h.Host.Platform.OpenedUrls);
        AllClosed(h.Host);
    }

    /// <summary>An Amazon build of the game whose second finished page has just brought the prompt.</summary>
    private static GameHarness PromptedAmazonGame()
    {
        // The harness is handed over undisposed; the calling test owns it through its using
        // declaration.
        var h = new GameHarness(page: 1);
        opt.reset_for_tests(opt.compiled with { store = "amazon" });
        h.Solve();
        h.Load(1);
        h.Solve();
        return h;
    }
}
