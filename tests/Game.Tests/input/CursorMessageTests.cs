/*
 * Drives the controller cursor with button presses and checks what comes out: messages to a probe
 * node, lines in the log, click sounds and calls of the two menu commands. A tap switches to
 * controller mode first, and each step handles the input given since the last one. The menu
 * commands also depend on the shared glg.lock_back, which stands here for an open menu.
 */
using System.Numerics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Input;

/// <summary>What the controller cursor sends to the node under it, and its two menu commands.</summary>
public sealed class CursorMessageTests
{
    [Fact]
    public void The_node_under_the_cursor_hears_OnOver_every_tick_and_a_press_then_a_release_as_OnDown_then_OnUp()
    {
        using var w = new CursorWorld();
        var probe = w.Probe(new Vector2(640f, 360f));
        w.Tap(GamepadButton.East);
        w.Host.Step();
        // Forgets what came in while the mode was switched, so the list begins with the press.
        probe.Received.Clear();

        w.Input.PadDown(GamepadButton.South);
        w.Host.Step();
        w.Host.Step();
        w.Input.PadUp(GamepadButton.South);
        w.Host.Step();
        w.Host.Step();
        w.Input.PadPress(GamepadButton.RightTrigger); // down and up within one frame
        w.Host.Step();

        // By step: OnOver and OnDown, OnOver alone, OnOver and OnUp, OnOver alone, then all three
        // for the trigger's tap. OnOver comes first in each step, and a tap within one frame loses
        // neither its press nor its release.
        Assert.Equal(
            ["OnOver", "OnDown", "OnOver", "OnOver", "OnUp", "OnOver", "OnOver", "OnDown", "OnUp"],
            probe.Messages);
        Assert.All(probe.Received, r => Assert.Equal(-70f, r.Point.Z, 1e-3f));
        Assert.All(probe.Received, r => Assert.Equal(0f, r.Point.X, 1e-3f));
        Assert.Equal(["Controller", "click", "click up", "click", "click up"], w.Lines);
    }

    [Fact]
    public void A_click_that_hits_nothing_still_starts_the_click_animation_hook()
    {
        using var w = new CursorWorld();
        // With these nodes and the cards switched off nothing is left under the cursor to take the
        // press.
        foreach (var node in w.World.Scene.FindAll("fon")) node.ActiveSelf = false;
        foreach (var card in w.World.Scene.Find("level")!.Children) card.ActiveSelf = false;

        w.Tap(GamepadButton.South);

        Assert.Equal(["Controller"], w.Lines);
        Assert.True(BaseCursor.animate);
    }

    [Theory]
    [InlineData(GamepadButton.North, "controller_pages")]
    [InlineData(GamepadButton.Start, "controller_settings")]
    public void The_fourth_action_and_the_command_button_click_and_run_their_command_only_while_no_menu_exists(
        GamepadButton button, string command)
    {
        var calls = new List<string>();
        // The cursor writes into the test's own list, so the calls can be read without holding the
        // cursor.
        using var w = new CursorWorld(cursor: node => node.AddComponent<RecordingCursor>().calls = calls);

        w.Tap(button);
        Assert.Equal([command], calls);
        var click = Assert.Single(w.ClickSounds);
        Assert.Equal(0.95f, click.Volume);

        glg.lock_back = true; // a menu is open
        w.Host.Step();
        w.Tap(button);
        // Still one call and one sound: with the lock on, the tap neither runs the command nor
        // clicks.
        Assert.Single(calls);
        Assert.Single(w.ClickSounds);
    }

    [Fact]
    public void Both_menu_commands_open_the_settings_menu_and_a_menu_opened_by_the_first_holds_off_the_second()
    {
        using var w = new CursorWorld();
        int opened = 0;
        CreateCursor.open_settings = () => opened++;
        w.Tap(GamepadButton.North);
        w.Host.Step();
        w.Tap(GamepadButton.Start);
        Assert.Equal(2, opened);

        CreateCursor.open_settings = () =>
        {
            opened++;
            glg.lock_back = true; // as a menu does when it is created
        };
        w.Host.Step();
        // Both buttons go down in one frame. The first command sets the lock, so the second is
        // dropped and the count goes from 2 to 3, not 4, with one click for each command that ran.
        w.Input.PadDown(GamepadButton.North);
        w.Input.PadDown(GamepadButton.Start);
        w.Host.Step();
        Assert.Equal(3, opened);
        Assert.Equal(3, w.Clicks);
    }

    /// <summary>The game's cursor, with its two menu commands recorded.</summary>
    private sealed class RecordingCursor : CreateCursor
    {
        public List<string> calls = [];

        public override void controller_pages() => calls.Add(nameof(controller_pages));

        public override void controller_settings() => calls.Add(nameof(controller_settings));
    }
}
