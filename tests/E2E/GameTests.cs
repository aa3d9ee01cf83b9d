using System.Diagnostics;
using System.Globalization;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>
/// A fresh install opens page 3 (4 × 3 cards) in the real window; real X clicks turn two cards,
/// and screen captures show a face where a back was.
/// </summary>
public sealed class GameTests
{
    private const int Width = 1280, Height = 720;

    // Page 3's grid in world units: the cards stand at (x, y) 48.379 in front of the camera,
    // which has a 60° vertical field of view.
    private static readonly float[] Columns = [-17f, -5.6666665f, 5.6666665f, 17f];
    private static readonly float[] Rows = [10.115f, 0f, -10.115f];
    private const float Depth = 48.379f;

    private static (int X, int Y) CardCentre(int column, int row)
    {
        float halfHeight = Depth * MathF.Tan(MathF.PI / 6f);
        float halfWidth = halfHeight * Width / Height;
        return ((int)(Width / 2f * (1 + Columns[column] / halfWidth)), (int)(Height / 2f * (1 - Rows[row] / halfHeight)));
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
                if (p.R > 200 && p.G is > 90 and < 190 && p.B < 110) orange++;
                if (p.R > 235 && p.G > 225 && p.B is > 170 and < 240) cream++;
                n++;
            }
        return (orange / (float)n, cream / (float)n);
    }

    private static bool ShowsFace(Texture screen, int column, int row) => Probe(screen, column, row) is { Orange: < 0.45f, Cream: > 0.15f };

    private static bool ShowsBack(Texture screen, int column, int row) => Probe(screen, column, row) is { Orange: > 0.55f };

    private static async Task Click(string window, int column, int row)
    {
        var (x, y) = CardCentre(column, row);
        await XDoTool.Run("mousemove", "--sync", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        await Task.Delay(150, TestContext.Current.CancellationToken);
        await XDoTool.Run("click", "1");
        // The game draws its pointer at the mouse: move it off the cards before looking at them.
        await XDoTool.Run("mousemove", "--sync", "--window", window, "5", "5");
    }

    private static async Task<bool> WaitFor(Func<Texture, bool> condition, string folder, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (condition(await ScreenGrab.Take(folder))) return true;
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        return false;
    }

    [Fact]
    public async Task Two_real_clicks_turn_two_cards_face_up()
    {
        using var app = AppProcess.Start("--size", $"{Width}x{Height}");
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
