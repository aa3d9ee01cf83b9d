using S = Peekaboo.E2E.GuardedLinkScreen;

namespace Peekaboo.E2E;

/// <summary>Page 1's four cards played in the real window, pairs told by whether they stay up.</summary>
internal static class PageOne
{
    /// <summary>
    /// Turns card 0 with each other card until a pair stays face up, then turns the last two;
    /// <paramref name="click"/> presses a screen point of the game's window, <paramref name="folder"/>
    /// holds the captures. With <paramref name="checkFinished"/> the four faces must show at the end.
    /// </summary>
    public static async Task Finish(Func<(int X, int Y), Task> click, string folder, Func<string> log, bool checkFinished = true)
    {
        var cancel = TestContext.Current.CancellationToken;
        for (int partner = 1; partner <= 3; partner++)
        {
            await TurnUp(click, folder, 0);
            await TurnUp(click, folder, partner);
            // A pair stays up; a mismatch turns back 1.3 s after the second press, in one second.
            // Both backs seen again is a mismatch; a capture alone could be late on a busy machine.
            await Task.Delay(1000, cancel);
            if (await ScreenGrab.Until(folder, s => S.ShowsBack(s, 0) && S.ShowsBack(s, partner), TimeSpan.FromSeconds(2.5)) is not null)
            {
                await Task.Delay(300, cancel);
                continue;
            }
            int[] rest = [.. Enumerable.Range(1, 3).Where(c => c != partner)];
            await click(S.Cards[rest[0]]);
            await Task.Delay(300, cancel);
            await click(S.Cards[rest[1]]);
            if (!checkFinished) return;
            await Task.Delay(1500, cancel);
            var finished = await ScreenGrab.Take(folder);
            Assert.True(Enumerable.Range(0, 4).All(c => !S.ShowsBack(finished, c)), "A card of the last pair turned back");
            return;
        }
        Assert.Fail("No card stayed face up with card 0. Log:\n" + log());
    }

    /// <summary>Presses <paramref name="card"/> until it is seen turning up: a press a busy machine lost is made again.</summary>
    private static async Task TurnUp(Func<(int X, int Y), Task> click, string folder, int card)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            await click(S.Cards[card]);
            if (await ScreenGrab.Until(folder, s => !S.ShowsBack(s, card), TimeSpan.FromSeconds(4)) is not null) return;
        }
        Assert.Fail("Card " + card + " did not turn up after three presses");
    }
}
