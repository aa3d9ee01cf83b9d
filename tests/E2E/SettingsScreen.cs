using Peekaboo.Engine.Graphics;
using Peekaboo.Game;

namespace Peekaboo.E2E;

/// <summary>
/// The settings menu and the page as the player sees them in the window (<see cref="GameScreen"/>):
/// where the menu's buttons and heading show, what colour a card back shows, and the player's
/// clicks and keys.
/// </summary>
internal static class SettingsScreen
{
    private static readonly float Tan30 = MathF.Tan(MathF.PI / 6f);

    /// <summary>Where the mouse waits between presses, off the menu and the cards: near the bottom-right corner.</summary>
    private static readonly (int X, int Y) Corner = (GameScreen.Width - 5, GameScreen.Height - 5);

    /// <summary>The in-game menu button: 2.2 inside the top-left corner of the view 39 in front of the camera.</summary>
    public static (int X, int Y) CornerButton
    {
        get
        {
            float halfHeight = CreateButtons.button_depth * Tan30;
            float halfWidth = halfHeight * GameScreen.Width / GameScreen.Height;
            return GameScreen.Project(-halfWidth + CreateButtons.corner_inset, halfHeight - CreateButtons.corner_inset, CreateButtons.button_depth);
        }
    }

    /// <summary>Page tile <paramref name="page"/> (1 to 10): five columns from −6.346 to 6, rows 2.646 and 0.246 high.</summary>
    public static (int X, int Y) Tile(int page) =>
        GameScreen.Project(-6.346f + (page - 1) % 5 * 12.346f / 4f, page <= 5 ? 2.646f : 0.246f, GameScreen.ButtonDepth);

    /// <summary>The small buttons of the bottom row, 1.556 below the menu's centre, by node name.</summary>
    public static (int X, int Y) SmallButton(string name) => GameScreen.Project(name switch
    {
        "r2b1" => -5.14f,
        "r2b2" => -3.86f,
        "r2b3" => -2.58f,
        "r2b4" => -1.30f,
        "r2b10" => 3.82f,
        "r2b11" => 5.10f,
        _ => throw new ArgumentException("no small button " + name, nameof(name)),
    }, -1.556f, GameScreen.ButtonDepth);

    /// <summary>A small button's half width and half height in pixels: 1.32 by 0.989 world units.</summary>
    public static (int W, int H) SmallButtonHalf => ((int)(0.66f * GameScreen.MenuPixelsPerUnit * 18.5f / 18.3f), (int)(0.494f * GameScreen.MenuPixelsPerUnit * 18.5f / 18.3f));

    /// <summary>The heading's centre line: 4.35 above the menu's centre, or 5.531 in small-screen mode; its world scale 0.163 or 0.184.</summary>
    public static (int Y, float EmPixels) Heading(bool small) =>
        (GameScreen.Project(0f, small ? 3.7f * Settings.small_scale + Settings.small_shift + 0.65f : 4.35f, GameScreen.MenuDepth).Y,
         0.163f * (small ? Settings.small_scale : 1f) * MenuTextSize.CharacterSize * GameScreen.MenuPixelsPerUnit);

    /// <summary>The four card-back styles by their look, with the mean colour of their patterned part.</summary>
    public static readonly (string Name, Color32 Colour)[] Backs =
    [
        ("green leaves", new Color32(79, 173, 84, 255)),
        ("blue stars", new Color32(69, 131, 222, 255)),
        ("orange dots", new Color32(246, 151, 56, 255)),
        ("purple waves", new Color32(153, 106, 219, 255)),
    ];

    /// <summary>
    /// The back a card at screen point (x, y) shows, or null: the mean colour of a ring around the
    /// card's centre (clear of its round emblem, inside even page 3's cards), matched to the nearest
    /// of <see cref="Backs"/>. The meadow, the sky and faces match none.
    /// </summary>
    public static string? BackAt(Texture screen, (int X, int Y) centre)
    {
        long r = 0, g = 0, b = 0, n = 0;
        for (int dy = -58; dy <= 58; dy += 3)
            for (int dx = -58; dx <= 58; dx += 3)
            {
                int ring = Math.Max(Math.Abs(dx), Math.Abs(dy));
                if (ring < 41) continue;
                var p = screen.GetPixel(centre.X + dx, centre.Y + dy);
                r += p.R; g += p.G; b += p.B; n++;
            }
        var mean = (R: r / (float)n, G: g / (float)n, B: b / (float)n);
        var (name, colour) = Backs.MinBy(s => Distance(mean, s.Colour));
        return Distance(mean, colour) < 40f ? name : null;
    }

    private static float Distance((float R, float G, float B) a, Color32 c) =>
        MathF.Sqrt((a.R - c.R) * (a.R - c.R) + (a.G - c.G) * (a.G - c.G) + (a.B - c.B) * (a.B - c.B));

    /// <summary>Red texels of a toggle's cross over the small button <paramref name="name"/>.</summary>
    public static int CrossTexels(Texture screen, string name)
    {
        var (x, y) = SmallButton(name);
        var (w, h) = SmallButtonHalf;
        int count = 0;
        for (int dy = -h; dy <= h; dy++)
            for (int dx = -w; dx <= w; dx++)
            {
                var p = screen.GetPixel(x + dx, y + dy);
                if (p.R > 170 && p.G < 100 && p.B < 100) count++;
            }
        return count;
    }

    /// <summary>The mean brightness (0 to 255) of two patches of meadow left and right of the menu, away from the mouse.</summary>
    public static float MeadowBrightness(Texture screen)
    {
        long sum = 0, n = 0;
        foreach (int x0 in new[] { 100, 1080 })
            for (int y = 560; y < 660; y += 2)
                for (int x = x0; x < x0 + 100; x += 2)
                {
                    var p = screen.GetPixel(x, y);
                    sum += p.R + p.G + p.B;
                    n += 3;
                }
        return sum / (float)n;
    }

    /// <summary>The columns from the first to the last white texel in the band of the heading, in pixels.</summary>
    public static int HeadingInkWidth(Texture screen, bool small)
    {
        var (y, em) = Heading(small);
        int half = (int)(em * 0.4f), left = GameScreen.Width, right = -1;
        // Inside the dialog: 18.2 units wide, 1.13 times that in small-screen mode.
        int reach = (int)(9f * GameScreen.MenuPixelsPerUnit * (small ? Settings.small_scale : 1f));
        for (int dy = -half; dy <= half; dy++)
            for (int x = GameScreen.Width / 2 - reach; x < GameScreen.Width / 2 + reach; x++)
            {
                var p = screen.GetPixel(x, y + dy);
                if (p.R <= 225 || p.G <= 225 || p.B <= 225) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
            }
        return right - left + 1;
    }

    /// <summary>A real press at a screen point (down, a short hold, up), then the mouse moves off to the bottom-right corner.</summary>
    public static Task Click(string window, (int X, int Y) at) => XDoTool.Press(window, at, Corner);

    public static Task<string> Key(string window, string key) => XDoTool.Run("key", "--window", window, key);

    /// <summary>Screen captures until <paramref name="condition"/> holds; the capture that held, or a failure naming <paramref name="what"/>.</summary>
    public static async Task<Texture> WaitFor(AppProcess app, Func<Texture, bool> condition, string what, double seconds = 20)
    {
        var screen = await ScreenGrab.Until(app.Folder, condition, TimeSpan.FromSeconds(seconds));
        Assert.True(screen is not null, $"The screen never showed {what}. Log:\n" + string.Join("\n", app.LogLines()));
        return screen;
    }

    /// <summary>Waits for page 3 of a fresh install with its orange backs, then opens the settings menu with the corner button and waits until it stands open.</summary>
    public static async Task<(string Window, Texture Before, Texture Open)> OpenMenu(AppProcess app)
    {
        string window = await Windows.Find(app);
        await XDoTool.MoveTo(window, Corner);
        var before = await WaitFor(app, s => GameScreen.Page3.All(c => BackAt(s, GameScreen.Card(c)) == "orange dots"), "page 3's twelve orange backs", 60);
        await Click(window, CornerButton);
        float light = MeadowBrightness(before);
        // The menu grows in over the same half second of game time in which the backdrop darkens
        // to 40 % black, so the menu stands open once the backdrop is done, however slow the frames.
        var open = await WaitFor(app, s => MeadowBrightness(s) < 0.62f * light, "the menu's darkened backdrop");
        return (window, before, open);
    }
}
