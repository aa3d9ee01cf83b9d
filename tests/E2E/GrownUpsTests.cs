using System.Diagnostics;
using Peekaboo.Engine.Graphics;
using S = Peekaboo.E2E.GuardedLinkScreen;

namespace Peekaboo.E2E;

/// <summary>
/// The grown-ups' corner in the real window: reached from the about screen through the parental
/// gate (its numbers read off the screen), its choices change the game as it runs, and they are
/// kept across a restart. Page 1 (four cards) is played; pairs are told by whether they stay up.
/// </summary>
public sealed class GrownUpsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The corner's buttons, in the menu's coordinates (x right, z up).</summary>
    private static readonly (int X, int Y) GrownUpsOnAbout = S.Button(3.05f, -3.2f), Look = S.Button(-2.1f, 2.45f),
        End = S.Button(-2.1f, 1.25f), Lock = S.Button(6.5f, 1.25f), Language = S.Button(6.5f, -1.15f), Close = S.Button(0f, -3.62f);

    [Fact]
    public async Task A_wrong_pair_shows_for_four_seconds_once_chosen_instead_of_one_point_three()
    {
        using var app = AppProcess.Start(GuardedLinkApp.SeedPageOne, "--size", GameScreen.Size);
        string window = await Windows.Find(app);
        await WaitFor(app, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "page 1's four backs");

        // 1.3 s of waiting, then the turn back, whose second half shows the back.
        double plain = await MismatchBackAfter(app, window);
        Assert.InRange(plain, 1.5, 3.2);

        await OpenCorner(app, window);
        await GuardedLinkApp.Click(window, Look);
        await GuardedLinkApp.Click(window, Look);
        await CloseCorner(app, window);
        // 4 s instead of 1.3 s: the back shows 2.7 s later than in the plain game. (A capture counts
        // a back once it covers most of the card, late in the turn, so both times carry the same
        // offset; their difference does not.)
        double chosen = await MismatchBackAfter(app, window);
        Assert.InRange(chosen - plain, 2.7 - 0.3, 2.7 + 0.3);
        TestContext.Current.SendDiagnosticMessage($"A wrong pair's second card showed its back {plain:0.00} s after its press in the plain game, {chosen:0.00} s with 4 s chosen");
    }

    [Fact]
    public async Task A_finished_page_deals_itself_again_and_the_key_lock_keeps_escape_from_quitting()
    {
        using var app = AppProcess.Start(GuardedLinkApp.SeedPageOne, "--size", GameScreen.Size);
        string window = await Windows.Find(app);
        await WaitFor(app, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "page 1's four backs");
        await OpenCorner(app, window);
        await GuardedLinkApp.Click(window, End);
        await GuardedLinkApp.Click(window, Lock);
        await CloseCorner(app, window);

        await FinishPage(app, window);
        await WaitFor(app, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "a new deal of page 1 after the celebration");

        await XDoTool.Run("key", "--window", window, "Escape");
        await Task.Delay(1500, TestContext.Current.CancellationToken);
        Assert.False(app.HasExited, "Escape quit the game with the key lock on");
        await XDoTool.Run("key", "--window", window, "ctrl+q");
        Assert.Equal(0, await app.WaitForExit());
    }

    [Fact]
    public async Task The_language_chosen_survives_a_restart()
    {
        string prefs;
        (int X, int Y, int W, int H) title = (440, 195, 400, 40);
        byte[] english, german;
        using (var first = AppProcess.Start(GuardedLinkApp.SeedPageOne, "--size", GameScreen.Size))
        {
            string window = await Windows.Find(first);
            await WaitFor(first, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "page 1's four backs");
            english = await SettingsTitle(first, window, title);
            await OpenCorner(first, window);
            await GuardedLinkApp.Click(window, Language); // English
            await GuardedLinkApp.Click(window, Language); // Deutsch
            await CloseCorner(first, window);
            german = await SettingsTitle(first, window, title);
            Assert.True(Likeness(english, german) < 0.8, "The settings menu's heading did not change with the language");
            // A quit by the system (as a desktop session ends) saves like any quit.
            await Tool.Run("kill", "procps", ["-TERM", first.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            await first.WaitForExit();
            prefs = await File.ReadAllTextAsync(Path.Combine(first.Folder, "data", "PeekabooPairs", "prefs.json"), TestContext.Current.CancellationToken);
        }
        using (var stored = System.Text.Json.JsonDocument.Parse(prefs))
            Assert.Equal(1, stored.RootElement.GetProperty("entries").GetProperty("gu_lang").GetProperty("int").GetInt32());

        using var second = AppProcess.Start(folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data", "PeekabooPairs"));
            File.WriteAllText(Path.Combine(folder, "data", "PeekabooPairs", "prefs.json"), prefs);
        }, "--size", GameScreen.Size);
        string again = await Windows.Find(second);
        await WaitFor(second, S.ShowsMenuButton, "the in-game menu button");
        Assert.True(Likeness(german, await SettingsTitle(second, again, title)) > 0.95, "After a restart the heading is not the chosen language's");
    }

    /// <summary>The settings menu's heading, as grey levels of its box, opened and closed again.</summary>
    private static async Task<byte[]> SettingsTitle(AppProcess app, string window, (int X, int Y, int W, int H) box)
    {
        await GuardedLinkApp.Click(window, S.MenuButton);
        await Task.Delay(1500, TestContext.Current.CancellationToken);
        var screen = await ScreenGrab.Take(app.Folder);
        var shades = new byte[box.W * box.H];
        for (int y = 0; y < box.H; y++)
            for (int x = 0; x < box.W; x++)
            {
                var p = screen.GetPixel(box.X + x, box.Y + y);
                // Text is bright on the teal dialog: keep only whether each pixel is text.
                shades[(y * box.W) + x] = (byte)(p.R > 200 && p.G > 200 ? 1 : 0);
            }
        await XDoTool.Run("key", "--window", window, "Escape");
        await Task.Delay(1300, TestContext.Current.CancellationToken);
        return shades;
    }

    /// <summary>The share of the text pixels of either heading that the other has too.</summary>
    private static double Likeness(byte[] a, byte[] b)
    {
        int either = 0, both = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] == 0 && b[i] == 0) continue;
            either++;
            if (a[i] == b[i]) both++;
        }
        return either == 0 ? 1 : both / (double)either;
    }

    /// <summary>About, "For grown-ups", the gate's three numbers read and keyed, and the corner open.</summary>
    private static async Task OpenCorner(AppProcess app, string window)
    {
        var cancel = TestContext.Current.CancellationToken;
        await GuardedLinkApp.Click(window, S.MenuButton);
        await Task.Delay(1200, cancel);
        await GuardedLinkApp.Click(window, S.About);
        await WaitFor(app, S.ShowsAbout, "the about screen");
        await Task.Delay(700, cancel);
        await GuardedLinkApp.Click(window, GrownUpsOnAbout);
        (int A, int B, int C)? previous = null;
        // A press lost on a busy machine fails the attempt; the gate then asks again, with new numbers.
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            var numbers = await ReadGate(app, previous);
            foreach (int n in new[] { numbers.A, numbers.B, numbers.C }) await GuardedLinkApp.Click(window, S.Digit(n));
            previous = numbers;
            if (await ScreenGrab.Until(app.Folder, s => !S.ShowsGate(s) && S.ShowsDialogWith(s, (Look.X - 40, Look.Y)), TimeSpan.FromSeconds(6)) is not null)
            {
                await Task.Delay(700, cancel);
                return;
            }
        }
        Assert.Fail("The grown-ups' corner did not open after three attempts at the gate. Log:\n" + string.Join("\n", app.LogLines()));
    }

    /// <summary>Waits for the gate and reads its numbers once the reading is sure and differs from <paramref name="except"/>.</summary>
    private static async Task<(int A, int B, int C)> ReadGate(AppProcess app, (int A, int B, int C)? except)
    {
        await WaitFor(app, S.ShowsGate, "the parental gate");
        return await GuardedLinkNumbers.ReadSure(app.Folder, except);
    }

    private static async Task CloseCorner(AppProcess app, string window)
    {
        await GuardedLinkApp.Click(window, Close);
        await WaitFor(app, s => !S.ShowsBackdrop(s), "the corner to close");
        await Task.Delay(300, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Turns card 0, then each other card in turn until one does not stay up: returns the seconds
    /// from that second press until the card shows its back again. A matched pair is played out and
    /// the page dealt again from the settings menu before trying again.
    /// </summary>
    private static async Task<double> MismatchBackAfter(AppProcess app, string window)
    {
        // Cards 0 and 1 pair in one deal of three; eight deals in a row do so once in 6561 runs.
        const int Deals = 8;
        for (int deal = 0; deal < Deals; deal++)
        {
            await GuardedLinkApp.Click(window, S.Cards[0]);
            await WaitFor(app, s => !S.ShowsBack(s, 0), "card 0 to turn up");
            await Task.Delay(1000, TestContext.Current.CancellationToken);
            var clock = await PressTurningUp(app, window, 1);
            double? seconds = await FirstSeen(app, s => S.ShowsBack(s, 1), clock, TimeSpan.FromSeconds(8));
            if (seconds is not null)
            {
                await WaitFor(app, s => S.ShowsBack(s, 0), $"card 0 to turn back too (card 1 showed its back {seconds:0.00} s after its press)");
                await Task.Delay(600, TestContext.Current.CancellationToken);
                return seconds.Value;
            }
            // Cards 0 and 1 were a pair: play out the page and deal it again.
            await GuardedLinkApp.Click(window, S.Cards[2]);
            await Task.Delay(1200, TestContext.Current.CancellationToken);
            await GuardedLinkApp.Click(window, S.Cards[3]);
            await Task.Delay(2500, TestContext.Current.CancellationToken);
            await GuardedLinkApp.Click(window, S.MenuButton);
            await Task.Delay(1200, TestContext.Current.CancellationToken);
            await GuardedLinkApp.Click(window, S.PageOneTile);
            await WaitFor(app, s => Enumerable.Range(0, 4).All(c => S.ShowsBack(s, c)), "page 1 dealt again");
        }
        Assert.Fail(Deals + " deals of page 1 in a row paired cards 0 and 1");
        return 0;
    }

    /// <summary>
    /// Presses <paramref name="card"/> and returns a clock started as the button went down, once the
    /// card is seen turning up; a press a busy machine lost is made again.
    /// </summary>
    private static async Task<Stopwatch> PressTurningUp(AppProcess app, string window, int card)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            var clock = await XDoTool.Press(window, S.Cards[card], (5, 700));
            if (await FirstSeen(app, s => !S.ShowsBack(s, card), clock, TimeSpan.FromSeconds(1.2)) is not null) return clock;
        }
        Assert.Fail("Card " + card + " did not turn up after three presses");
        return Stopwatch.StartNew();
    }

    /// <summary>
    /// When <paramref name="condition"/> was first seen on the screen, on <paramref name="clock"/>:
    /// the middle of the first capture that shows it (a capture takes a while on a busy machine);
    /// null when none did before <paramref name="limit"/>.
    /// </summary>
    private static async Task<double?> FirstSeen(AppProcess app, Func<Texture, bool> condition, Stopwatch clock, TimeSpan limit)
    {
        while (clock.Elapsed < limit)
        {
            double before = clock.Elapsed.TotalSeconds;
            var screen = await ScreenGrab.Take(app.Folder);
            double after = clock.Elapsed.TotalSeconds;
            if (condition(screen)) return (before + after) / 2;
        }
        return null;
    }

    private static Task FinishPage(AppProcess app, string window) =>
        PageOne.Finish(p => GuardedLinkApp.Click(window, p), app.Folder, () => string.Join("\n", app.LogLines()), checkFinished: false);

    private static async Task WaitFor(AppProcess app, Func<Texture, bool> condition, string what) =>
        Assert.True(await ScreenGrab.Until(app.Folder, condition, Patience) is not null,
            "Waited in vain for " + what + ". Log:\n" + string.Join("\n", app.LogLines()));
}
