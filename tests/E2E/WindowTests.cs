using System.Diagnostics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Raylib.Graphics;

namespace Peekaboo.E2E;

/// <summary>
/// The window toward the system: multisampling chosen by who draws (off on the software renderer
/// these tests run on, unless forced), and a window at rest drawn again once another window that
/// covered it has gone, with no input to wake it.
/// </summary>
public sealed class WindowTests
{
    // A point of the back's pattern on page 3's top-left card, beside its emblem.
    private static Color32 FirstCard(Texture screen) => screen.GetPixel(380, 255);

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer (swrast)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", false)]
    [InlineData(null, false)]
    public void Software_renderers_are_told_from_GPUs(string? renderer, bool software) =>
        Assert.Equal(software, GlRenderer.IsSoftware(renderer));

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "--msaa" }, false)]
    [InlineData(new[] { "--no-msaa" }, false)]
    public async Task Multisampling_is_off_by_itself_on_a_software_renderer_and_the_options_force_it(string[] args, bool chosenOff)
    {
        using var app = AppProcess.Start([.. args, "--screenshot", "shot.png", "--frames", "90"]);
        await app.WaitForLog(l => l.Contains("Screenshot saved", StringComparison.Ordinal), "the screenshot");
        Assert.Equal(chosenOff, app.LogLines().Any(l => l.Contains("Multisampling off: llvmpipe", StringComparison.Ordinal)));
        // The window is shown either way: the screenshot holds the page, not an empty picture.
        var shot = Texture.FromEncoded(await File.ReadAllBytesAsync(Path.Combine(app.Folder, "shot.png"), TestContext.Current.CancellationToken))!;
        Assert.True(CardBackColour.IsOrange(FirstCard(shot)), "no card back where page 3's first card lies");
    }

    [Fact]
    public async Task A_window_uncovered_at_rest_is_drawn_again_without_input()
    {
        using var app = AppProcess.Start("--size", GameScreen.Size);
        await Windows.Find(app);
        static bool CardShows(Texture screen) => CardBackColour.IsOrange(FirstCard(screen));
        static bool Covered(Texture screen)
        {
            var p = FirstCard(screen);
            return p.R < 20 && p.G < 20 && p.B > 235;
        }
        Assert.NotNull(await ScreenGrab.Until(app.Folder, CardShows, TimeSpan.FromSeconds(30)));
        // Let the page come to rest, so that nothing but the uncovering could have it drawn again.
        await Task.Delay(1500, TestContext.Current.CancellationToken);

        string cover = Path.Combine(app.Folder, "cover.png");
        var (exit, _, error) = await Tool.Run("convert", "imagemagick", ["-size", GameScreen.Size, "xc:blue", cover]);
        Assert.True(exit == 0, "convert failed: " + error);
        using var over = Process.Start(new ProcessStartInfo("display", ["-geometry", "+0+0", cover]) { UseShellExecute = false })!;
        try
        {
            Assert.NotNull(await ScreenGrab.Until(app.Folder, Covered, TimeSpan.FromSeconds(30)));
        }
        finally
        {
            over.Kill();
            await over.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
        Assert.True(await ScreenGrab.Until(app.Folder, CardShows, TimeSpan.FromSeconds(3)) is not null,
            "the game's window still shows the other window's pixels. Log:\n" + string.Join("\n", app.LogLines()));
    }
}
