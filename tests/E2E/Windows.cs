/*
 * Polls xdotool for a window matching both the app's process id and its title, for at least a
 * minute (600 tries, 100 ms apart), failing early once the app has exited.
 */
using System.Globalization;

namespace Peekaboo.E2E;

/// <summary>Finds the app's window on the X display.</summary>
public static class Windows
{
    public static async Task<string> Find(AppProcess app)
    {
        ArgumentNullException.ThrowIfNull(app);
        for (int attempt = 0; attempt < 600; attempt++)
        {
            // Several matches print one id per line and the first is taken; no match leaves an
            // empty string.
            string found = (await XDoTool.Run("search", "--all", "--pid", app.Id.ToString(CultureInfo.InvariantCulture), "--name", "Peekaboo Pairs")).Split('\n')[0].Trim();
            if (found.Length > 0) return found;
            Assert.False(app.HasExited, "The app ended before its window showed. Log:\n" + string.Join("\n", app.LogLines()));
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        Assert.Fail("The window \"Peekaboo Pairs\" was not found. Log:\n" + string.Join("\n", app.LogLines()));
        return "";
    }
}
