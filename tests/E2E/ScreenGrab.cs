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
}
