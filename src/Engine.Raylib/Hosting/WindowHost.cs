using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Audio;
using Peekaboo.Engine.Raylib.Graphics;
using Peekaboo.Engine.Raylib.Input;
using Peekaboo.Engine.Raylib.Native;
using Peekaboo.Engine.Raylib.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;
using Raylib_cs;
using EngineFont = Peekaboo.Engine.Text.Font;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Runs a world in a resizable window titled "Peekaboo Pairs". Every frame: window events
/// (focus, minimise), the shared frame update (input, ticks, render list, labels), the drawing
/// and swap when the frame shows anything new (<see cref="SkipUnchangedFrames"/>), then the
/// full-screen keys (F11, Alt+Enter) as that frame's input saw them and the pointer the game asked
/// for; the rest of the frame's time is spent waiting for window events, not spinning. Escape
/// never closes the window (it is the game's back key); closing the window or
/// <see cref="World.Quit"/> ends the run after telling the world it quits. With the environment
/// variable <see cref="StartupProbeVariable"/> set to a number N, the first drawn frame with at
/// least N draw items is logged with the milliseconds since the run began.
/// </summary>
public sealed class WindowHost(HostOptions options)
{
    public const string Title = "Peekaboo Pairs";

    /// <summary>What the log says when no window can be opened.</summary>
    public const string NoWindow = "Cannot open a window (is there a display?)";

    /// <summary>The resource font that immediate-mode labels are drawn with.</summary>
    public const string GuiFontPath = "fonts/Arial";

    // Pictures let go after upload give their memory back to the system at once from this much on.
    private const long ReturnMemoryFromBytes = 8L << 20;

    // A stalled frame (a window drag, a slow disk) counts as at most this long.
    private const float MaxStep = 1f / 3f;

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    private sealed class SignalRegistrations(List<PosixSignalRegistration> registrations) : IDisposable
    {
        public void Dispose() => registrations.ForEach(r => r.Dispose());
    }

    public HostOptions Options { get; } = options ?? throw new ArgumentNullException(nameof(options));

    /// <summary>The environment variable of the start-up probe (see <see cref="Run"/>).</summary>
    public const string StartupProbeVariable = "PEEKABOO_STARTUP_PROBE";

    /// <summary>How the start-up probe's line begins: "first frame with N draw items at T ms".</summary>
    public const string StartupProbeLine = "first frame with";

    /// <summary>
    /// Starts, before the window opens, the reads and decodes the first scene will need (see
    /// <see cref="FileRequest.ReadAhead"/>, <see cref="ResourceStore.ReadAhead{T}"/>), so that
    /// they run while the window and its GL context are being made. It must only start work, not wait for it.
    /// </summary>
    public Action<IPlatform, ResourceStore>? ReadAhead { get; init; }

    /// <summary>Runs after every frame has been shown (or skipped); for benchmarks and tests.</summary>
    public Action<World>? AfterFrame { get; set; }

    /// <summary>
    /// When true (the default) a frame that would show the same picture as the one before it, with
    /// no input and no window event, is not drawn: the game keeps ticking, the window keeps its
    /// last picture, and a game at rest costs next to nothing.
    /// </summary>
    public bool SkipUnchangedFrames { get; init; } = true;

    /// <summary>Frames drawn and shown so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Opens the window, lets <paramref name="setup"/> build the first scene, runs until closed; returns the exit code.</summary>
    public int Run(Action<World> setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        var clock = Stopwatch.StartNew();
        var log = new Log { EchoToConsole = true };
        using var fileLog = Options.LogPath is { } logPath ? new FileLog(log, logPath) : null;
        if (!X11Display.CanOpen(out string noDisplay))
        {
            log.Error(NoWindow + ": " + noDisplay);
            return 1;
        }

        // The window, its GL context and the sound device each take a good part of the start-up:
        // the files the first scene needs are read and decoded, and the sound device opened, on
        // worker threads meanwhile.
        var platform = new DesktopPlatform(log);
        var resources = new ResourceStore(ResourceStore.DefaultRoot, log);
        ReadAhead?.Invoke(platform, resources);
        resources.ReadAhead<EngineFont>(GuiFontPath);
        GlfwMouseHook.Prepare();
        var opening = Task.Run(() => new RaylibAudio(log));

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (Options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Options.Width, Options.Height, Title);
        using var audio = opening.GetAwaiter().GetResult();
        if (!RL.IsWindowReady())
        {
            log.Error(NoWindow);
            return 1;
        }
        try
        {
            RL.SetExitKey(KeyboardKey.Null);
            GlfwMouseHook.Install(log);
            using var renderer = new RaylibRenderer();
            var world = new World(platform, audio, log);
            World.Current = world;
            world.Screen.Width = RL.GetRenderWidth();
            world.Screen.Height = RL.GetRenderHeight();
            world.Resources = resources;
            world.Prefs = new PreferenceStore(platform.PrefsPath, log);
            // Labels (the log overlay, notices) use the game's own font, which has Cyrillic.
            renderer.GuiFont = world.Resources.Load<EngineFont>(GuiFontPath);
            setup(world);
            Loop(world, renderer, log, clock);
            world.NotifyQuit();
            return 0;
        }
        finally
        {
            GlfwMouseHook.Forget();
            RL.CloseWindow();
        }
    }

    private void Loop(World world, RaylibRenderer renderer, Log log, Stopwatch clock)
    {
        // A terminate, interrupt, hang-up or quit signal (a logout, Ctrl+C, a closed terminal,
        // Ctrl+\) ends the run like closing the window, settings saved.
        bool signalled = false;
        var signals = QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, c => { c.Cancel = true; Volatile.Write(ref signalled, true); })).ToList();
        using var unregister = new SignalRegistrations(signals);
        var input = new RaylibInput();
        var events = new WindowEvents();
        var pointer = new PointerSync(log);
        var change = new FrameChange();
        var pacer = new FramePacer(log);
        int probe = StartupProbeItems();
        // The pacer holds the frame rate, for drawn and skipped frames alike.
        RL.SetTargetFPS(0);
        long frame = 0;
        long frameStart = Stopwatch.GetTimestamp();
        while (!RL.WindowShouldClose() && !world.QuitRequested && !Volatile.Read(ref signalled))
        {
            int targetFps = world.Time.TargetFrameRate;
            long now = Stopwatch.GetTimestamp();
            float step = Step(targetFps, Stopwatch.GetElapsedTime(frameStart, now));
            frameStart = now;

            bool windowChanged = events.Update(world) | RL.IsWindowResized();

            FrameLoop.Update(world, step, input);
            frame++;
            bool last = Options.Frames is int frames && frame >= frames;
            bool changed = change.Update(world.RenderList, world.Gui, world.Screen, world.Input);
            bool screenshot = last && Options.ScreenshotPath is not null;
            if (changed || windowChanged || screenshot || !SkipUnchangedFrames)
            {
                RL.BeginDrawing();
                RL.ClearBackground(Color.Black);
                renderer.Draw(world.RenderList, world.Gui, world.Screen);
                if (screenshot) SaveScreenshot(Options.ScreenshotPath!, log);
                RL.EndDrawing();
                FramesDrawn++;
                ReturnReleasedPixels(renderer);
                if (probe > 0 && world.RenderList.Items.Count >= probe)
                {
                    log.Info($"{StartupProbeLine} {world.RenderList.Items.Count} draw items at {clock.Elapsed.TotalMilliseconds:0} ms");
                    probe = 0;
                }
            }
            else
            {
                // Nothing new to show: the window keeps the last picture; only its events are taken in.
                RL.PollInputEvents();
            }
            ToggleFullScreenOnRequest(world.Input, log);
            pointer.Apply(world.Pointer);
            AfterFrame?.Invoke(world);
            if (last) break;
            pacer.Wait(targetFps);
        }
    }

    /// <summary>
    /// With PEEKABOO_STARTUP_PROBE=N in the environment, the first drawn frame whose render list
    /// holds at least N items is logged once with the milliseconds since <see cref="Run"/> began; 0 (off) otherwise.
    /// </summary>
    private static int StartupProbeItems() =>
        int.TryParse(Environment.GetEnvironmentVariable(StartupProbeVariable), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>
    /// After a frame that put large pictures on the GPU and let go of their pixels, a full
    /// collection hands that memory back to the system now rather than at some later collection,
    /// so the pictures are held once (by the GPU) from then on. It happens once per picture.
    /// </summary>
    private static void ReturnReleasedPixels(RaylibRenderer renderer)
    {
        if (renderer.TakeReleasedPixelBytes() >= ReturnMemoryFromBytes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void SaveScreenshot(string path, Log log)
    {
        if (Screenshot.Save(path)) log.Info("Screenshot saved to " + path);
        else log.Error("Cannot save the screenshot to " + path);
    }

    // A fixed step when the run is counted in frames, so that it repeats exactly; the real one otherwise.
    private float Step(int targetFps, TimeSpan sinceLastFrame)
    {
        if (Options.Frames is not null) return 1f / (targetFps > 0 ? targetFps : 60);
        return Math.Min((float)sinceLastFrame.TotalSeconds, MaxStep);
    }

    // Read from the frame's input, which also holds the taps shorter than a frame.
    private static void ToggleFullScreenOnRequest(InputState input, Log log)
    {
        bool alt = input.GetKey(Key.LeftAlt) || input.GetKey(Key.RightAlt);
        if (!input.GetKeyDown(Key.F11) && !(alt && input.GetKeyDown(Key.Enter))) return;
        RL.ToggleBorderlessWindowed();
        log.Info(RL.IsWindowState(ConfigFlags.BorderlessWindowMode) ? "Full screen" : "Windowed");
    }
}
