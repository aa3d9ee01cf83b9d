using System.Runtime.InteropServices;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Audio;
using Peekaboo.Engine.Raylib.Graphics;
using Peekaboo.Engine.Raylib.Input;
using Peekaboo.Engine.Raylib.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;
using Raylib_cs;
using EngineFont = Peekaboo.Engine.Text.Font;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Runs a world in a resizable window titled "Peekaboo Pairs". Every frame: window events
/// (focus, minimise), the shared frame loop inside raylib's drawing pass, then the full-screen
/// keys (F11, Alt+Enter) as that frame's input saw them and the pointer the game asked for. Escape never closes the window (it is the game's back key); closing
/// the window or <see cref="World.Quit"/> ends the run after telling the world it quits.
/// </summary>
public sealed class WindowHost(HostOptions options)
{
    public const string Title = "Peekaboo Pairs";

    /// <summary>The folder below the user's data folder that holds the preference file.</summary>
    public const string PrefsFolder = "PeekabooPairs";

    /// <summary>The resource font that immediate-mode labels are drawn with.</summary>
    public const string GuiFontPath = "fonts/Arial";

    // A stalled frame (a window drag, a slow disk) counts as at most this long.
    private const float MaxStep = 1f / 3f;

    public HostOptions Options { get; } = options ?? throw new ArgumentNullException(nameof(options));

    /// <summary>Runs after every frame has been shown; for benchmarks and tests.</summary>
    public Action<World>? AfterFrame { get; set; }

    /// <summary>Opens the window, lets <paramref name="setup"/> build the first scene, runs until closed; returns the exit code.</summary>
    public int Run(Action<World> setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        var log = new Log { EchoToConsole = true };
        using var fileLog = Options.LogPath is { } logPath ? new FileLog(log, logPath) : null;

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (Options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Options.Width, Options.Height, Title);
        if (!RL.IsWindowReady())
        {
            log.Error("Cannot open a window (is there a display?)");
            return 1;
        }
        try
        {
            RL.SetExitKey(KeyboardKey.Null);
            GlfwMouseHook.Install(log);
            using var audio = new RaylibAudio(log);
            using var renderer = new RaylibRenderer();
            var world = new World(new DesktopPlatform(log), audio, log);
            World.Current = world;
            world.Screen.Width = RL.GetRenderWidth();
            world.Screen.Height = RL.GetRenderHeight();
            world.Resources = new ResourceStore(ResourceStore.DefaultRoot, log);
            world.Prefs = new PreferenceStore(PreferenceStore.DefaultPath(PrefsFolder), log);
            // Labels (the log overlay, notices) use the game's own font, which has Cyrillic.
            renderer.GuiFont = world.Resources.Load<EngineFont>(GuiFontPath);
            setup(world);
            Loop(world, renderer, log);
            world.NotifyQuit();
            return 0;
        }
        finally
        {
            GlfwMouseHook.Forget();
            RL.CloseWindow();
        }
    }

    private void Loop(World world, RaylibRenderer renderer, Log log)
    {
        // A terminate or interrupt signal (a logout, Ctrl+C) ends the run like closing the window.
        bool signalled = false;
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; Volatile.Write(ref signalled, true); });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; Volatile.Write(ref signalled, true); });
        var input = new RaylibInput();
        var events = new WindowEvents();
        var pointer = new PointerSync(log);
        int targetFps = int.MinValue;
        long frame = 0;
        while (!RL.WindowShouldClose() && !world.QuitRequested && !Volatile.Read(ref signalled))
        {
            if (world.Time.TargetFrameRate != targetFps)
            {
                targetFps = world.Time.TargetFrameRate;
                RL.SetTargetFPS(Math.Max(0, targetFps));
            }
            events.Update(world);

            RL.BeginDrawing();
            RL.ClearBackground(Color.Black);
            FrameLoop.RunFrame(world, Step(targetFps), input, renderer);
            frame++;
            bool last = Options.Frames is int frames && frame >= frames;
            if (last && Options.ScreenshotPath is { } path)
            {
                if (Screenshot.Save(path)) log.Info("Screenshot saved to " + path);
                else log.Error("Cannot save the screenshot to " + path);
            }
            RL.EndDrawing();
            ToggleFullScreenOnRequest(world.Input, log);
            pointer.Apply(world.Pointer);
            AfterFrame?.Invoke(world);
            if (last) break;
        }
    }

    // A fixed step when the run is counted in frames, so that it repeats exactly; the real one otherwise.
    private float Step(int targetFps)
    {
        if (Options.Frames is not null) return 1f / (targetFps > 0 ? targetFps : 60);
        return Math.Min(RL.GetFrameTime(), MaxStep);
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
