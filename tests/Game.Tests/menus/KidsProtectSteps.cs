using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>
/// Steps of the guarded-link scenarios on any headless world with a camera and a menu root
/// "menu": finding the menu that is up, pressing its buttons with the mouse, keying digits into
/// the gate.
/// </summary>
internal static class KidsProtectSteps
{
    private static float Now(HeadlessHost host) => host.World.Time.GameTime;

    private static Node MenuRoot(HeadlessHost host) => host.World.Scene.Find("menu")!;

    /// <summary>The one menu <typeparamref name="T"/> below the menu root that is waiting or shown, not closing; null when there is none.</summary>
    public static T? Live<T>(HeadlessHost host) where T : Component =>
        MenuRoot(host).Children
            .Where(n => !n.IsMarkedForDestroy && n.GetComponent<DefaultMenu>() is not { delete: true })
            .Select(n => n.GetComponent<T>())
            .OfType<T>()
            .SingleOrDefault();

    /// <summary>Runs frames until a menu <typeparamref name="T"/> has built and finished opening; fails after <paramref name="limit"/> seconds.</summary>
    public static T Shown<T>(HeadlessHost host, float limit = 3f) where T : BaseMenu
    {
        float until = Now(host) + limit;
        while (true)
        {
            if (Live<T>(host) is { created: true } menu && menu.Node.GetComponent<DefaultMenu>()!.created) return menu;
            Assert.True(Now(host) < until, typeof(T).Name + " did not open within " + limit + " s");
            host.Step();
        }
    }

    /// <summary>Runs frames until no menu is left below the menu root.</summary>
    public static void AllClosed(HeadlessHost host, float limit = 3f)
    {
        float until = Now(host) + limit;
        while (MenuRoot(host).Children.Any(n => !n.IsMarkedForDestroy))
        {
            Assert.True(Now(host) < until, "menus still open after " + limit + " s");
            host.Step();
        }
    }

    /// <summary>A mouse click where <paramref name="node"/>'s centre shows, as one frame; the ray must reach it.</summary>
    public static void Press(HeadlessHost host, Node node)
    {
        var screen = host.World.MainCamera!.WorldToScreenPoint(node.Position);
        host.MoveMouse(screen.X, screen.Y);
        host.Input.Click();
        host.Step();
        Assert.Same(node, host.World.PointerTarget);
    }

    /// <summary>A mouse click on the button called <paramref name="name"/> of <paramref name="menu"/>.</summary>
    public static void Press(HeadlessHost host, Component menu, string name) => Press(host, menu.Node.FindChild(name)!);

    public static Node Digit(KidsProtect gate, int n) => gate.Node.FindChild("mnum" + n)!;

    /// <summary>Clicks the digit button <paramref name="n"/> of <paramref name="gate"/>.</summary>
    public static void Tap(HeadlessHost host, KidsProtect gate, int n) => Press(host, Digit(gate, n));

    /// <summary>A digit that is not the one due now.</summary>
    public static int Wrong(KidsProtect gate) => Enumerable.Range(1, 9).First(d => d != gate.due());

    /// <summary>Waits for the gate and keys its three numbers in order.</summary>
    public static void Solve(HeadlessHost host)
    {
        var gate = Shown<KidsProtect>(host);
        foreach (int n in new[] { gate.num1, gate.num2, gate.num3 }) Tap(host, gate, n);
    }

    /// <summary>Waits for each of three gates in turn and keys a wrong first digit into it.</summary>
    public static void FailThrice(HeadlessHost host)
    {
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            var gate = Shown<KidsProtect>(host);
            Assert.Equal(attempt, gate.step);
            Tap(host, gate, Wrong(gate));
        }
    }

    /// <summary>The "Open Url: " lines of the log.</summary>
    public static string[] OpenLines(HeadlessHost host) =>
        [.. host.LogLines.Select(e => e.Message).Where(m => m.StartsWith("Open Url: ", StringComparison.Ordinal))];
}
