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
        var app = AppProcess.StartTestScene("--scene", "test-input", "--size", "640x480");
        await app.WaitForLog(l => l.EndsWith("] ready", StringComparison.Ordinal), "saying the scene is ready");
        string window = await Windows.Find(app);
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
        await XDoTool.MoveTo(window, x, y);
        // Two frames for the pointer position to be read before the press.
        await Task.Delay(200, TestContext.Current.CancellationToken);
        await XDoTool.Run(press);
        await app.WaitForLog(l => l.EndsWith("pressed: " + button, StringComparison.Ordinal), "\"pressed: " + button + "\"", TimeSpan.FromSeconds(30));
    }
}
