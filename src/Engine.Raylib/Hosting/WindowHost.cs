using System.Diagnostics;
using System.Runtime.InteropServices;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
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
/// Runs a world in a resizable window titled "Peekaboo Pairs", one frame after another in the
/// order <see cref="FrameLoop"/> describes: poll, update, draw if changed
/// (<see cref="SkipUnchangedFrames"/>), present, pace. The start-up probe
/// (<see cref="StartupProbeVariable"/>), the collection that hands released picture memory back
/// and the screenshot are observers the loop tells at named points of the frame. Escape never
/// closes the window (it is the game's back key); closing the window, a terminate or interrupt
/// signal, or <see cref="World.Quit"/> ends the run after telling the world it quits.
/// </summary>
public sealed class WindowHost(HostOptions options)
{
    public const string Title = "Peekaboo Pairs";

    /// <summary>What the log says when no window can be opened.</summary>
    public const string NoWindow = "Cannot open a window (is there a display?)";

    /// <summary>The resource font that immediate-mode labels are drawn with.</summary>
    public const string GuiFontPath = "fonts/Arial";

    // A stalled frame (a window drag, a slow disk) counts as at most this long.
    private const float MaxStep = 1f / 3f;

    private static readonly PosixSignal[] _quitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    private sealed class SignalRegistrations(List<PosixSignalRegistration> registrations) : IDisposable
    {
        public void Dispose() => registrations.ForEach(r => r.Dispose());
    }

    public HostOptions Options { get; } = options ?? throw new ArgumentNullException(nameof(options));

    /// <summary>
    /// The environment variable of the start-up probe: set to a number N, the first presented frame
    /// with at least N draw items is logged with the milliseconds since the run began.
    /// </summary>
    public const string StartupProbeVariable = "PEEKABOO_STARTUP_PROBE";

    /// <summary>How the start-up probe's line begins: "first frame with N draw items at T ms".</summary>
    public const string StartupProbeLine = "first frame with";

    /// <summary>
    /// Starts, before the window opens, the reads and decodes the first scene will need (see
    /// <see cref="FileRequest.ReadAhead"/>, <see cref="ResourceStore.ReadAhead{T}"/>), so that
    /// they run while the window and its GL context are being made. It must only start work, not wait for it.
    /// </summary>
    public Action<IPlatform, ResourceStore>? ReadAhead { get; init; }

    /// <summary>The folder below the user's data folder that keeps the saved data (see <see cref="DesktopPlatform"/>).</summary>
    public string DataFolder { get; init; } = DesktopPlatform.AppFolder;

    /// <summary>Runs after every frame has been shown (or skipped); for benchmarks and tests.</summary>
    public Action<World>? AfterFrame { get; set; }

    /// <summary>
    /// When true (the default) a frame that would show the same picture as the one before it, with
    /// no input and no window event, is not drawn: the game keeps ticking, the window keeps its
    /// last picture, and a game at rest costs next to nothing; one in which only the overlay
    /// moved draws only that (see <see cref="OverlayLayer"/>). When false, every frame is drawn whole.
    /// </summary>
    public bool SkipUnchangedFrames { get; init; } = true;

    /// <summary>
    /// The node layer of the overlay drawn over everything else (the game's pointer). A frame in
    /// which only that moved is drawn from a copy of the last frame's scene with the overlay over
    /// it. Null (the default): every change draws the whole frame.
    /// </summary>
    public int? OverlayLayer { get; init; }

    /// <summary>
    /// How long nothing may change (nothing drawn, no input, no window event) before the loop
    /// sleeps longer than a frame between ticks (see <see cref="Parking"/>); null: it never does.
    /// Runs counted in frames and runs that draw every frame never park.
    /// </summary>
    public TimeSpan? ParkAfter { get; init; } = Parking.DefaultQuietBeforeParking;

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
        var platform = new DesktopPlatform(log, DataFolder);
        var resources = new ResourceStore(ResourceStore.DefaultRoot, log);
        ReadAhead?.Invoke(platform, resources);
        resources.ReadAhead<EngineFont>(GuiFontPath);
        MouseEdges.Prepare();
        var opening = Task.Run(() => new RaylibAudio(log));

        WindowOpening.Open(Options, Title, log);
        using var audio = opening.GetAwaiter().GetResult();
        if (!RL.IsWindowReady())
        {
            log.Error(NoWindow);
            return 1;
        }
        try
        {
            RL.SetExitKey(KeyboardKey.Null);
            WindowIcon.Apply(log);
            MouseEdges.Install(log);
            WindowExposure.Install(log);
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
            X11ConnectionLoss.Install(() =>
            {
                log.Warning("The X connection was lost: quitting with the settings saved");
                world.NotifyQuit();
            });
            Loop(world, renderer, audio, log, clock);
            world.NotifyQuit();
            return 0;
        }
        finally
        {
            MouseEdges.Forget();
            WindowExposure.Forget();
            X11ConnectionLoss.Forget();
            RL.CloseWindow();
        }
    }

    // The most frames at the start that follow each other unpaced while nothing is drawn yet.
    private const int UnpacedStartFrames = 10;

    private void Loop(World world, RaylibRenderer renderer, RaylibAudio audio, Log log, Stopwatch clock)
    {
        // A terminate, interrupt, hang-up or quit signal (a logout, Ctrl+C, a closed terminal,
        // Ctrl+\) ends the run like closing the window, settings saved.
        bool signalled = false;
        var signals = _quitSignals.Select(signal => PosixSignalRegistration.Create(signal, c => { c.Cancel = true; Volatile.Write(ref signalled, true); })).ToList();
        using var unregister = new SignalRegistrations(signals);
        var input = new RaylibInput();
        var events = new WindowEvents();
        var pointer = new PointerSync(log);
        var change = new FrameChange { OverlayLayer = OverlayLayer };
        var present = PartialPresent(log);
        using var drawing = new FrameDrawing(renderer) { KeepsBackBuffer = present is not null };
        var pacer = new FramePacer(log);
        var parking = SkipUnchangedFrames && Options.Frames is null && ParkAfter is { } quiet ? new Parking { QuietBeforeParking = quiet } : null;
        var observers = Observers(renderer, log, clock);
        // The pacer holds the frame rate, for drawn and skipped frames alike.
        RL.SetTargetFPS(0);
        long number = 0;
        bool shownItems = false;
        long frameStart = Stopwatch.GetTimestamp();
        while (!RL.WindowShouldClose() && !world.QuitRequested && !Volatile.Read(ref signalled))
        {
            int targetFps = world.Time.TargetFrameRate;
            long now = Stopwatch.GetTimestamp();
            float step = Step(targetFps, Stopwatch.GetElapsedTime(frameStart, now));
            frameStart = now;
            number++;

            // Poll.
            bool windowChanged = events.Update(world) | RL.IsWindowResized() | WindowExposure.Take();
            FrameLoop.Poll(world, input);

            // Update.
            FrameLoop.Update(world, step);
            var frame = new FrameInfo(world, number, Options.Frames is int frames && number >= frames);

            // Draw if changed.
            var news = change.Update(world.RenderList, world.Gui, world.Screen, world.Input);
            var part = present is not null && news != FrameNews.Nothing ? change.Damage : null;
            if (windowChanged || !SkipUnchangedFrames || AnyWantsDrawing(observers, frame))
            {
                news = FrameNews.Everything;
                part = null;
            }
            // Input alone, with nothing drawn changed, leaves the kept picture as it is.
            if (part is { IsEmpty: true }) news = FrameNews.Nothing;
            bool drawn = news != FrameNews.Nothing;
            if (drawn) Draw(world, drawing, news, part, change, observers, frame);

            // Present.
            Present(drawn, present, part, world, pointer, log);
            foreach (var o in observers) o.Presented(frame, drawn);
            AfterFrame?.Invoke(world);

            // Pace. Until a frame has drawn an item the window shows nothing yet, so the game's
            // first steps (building, taking over what was read ahead) follow each other without
            // waiting; for a few frames only, so that a game that draws nothing still idles.
            if (frame.IsLast) break;
            shownItems |= drawn && world.RenderList.Items.Count > 0;
            if (shownItems || number > UnpacedStartFrames) pacer.Wait(targetFps, ParkedUntil(parking, world, audio, frameStart, drawn || windowChanged));
        }
    }

    // Until when a still loop may sleep: a connected controller is read, and a playing stream
    // fed, as often as they need even then.
    private static long? ParkedUntil(Parking? parking, World world, RaylibAudio audio, long frameStart, bool changed)
    {
        if (parking is null) return null;
        TimeSpan? poll = world.Input.Gamepad.Connected ? Parking.PolledDeviceWait : null;
        if (audio.FeedEvery is { } feed && (poll is null || feed < poll)) poll = feed;
        double? wake = parking.WakeBy(world, Seconds(frameStart), Seconds(Stopwatch.GetTimestamp()), changed, poll);
        return wake is double w ? (long)(w * Stopwatch.Frequency) : null;
    }

    private static double Seconds(long timestamp) => timestamp / (double)Stopwatch.Frequency;

    private IFrameObserver[] Observers(RaylibRenderer renderer, Log log, Stopwatch clock)
    {
        var observers = new List<IFrameObserver> { new ReleasedPixelsCollection(renderer) };
        if (StartupProbe.FromEnvironment(log, clock) is { } probe) observers.Add(probe);
        if (Options.ScreenshotPath is { } path) observers.Add(new Screenshot(path, log));
        return [.. observers];
    }

    private static bool AnyWantsDrawing(IFrameObserver[] observers, in FrameInfo frame)
    {
        foreach (var o in observers)
            if (o.WantsDrawing(frame)) return true;
        return false;
    }

    // Drawing only the changed pixels pays where a software renderer draws and sends every pixel
    // on the CPU; a multisampled window, or a GPU, draws the whole frame.
    private SubBufferPresent? PartialPresent(Log log)
    {
        if (!SkipUnchangedFrames || Options.Msaa == true || !GlRenderer.IsSoftware(GlRenderer.Name())) return null;
        return SubBufferPresent.ForCurrentWindow(log);
    }

    private static void Draw(World world, FrameDrawing drawing, FrameNews news, PixelRect? part, FrameChange change, IFrameObserver[] observers, in FrameInfo frame)
    {
        RL.BeginDrawing();
        if (part is { } p) drawing.DrawPart(p, world.RenderList, world.Gui, change.Places);
        else drawing.Draw(news, change.OverlayStart, world.RenderList, world.Gui);
        foreach (var o in observers) o.Drawn(frame);
    }

    // Raylib's end of drawing swaps the buffers and then begins the next input frame; a frame not
    // drawn keeps the window's last picture and only begins the next input frame. With a partial
    // present the frame's changed part (or all of it) is copied to the window instead of swapped,
    // and the back buffer keeps the picture for the next frame.
    private void Present(bool drawn, SubBufferPresent? present, PixelRect? part, World world, PointerSync pointer, Log log)
    {
        if (drawn && present is not null)
        {
            Rlgl.DrawRenderBatchActive();
            int width = RL.GetRenderWidth(), height = RL.GetRenderHeight();
            present.Show(part ?? new PixelRect(0, 0, width, height), height);
            RL.PollInputEvents();
            FramesDrawn++;
        }
        else if (drawn)
        {
            RL.EndDrawing();
            FramesDrawn++;
        }
        else
        {
            RL.PollInputEvents();
        }
        ToggleFullScreenOnRequest(world.Input, log);
        pointer.Apply(world.Pointer);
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
        bool alt = input.ModifierActive(Key.LeftAlt, Key.RightAlt);
        if (!input.GetKeyDown(Key.F11) && !(alt && input.GetKeyDown(Key.Enter))) return;
        RL.ToggleBorderlessWindowed();
        log.Info(RL.IsWindowState(ConfigFlags.BorderlessWindowMode) ? "Full screen" : "Windowed");
    }
}
