using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>
/// Where the guarded ways out show in the window (<see cref="GameScreen"/>), and colour probes
/// that tell the menus, the gate and the cards apart.
/// </summary>
public static class GuardedLinkScreen
{
    /// <summary>A menu button at button coordinates x (right) and z (up).</summary>
    public static (int X, int Y) Button(float x, float z) => GameScreen.Project(x, z, GameScreen.ButtonDepth);

    /// <summary>The four cards of page 1.</summary>
    public static readonly (int X, int Y)[] Cards = [.. GameScreen.Page1.Select(GameScreen.Card)];

    /// <summary>The in-game menu button in the top-left corner.</summary>
    public static readonly (int X, int Y) MenuButton = (35, 35);

    /// <summary>The settings menu's tile of page 1.</summary>
    public static readonly (int X, int Y) PageOneTile = Button(-6.346f, 2.646f);

    /// <summary>The rate prompt's "Rate it now".</summary>
    public static readonly (int X, int Y) RateNow = Button(-1.66f, -1.88f);

    /// <summary>The digit button <paramref name="n"/> of the parental gate.</summary>
    public static (int X, int Y) Digit(int n)
    {
        int column = (n - 1) % 3, row = (n - 1) / 3;
        return Button((column - 1) * 1.696f, -1.77f + (1 - row) * 1.6068f);
    }

    /// <summary>The settings menu's About button.</summary>
    public static readonly (int X, int Y) About = Button(1.25f, -1.556f);

    /// <summary>The about screen's privacy button.</summary>
    public static readonly (int X, int Y) Privacy = Button(0f, -2.1f);

    /// <summary>A place left of the middle that the rate prompt's dialog and the gate's panel both cover, with no text or button on it.</summary>
    private static readonly (int X, int Y) DialogSide = GameScreen.Project(-4.2f, 1.8f, GameScreen.MenuDepth);

    /// <summary>Share of the card back's saturated orange around card <paramref name="card"/>'s centre (a face, even an orange fox, shows well under half).</summary>
    public static float Orange(Texture screen, int card)
    {
        var (x, y) = Cards[card];
        int orange = 0, n = 0;
        for (int dy = -60; dy <= 60; dy += 4)
            for (int dx = -70; dx <= 70; dx += 4)
            {
                if (CardBackColour.IsOrange(screen.GetPixel(x + dx, y + dy))) orange++;
                n++;
            }
        return orange / (float)n;
    }

    /// <summary>The card shows its back.</summary>
    public static bool ShowsBack(Texture screen, int card) => Orange(screen, card) > 0.55f;

    /// <summary>The orange in-game menu button is drawn in its corner.</summary>
    public static bool ShowsMenuButton(Texture screen) => CardBackColour.IsOrange(screen.GetPixel(MenuButton.X - 18, MenuButton.Y));

    /// <summary>The rate prompt stands in the middle: its teal dialog, and its "Rate it now" in orange-brown.</summary>
    public static bool ShowsRatePrompt(Texture screen) => ShowsDialogWith(screen, (RateNow.X - 44, RateNow.Y));

    /// <summary>The about screen stands in the middle: its teal dialog, and its privacy button in orange-brown.</summary>
    public static bool ShowsAbout(Texture screen) => ShowsDialogWith(screen, (Privacy.X - 50, Privacy.Y));

    /// <summary>The teal standard dialog, with an orange-brown button at <paramref name="button"/>.</summary>
    public static bool ShowsDialogWith(Texture screen, (int X, int Y) button)
    {
        var side = screen.GetPixel(DialogSide.X, DialogSide.Y);
        var b = screen.GetPixel(button.X, button.Y);
        return side.B > side.R + 60 && side.G > side.R + 40
            && b.R is > 170 and < 215 && b.G is > 110 and < 150 && b.B is > 40 and < 90;
    }

    /// <summary>
    /// The gate's red-orange panel stands in the middle: at two places, one of them outside the
    /// rate prompt's dialog. With a menu up the cards are dimmed, and no dimmed card is this bright.
    /// </summary>
    public static bool ShowsGate(Texture screen) => GateColour(screen.GetPixel(DialogSide.X, DialogSide.Y)) && GateColour(screen.GetPixel(GateEdge.X, GateEdge.Y));

    /// <summary>The dimmed backdrop of a menu covers the screen: the sky in the top-right corner is grey, not light blue.</summary>
    public static bool ShowsBackdrop(Texture screen) => screen.GetPixel(GameScreen.Width - 130, 40).B < 215;

    private static bool GateColour(Color32 p) => p.R > 180 && p.G < 140 && p.B < 100;

    /// <summary>A place on the gate's panel left of the rate prompt's dialog.</summary>
    private static readonly (int X, int Y) GateEdge = GameScreen.Project(-5.6f, -1.2f, GameScreen.MenuDepth);
}
