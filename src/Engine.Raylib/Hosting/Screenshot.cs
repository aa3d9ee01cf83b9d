using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>Saves what has been drawn so far this frame (before the buffers swap) as a PNG.</summary>
internal static class Screenshot
{
    public static bool Save(string path)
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
