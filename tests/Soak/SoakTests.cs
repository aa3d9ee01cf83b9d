using System.Globalization;

namespace Peekaboo.Soak;

/// <summary>
/// The soak as a test: 100,000 frames (about half an hour of play, some seconds to run) by
/// default, with a fixed seed so that a failure repeats. PEEKABOO_SOAK_FRAMES and
/// PEEKABOO_SOAK_SEED ("random" for a new one) change both; the long soak of docs/quality.md is
/// this test with a million frames.
/// </summary>
public sealed class SoakTests
{
    private const long DefaultFrames = 100_000;
    private const int DefaultSeed = 20_251_223;

    [Fact]
    public void Random_play_across_every_page_style_and_menu_breaks_no_rule()
    {
        long frames = long.TryParse(Environment.GetEnvironmentVariable("PEEKABOO_SOAK_FRAMES"), NumberStyles.None, CultureInfo.InvariantCulture, out long f) ? f : DefaultFrames;
        var soak = new SoakRun(Seed(), frames);
        soak.Run();

        string report = soak.Report();
        TestContext.Current.TestOutputHelper?.WriteLine(report);
        // The player must have reached everything the rules are checked on.
        var tally = soak.Tally;
        Assert.Equal(10, tally.Distinct("pages dealt"));
        Assert.Equal(4, tally.Distinct("card backs dealt"));
        Assert.Equal(4, tally.Distinct("menus built"));
        Assert.Equal(3, tally.Distinct("input modes"));
        Assert.True(tally["quits"] > 0, "the app was never quit and started again");
    }

    private static int Seed()
    {
        string? text = Environment.GetEnvironmentVariable("PEEKABOO_SOAK_SEED");
        if (text == "random") return Random.Shared.Next();
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int seed) ? seed : DefaultSeed;
    }
}
