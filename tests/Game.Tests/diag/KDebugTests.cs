/*
 * Checks the log overlay by writing messages to a headless world's log and reading back the
 * overlay's text, queue and drawn label. Overlay() gives each test a fresh world, so no message
 * carries over from another test. Text and queue change as soon as a message is written; only the
 * drawing test has to run frames.
 */
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Diag;

public sealed class KDebugTests
{
    [Fact]
    public void The_newest_message_comes_first_and_every_entry_begins_with_a_line_break()
    {
        var (host, overlay) = Overlay();
        host.World.Log.Info("Controller");
        host.World.Log.Info("click");
        Assert.Equal("\n [Log] : click\n [Log] : Controller", overlay.myLog);

        host.World.Log.Warning("late");
        Assert.StartsWith("\n [Warning] : late\n [Log] : click", overlay.myLog);
    }

    [Theory]
    [InlineData(LogType.Log, "Log")]
    [InlineData(LogType.Warning, "Warning")]
    [InlineData(LogType.Error, "Error")]
    public void Each_message_type_is_shown_by_its_name(LogType type, string name)
    {
        var (host, overlay) = Overlay();
        host.World.Log.Write(type, "text", "stack");
        Assert.Equal("\n [" + name + "] : text", overlay.myLog);
        Assert.Single(overlay.myLogQueue);
    }

    /// <summary>
    /// The stack trace is queued as an entry of its own after the message, so newest-first order
    /// puts it above. Three messages therefore give four entries.
    /// </summary>
    [Fact]
    public void An_exception_shows_its_stack_trace_just_above_its_message()
    {
        var (host, overlay) = Overlay();
        host.World.Log.Info("before");
        host.World.Log.Write(LogType.Exception, "Boom: bad", "at A()\nat B()");
        host.World.Log.Info("after");

        Assert.Equal("\n [Log] : after\nat A()\nat B()\n [Exception] : Boom: bad\n [Log] : before", overlay.myLog);
        Assert.Equal(4, overlay.myLogQueue.Count);
    }

    [Fact]
    public void Only_the_newest_entries_are_kept()
    {
        var (host, overlay) = Overlay();
        // Writes m0 to m(MaxEntries + 49), 50 more than fit, so m0 to m49 drop out and m50 is the
        // oldest left.
        for (int i = 0; i < KDebug.MaxEntries + 50; i++) host.World.Log.Info("m" + i);

        Assert.Equal(KDebug.MaxEntries, overlay.myLogQueue.Count);
        Assert.StartsWith("\n [Log] : m" + (KDebug.MaxEntries + 49) + "\n", overlay.myLog);
        Assert.EndsWith("\n [Log] : m50", overlay.myLog);
    }

    [Fact]
    public void The_text_is_drawn_grey_at_size_35_in_the_top_left_corner_until_the_overlay_is_destroyed()
    {
        var (host, overlay) = Overlay();
        host.Step();
        host.World.Log.Info("hello");
        host.Step();

        var label = Assert.Single(host.World.Gui.Labels);
        Assert.Equal((0f, 0f), (label.X, label.Y));
        Assert.Equal(35, label.FontSize);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), label.Color);
        Assert.Equal("\n [Log] : hello", label.Text);

        // The frame between Destroy and the next message lets the destruction take effect; a
        // message written before it could still reach the overlay.
        overlay.Node.Destroy();
        host.Step();
        host.World.Log.Info("ignored");
        Assert.DoesNotContain("ignored", overlay.myLog);
    }

    private static (HeadlessHost, KDebug) Overlay()
    {
        var host = new HeadlessHost();
        var overlay = new Node(host.World, "debug").AddComponent<KDebug>();
        return (host, overlay);
    }
}
