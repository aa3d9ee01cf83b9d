using System.Diagnostics;

namespace Peekaboo.E2E;

/// <summary>The input scene, running, with its window found and its buttons' positions known.</summary>
public sealed class InputApp : IDisposable
{
    private readonly Lazy<Task<(AppProcess App, string Window, Probes Probes)>> _app;

    public InputApp() => _app = new(Launch);

    public Task<(AppProcess App, string Window, Probes Probes)> Get()
    {
        Display.Require();
        return _app.Value;
    }

    private static async Task<(AppProcess, string, Probes)> Launch()
    {
        var app = AppProcess.Start("--scene", "test-input", "--size", "640x480");
        await app.WaitForLog(l => l.EndsWith("] ready", StringComparison.Ordinal), "saying the scene is ready");
        string window = "";
        for (int attempt = 0; attempt < 100 && window.Length == 0; attempt++)
        {
            window = (await XDoTool.Run("search", "--all", "--pid", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "--name", "Peekaboo Pairs")).Split('\n')[0].Trim();
            if (window.Length == 0) await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        Assert.False(window.Length == 0, "The window \"Peekaboo Pairs\" was not found");
        return (app, window, new Probes(app.LogLines()));
    }

    public void Dispose()
    {
        if (_app.IsValueCreated && _app.Value.IsCompletedSuccessfully) _app.Value.Result.App.Dispose();
    }
}

/// <summary>Real X pointer input reaches the component under the pointer, however short the press.</summary>
public sealed class InputTests(InputApp input) : IClassFixture<InputApp>
{
    public static TheoryData<string, string[]> Presses => new()
    {
        // Down and up inside one frame: only a per-event hook sees this one.
        { "button-a", ["click", "1"] },
        { "button-b", ["mousedown", "1", "sleep", "0.05", "mouseup", "1"] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public async Task Press_reaches_the_quad_under_the_pointer(string button, string[] press)
    {
        var (app, window, probes) = await input.Get();
        var (x, y) = probes.Point(button);
        await XDoTool.Run("mousemove", "--sync", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Two frames for the pointer position to be read before the press.
        await Task.Delay(200, TestContext.Current.CancellationToken);
        await XDoTool.Run(press);
        await app.WaitForLog(l => l.EndsWith("pressed: " + button, StringComparison.Ordinal), "\"pressed: " + button + "\"", TimeSpan.FromSeconds(30));
    }
}

/// <summary>Runs xdotool and returns what it printed.</summary>
public static class XDoTool
{
    public static async Task<string> Run(params string[] args) => (await Tool.Run("xdotool", "xdotool", args)).Output;
}
