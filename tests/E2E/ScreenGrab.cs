using System.Diagnostics;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>Captures the X display as the player sees it (ImageMagick's import of the root window).</summary>
public static class ScreenGrab
{
    public static async Task<Texture> Take(string folder)
    {
        string file = Path.Combine(folder, $"grab-{Guid.NewGuid():N}.png");
        var (exit, _, error) = await Tool.Run("import", "imagemagick", ["-window", "root", "-depth", "8", "png:" + file]);
        Assert.True(exit == 0, "import failed: " + error);
        var image = Texture.FromEncoded(await File.ReadAllBytesAsync(file, TestContext.Current.CancellationToken))
            ?? throw new InvalidDataException("The screen capture does not decode");
        File.Delete(file);
        return image;
    }

    /// <summary>
    /// Captures the display every tenth of a second or so until a capture satisfies
    /// <paramref name="condition"/>, and returns that capture; null once <paramref name="limit"/>
    /// has passed without one (the caller says what it waited for).
    /// </summary>
    public static async Task<Texture?> Until(string folder, Func<Texture, bool> condition, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var screen = await Take(folder);
            if (condition(screen)) return screen;
            if (clock.Elapsed > limit) return null;
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
    }
}
