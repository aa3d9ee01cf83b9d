using System.Diagnostics;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>Captures the X display as the player sees it (ImageMagick's import of the root window).</summary>
public static class ScreenGrab
{
    public static async Task<Texture> Take(string folder)
    {
        string file = Path.Combine(folder, $"grab-{Guid.NewGuid():N}.png");
        var info = new ProcessStartInfo("import") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { "-window", "root", "-depth", "8", "png:" + file }) info.ArgumentList.Add(a);
        Process process;
        try
        {
            process = Process.Start(info)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("ImageMagick's import is needed to capture the screen (apt-get install imagemagick)", e);
        }
        using (process)
        {
            string error = await process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
            await process.WaitForExitAsync(TestContext.Current.CancellationToken);
            Assert.True(process.ExitCode == 0, "import failed: " + error);
        }
        var image = Texture.FromEncoded(await File.ReadAllBytesAsync(file, TestContext.Current.CancellationToken))
            ?? throw new InvalidDataException("The screen capture does not decode");
        File.Delete(file);
        return image;
    }
}
