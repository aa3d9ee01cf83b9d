using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>
/// A fresh install opens page 3 (4 × 3 cards) in the real window; real X clicks turn two cards,
/// and screen captures show a face where a back was.
/// </summary>
public sealed class GameTests
{
    /// <summary>
    /// The centre of page 3's card in <paramref name="column"/> and <paramref name="row"/>,
    /// cut down to whole pixels rather than rounded.
    /// </summary>
    private static (int X, int Y) CardCentre(int column, int row)
    {
        var (x, y) = GameScreen.Page3[row * 4 + column];
        var (px, py) = GameScreen.Exact(x, y, GameScreen.CardDepth);
        return ((int)px, (int)py);
    }

    // The default back is a saturated orange pattern; a face is a cream card around a picture.
    // Shares of orange and of cream texels over the card's inside tell them apart for every
    // face (the orange-heavy fox and squirrel stay below a third, every face shows at least a
    // quarter of cream) and reject the background
    // that shows while a card is edge-on in the middle of its turn.
    private static (float Orange, float Cream) Probe(Texture screen, int column, int row)
    {
        var (x, y) = CardCentre(column, row);
        int orange = 0, cream = 0, n = 0;
        for (int dy = -45; dy <= 45; dy += 5)
            for (int dx = -50; dx <= 50; dx += 5)
            {
                var p = screen.GetPixel(x + dx, y + dy);
                if (CardBackColour.IsOrange(p)) orange++;
                if (p.R > 235 && p.G > 225 && p.B is > 170 and < 240) cream++;
                n++;
            }
        return (orange / (float)n, cream / (float)n);
    }

    private static bool ShowsFace(Texture screen, int column, int row) => Probe(screen, column, row) is { Orange: < 0.45f, Cream: > 0.15f };

    private static bool ShowsBack(Texture screen, int column, int row) => Probe(screen, column, row) is { Orange: > 0.55f };

    // The game draws its pointer at the mouse: it moves off the cards before they are looked at.
    private static Task Click(string window, int column, int row) => XDoTool.Press(window, CardCentre(column, row), (5, 5));

    private static async Task<bool> WaitFor(Func<Texture, bool> condition, string folder, TimeSpan limit) =>
        await ScreenGrab.Until(folder, condition, limit) is not null;

    [Fact]
    public async Task Two_real_clicks_turn_two_cards_face_up()
    {
        using var app = AppProcess.Start("--size", GameScreen.Size);
        string window = await Windows.Find(app);
        string folder = app.Folder;

        Assert.True(await WaitFor(s => ShowsBack(s, 0, 0) && ShowsBack(s, 1, 0), folder, TimeSpan.FromSeconds(60)),
            "Page 3 never showed its backs. Log:\n" + string.Join("\n", app.LogLines()));

        await Click(window, 0, 0);
        Assert.True(await WaitFor(s => ShowsFace(s, 0, 0), folder, TimeSpan.FromSeconds(20)), "The first card did not turn face up");
        // It stays up, waiting for its partner.
        await Task.Delay(700, TestContext.Current.CancellationToken);
        var waiting = await ScreenGrab.Take(folder);
        Assert.True(ShowsFace(waiting, 0, 0), $"The waiting card shows {Probe(waiting, 0, 0)}, not its face");
        Assert.True(ShowsBack(waiting, 1, 0), $"The untouched card shows {Probe(waiting, 1, 0)}, not its back");

        await Click(window, 1, 0);
        Assert.True(await WaitFor(s => ShowsFace(s, 1, 0), folder, TimeSpan.FromSeconds(20)), "The second card did not turn face up");
    }
}
