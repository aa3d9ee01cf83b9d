using Peekaboo.Engine.Platform;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Gives the window the app's icon at every size shipped beside the executable
/// (icons/icon-N.png, made at build time from the game's own icon), so the desktop picks the
/// one that fits its title bar, task bar or switcher. Without the folder the window keeps the
/// system's default icon.
/// </summary>
internal static unsafe class WindowIcon
{
    public static void Apply(Log log)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "icons");
        if (!Directory.Exists(folder)) return;
        var images = Directory.GetFiles(folder, "icon-*.png").Select(f => RL.LoadImage(f)).Where(i => i.Width > 0).ToArray();
        if (images.Length == 0)
        {
            log.Warning("The window icons in " + folder + " cannot be read");
            return;
        }
        // The window system takes 32-bit RGBA pictures only.
        for (int i = 0; i < images.Length; i++)
            fixed (Image* image = &images[i]) RL.ImageFormat(image, PixelFormat.UncompressedR8G8B8A8);
        fixed (Image* first = images) RL.SetWindowIcons(first, images.Length);
        foreach (var image in images) RL.UnloadImage(image);
    }
}
