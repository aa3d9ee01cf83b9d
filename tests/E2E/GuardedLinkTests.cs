using Peekaboo.Engine.Graphics;
using Peekaboo.Game;
using S = Peekaboo.E2E.GuardedLinkScreen;

namespace Peekaboo.E2E;

/// <summary>
/// The guarded ways out of the app in the real window. An Amazon build asks for a rating when the
/// second page of a run is finished; its "Rate it now" leads to the parental gate, whose three
/// numbers, read off the screen and keyed in, open the app's Amazon store page, and three wrong
/// attempts bring the prompt back. In the default build the about screen's privacy button opens
/// the maker's privacy page at once. The pages played are page 1 (four cards), whose pairs are
/// found by turning two cards and looking whether they stay face up.
/// </summary>
public sealed class GuardedLinkTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Keying_the_gates_numbers_after_two_finished_pages_opens_the_amazon_store_page()
    {
        using var app = await GuardedLinkApp.StartAmazon();
        await OpenRatePrompt(app);

        await app.Click(S.RateNow);
        var numbers = await ReadGate(app);
        foreach (int n in new[] { numbers.A, numbers.B, numbers.C }) await app.Click(S.Digit(n));

        string expected = "Open Url: amzn://apps/android?p=" + opt.package_prefix + ".memoskeri";
        await app.WaitForLog(l => l.EndsWith(expected, StringComparison.Ordinal), "\"" + expected + "\"", Patience);
        await WaitFor(app, s => !S.ShowsBackdrop(s), "the gate to close and leave no menu");
    }

    [Fact]
    public async Task Three_wrong_attempts_at_the_gate_bring_the_rate_prompt_back_without_opening_anything()
    {
        using var app = await GuardedLinkApp.StartAmazon();
        await OpenRatePrompt(app);

        await app.Click(S.RateNow);
        (int A, int B, int C)? previous = null;
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            // Each new attempt's gate draws three new numbers; the gap between one gate fading out
            // and the next growing in can be shorter than a capture on a busy machine.
            var numbers = await ReadGate(app, previous);
            await app.Click(S.Digit(numbers.A % 9 + 1));
            previous = numbers;
            await Task.Delay(600, TestContext.Current.CancellationToken);
        }

        await WaitFor(app, S.ShowsRatePrompt, "the rate prompt to come back");
        Assert.DoesNotContain(app.LogLines(), l => l.Contains("Open Url: ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_about_screens_privacy_button_opens_the_privacy_page_at_once()
    {
        using var process = AppProcess.Start("--size", GameScreen.Size);
        string window = await Windows.Find(process);
        string log() => string.Join("\n", process.LogLines());
        await WaitFor(process.Folder, log, S.ShowsMenuButton, "the in-game menu button");

        await GuardedLinkApp.Click(window, S.MenuButton);
        await Task.Delay(1200, TestContext.Current.CancellationToken);
        await GuardedLinkApp.Click(window, S.About);
        await WaitFor(process.Folder, log, S.ShowsAbout, "the about screen");
        await Task.Delay(600, TestContext.Current.CancellationToken);
        await GuardedLinkApp.Click(window, S.Privacy);

        string expected = "Open Url: " + opt.maker_url + "/privacy-apps";
        await process.WaitForLog(l => l.EndsWith(expected, StringComparison.Ordinal), "\"" + expected + "\"", TimeSpan.FromSeconds(10));
        await Task.Delay(500, TestContext.Current.CancellationToken);
        Assert.True(S.ShowsAbout(await ScreenGrab.Take(process.Folder)), "the about screen closed on the privacy button");
    }

    /// <summary>Finishes page 1, plays it again from the settings menu, finishes it again and waits for the prompt.</summary>
    private static async Task OpenRatePrompt(GuardedLinkApp app)
    {
        await WaitFor(app, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "page 1's four backs");
        await FinishPage(app);
        await Task.Delay(1000, TestContext.Current.CancellationToken);
        Assert.True(await ScreenGrab.Until(app.Folder, s => !S.ShowsBackdrop(s), TimeSpan.FromSeconds(3)) is not null, "a menu came with the first finished page");

        await app.Click(S.MenuButton);
        await Task.Delay(1200, TestContext.Current.CancellationToken);
        await app.Click(S.PageOneTile);
        await WaitFor(app, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "page 1 dealt again");
        await FinishPage(app);
        await WaitFor(app, S.ShowsRatePrompt, "the rate prompt after the second finished page");
        await Task.Delay(600, TestContext.Current.CancellationToken);
    }

    private static Task FinishPage(GuardedLinkApp app) => PageOne.Finish(app.Click, app.Folder, () => app.Log);

    /// <summary>Waits for the gate to stand fully open and reads its numbers, from a new capture until the reading is sure.</summary>
    private static async Task<(int A, int B, int C)> ReadGate(GuardedLinkApp app, (int A, int B, int C)? except = null)
    {
        await WaitFor(app, S.ShowsGate, "the parental gate");
        return await GuardedLinkNumbers.ReadSure(app.Folder, except);
    }

    private static Task WaitFor(GuardedLinkApp app, Func<Texture, bool> condition, string what) =>
        WaitFor(app.Folder, () => app.Log, condition, what);

    private static async Task WaitFor(string folder, Func<string> log, Func<Texture, bool> condition, string what) =>
        Assert.True(await ScreenGrab.Until(folder, condition, Patience) is not null, "Waited in vain for " + what + ". Log:\n" + log());
}
