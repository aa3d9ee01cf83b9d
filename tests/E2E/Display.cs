namespace Peekaboo.E2E;

/// <summary>
/// The window tests need an X display. Without one they fail and say how to run them, unless
/// PEEKABOO_SKIP_E2E=1 asks to skip them.
/// </summary>
public static class Display
{
    public static void Require()
    {
        if (Environment.GetEnvironmentVariable("PEEKABOO_SKIP_E2E") == "1")
            Assert.Skip("PEEKABOO_SKIP_E2E=1: the window tests are skipped");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Assert.Fail("The window tests need an X display: run them under xvfb-run -a -s \"-screen 0 1280x720x24\", or set PEEKABOO_SKIP_E2E=1 to skip them.");
    }
}
