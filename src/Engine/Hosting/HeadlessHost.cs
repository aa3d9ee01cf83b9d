using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Hosting;

/// <summary>
/// Runs a world with no window, no GPU and no sound device. The test decides every frame's time
/// step, scripts the input, reads the log and the sounds played, and can seed the random generator.
/// It builds the render list every frame (without drawing) so drawing order can be checked too.
/// </summary>
public sealed class HeadlessHost
{
    private readonly List<LogEntry> _log = [];

    public HeadlessHost(int width = 1280, int height = 720, float dpi = 96f, string? dataPath = null, string systemLanguage = "English")
    {
        var data = dataPath ?? Path.Combine(Path.GetTempPath(), "peekaboo-headless");
        Platform = new HeadlessPlatform(data, data, systemLanguage);
        Audio = new HeadlessAudio();
        World = new World(Platform, Audio) { RethrowExceptions = true };
        World.Screen.Width = width;
        World.Screen.Height = height;
        World.Screen.Dpi = dpi;
        World.Log.MessageReceived += (message, stack, type) => _log.Add(new LogEntry(type, message, stack));
        World.Current = World;
    }

    public World World { get; }
    public HeadlessPlatform Platform { get; }
    public HeadlessAudio Audio { get; }
    public ScriptedInput Input { get; } = new();

    /// <summary>The default frame step: 1/60 s.</summary>
    public float FrameStep { get; set; } = 1f / 60f;

    public IReadOnlyList<LogEntry> LogLines => _log;

    /// <summary>Runs one frame of <paramref name="step"/> seconds (default <see cref="FrameStep"/>).</summary>
    public void Step(float? step = null) => FrameLoop.RunFrame(World, step ?? FrameStep, Input, null);

    /// <summary>Runs frames of <see cref="FrameStep"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameStep - 1e-4f);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Moves the mouse to a screen point in pixels from the bottom-left corner.</summary>
    public void MoveMouse(float x, float y) => Input.MousePosition = new System.Numerics.Vector2(x, y);

    public void SetFocus(bool focus) => World.NotifyFocus(focus);

    public void Pause(bool paused) => World.NotifyPause(paused);

    public void Quit() => World.NotifyQuit();
}
