using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Graphics;
using Peekaboo.Engine.Raylib.Native;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Opens the resizable window and its GL context, with 4× multisampling as
/// <see cref="HostOptions.Msaa"/> says: on or off when the command line forced it; otherwise on
/// unless the context's renderer draws in software (where multisampling costs four times the
/// drawing and a slower window). To learn that, the window is first made hidden without
/// multisampling and asked; on a GPU it is made again with multisampling, on a software
/// renderer it is kept. Either way it is shown once its multisampling is settled. Mesa's
/// software renderer is given <see cref="SoftwareThreads"/> drawing threads unless the user set
/// LP_NUM_THREADS: the frames that change draw a few small rectangles, and waking a thread per
/// core for each of them cost more than the drawing (a pointer sweep 14 % of a core with 15
/// threads, 8 % with 4; the worst scene still draws within its frame).
/// </summary>
internal static class WindowOpening
{
    public const int SoftwareThreads = 4;

    public static void Open(HostOptions options, string title, Log log)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        NativeEnvironment.SetDefault("LP_NUM_THREADS", SoftwareThreads.ToString(System.Globalization.CultureInfo.InvariantCulture));
        const ConfigFlags Resizable = ConfigFlags.ResizableWindow;
        if (options.Msaa is bool forced)
        {
            RL.SetConfigFlags(forced ? Resizable | ConfigFlags.Msaa4xHint : Resizable);
            RL.InitWindow(options.Width, options.Height, title);
            return;
        }
        RL.SetConfigFlags(Resizable | ConfigFlags.HiddenWindow);
        RL.InitWindow(options.Width, options.Height, title);
        if (!RL.IsWindowReady()) return;
        string? renderer = GlRenderer.Name();
        if (GlRenderer.IsSoftware(renderer))
        {
            log.Info("Multisampling off: " + renderer + " draws in software");
        }
        else
        {
            RL.CloseWindow();
            // Raylib keeps the flags given before (the hidden window's among them) and adds these.
            RL.SetConfigFlags(Resizable | ConfigFlags.Msaa4xHint);
            RL.InitWindow(options.Width, options.Height, title);
            if (!RL.IsWindowReady()) return;
        }
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
    }
}
