/*
 * Checks that StorageNotice shows the preference store's problem as screen text for a limited
 * time, and adds nothing when there is no problem. The first test makes the store fail by giving
 * it a path that cannot be created, then reads the labels drawn in a frame; the second uses a
 * working store.
 */
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;
using Peekaboo.Game.Tests.Persist;

namespace Peekaboo.Game.Tests.Core;

/// <summary>The store's warning on screen for the first seconds of a run that cannot keep its settings.</summary>
public sealed class StorageNoticeTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(320, 480)]
    public void A_run_that_cannot_keep_its_settings_says_so_along_the_bottom_of_the_screen_and_then_lets_the_child_play(int width, int height)
    {
        using var w = new PersistWorld(width, height);
        // The data folder would have to be made inside a regular file.
        string blocker = Path.Combine(w.Folder, "not-a-folder");
        File.WriteAllText(blocker, "");
        // The failing store must be in place before the notice is asked for, since its Problem is
        // the text to show.
        w.World.Prefs = new PreferenceStore(Path.Combine(blocker, "PeekabooPairs", "prefs.json"), w.World.Log);
        var root = new Node(w.World, "root");

        StorageNotice.add_if_needed(root);
        w.Host.Step();

        var labels = w.World.Gui.Labels;
        string warning = w.World.Prefs.Problem!;
        Assert.Contains("playing without saving settings", warning, StringComparison.Ordinal);
        // Each line in white over dark copies of it.
        var lines = labels.Where(l => l.Color == Color.White).ToList();
        Assert.True(labels.Count > lines.Count, "the lines have their dark outline");
        // The warning is wrapped to the screen's width, which loses spaces at the breaks, so both
        // sides are compared without spaces.
        Assert.Equal(Squeezed(warning), Squeezed(string.Concat(lines.Select(l => l.Text))));
        Assert.All(labels, l =>
        {
            // In the lower half, with room for a full line: at height 720, Y runs from 360 to 720
            // less the font size.
            Assert.InRange(l.Y, height * 0.5f, height - l.FontSize);
            Assert.InRange(l.X, 0f, width - 1f);
        });

        // One second beyond the display time, so rounding of frame times cannot leave the notice
        // up.
        w.Host.Advance((float)StorageNotice.shown_for + 1f);
        Assert.Empty(w.World.Gui.Labels);
    }

    [Fact]
    public void A_run_that_saves_shows_no_notice()
    {
        using var w = new PersistWorld();
        var root = new Node(w.World, "root");
        StorageNotice.add_if_needed(root);
        w.Host.Step();

        Assert.Null(w.World.Prefs!.Problem);
        // Without a problem not even a node is added to the root.
        Assert.Empty(root.Children);
        Assert.Empty(w.World.Gui.Labels);
    }

    private static string Squeezed(string text) => text.Replace(" ", "", StringComparison.Ordinal);
}
