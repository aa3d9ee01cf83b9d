/*
 * Plays a page from the first card to the last by steering the cursor to each card and pressing,
 * once with the gamepad and once with the keyboard. Both count as controller mode, which the first
 * tap must switch on before any steering.
 */
using Peekaboo.Engine.Input;

namespace Peekaboo.Game.Tests.Input;

/// <summary>A whole page played with nothing but a controller, or the keyboard.</summary>
public sealed class ControllerPlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_page_is_played_to_its_end_with_controller_input_only(bool keyboard)
    {
        using var w = new CursorWorld();
        if (keyboard) w.Tap(Key.Down);
        else w.Tap(GamepadButton.East);
        Assert.Equal(glg.Input.Controller, glg.input);

        int total = gl.total_cards;
        Assert.True(total >= 4);
        for (int n = 1; n <= total; n++)
        {
            var card = w.Card(n);
            var target = w.ScreenOf(card.Node);
            if (keyboard)
            {
                w.SteerByKeys(target);
                w.Tap(Key.Enter);
            }
            else
            {
                w.SteerByStick(target);
                w.Tap(GamepadButton.South);
            }
            Assert.True(card.card_open, "card " + n + " did not turn");
        }
        // The finish gets 1.5 s to play out before the counters and its sound are checked.
        w.Host.Advance(1.5f);

        Assert.Equal(total, gl.opened_cards);
        Assert.Equal(1, gl.total_games_end);
        Assert.Single(w.World.Audio.Played, p => p.Clip == app.snd_finish!.Name);
        // One click a card shows that neither the switching tap nor the steering pressed anything.
        Assert.Equal(total, w.Lines.Count(line => line == "click"));
    }
}
