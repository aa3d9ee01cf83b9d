using Peekaboo.Engine.Platform;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>Has the run's last frame drawn and saves it (before the buffers swap) as a PNG at <paramref name="path"/>.</summary>
internal sealed class Screenshot(string path, Log log) : IFrameObserver
{
    public bool WantsDrawing(in FrameInfo frame) => frame.IsLast;

    public void Drawn(in FrameInfo frame)
    {
        if (!frame.IsLast) return;
        if (Save()) log.Info("Screenshot saved to " + path);
        else log.Error("Cannot save the screenshot to " + path);
    }

    private bool Save()
    {
        Rlgl.DrawRenderBatchActive();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = RL.LoadImageFromScreen();
        try
        {
            return RL.ExportImage(image, path);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
