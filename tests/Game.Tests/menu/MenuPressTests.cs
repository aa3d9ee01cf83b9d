/*
 * Presses a menu's buttons and backdrop in two ways and checks what closes, what clicks and that
 * nothing reaches the cards beneath. Pointer presses go through the world's Click and ClickAt,
 * while CursorPress casts a ray and sends "OnDown" to the node it hits, as in controller mode.
 * Both give back the node that was hit, so a test can tell a press that missed from one that
 * landed and was ignored. The input mode in glg.input is set before the menu opens, and the
 * outcome is read from the animator's delete flag, the click count and the card press count.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>What presses on a menu's buttons and on its backdrop do, by pointer and by the cursor's message.</summary>
public sealed class MenuPressTests
{
    /// <summary>A place on the dialog picture that no button covers.</summary>
    private static readonly Vector3 OnDialog = new(1.5f, 0.5f, -81.5f);

    public static TheoryData<bool, glg.Input, bool, string> BackdropPresses()
    {
        // All combinations are listed, 2 × 3 × 2 × 2 = 24 rows, so that no pairing of input mode
        // and kind of press goes untested.
        var data = new TheoryData<bool, glg.Input, bool, string>();
        foreach (bool closable in new[] { false, true })
            foreach (var input in new[] { glg.Input.Mouse, glg.Input.Touch, glg.Input.Controller })
                foreach (bool message in new[] { false, true })
                    foreach (var where in new[] { "dialog", "corner" })
                        data.Add(closable, input, message, where);
        return data;
    }

    [Theory]
    [MemberData(nameof(BackdropPresses))]
    public void A_press_off_the_buttons_lands_on_the_backdrop_and_closes_only_a_closable_menu(bool closable, glg.Input input, bool message, string where)
    {
        using var w = new MenuWorld();
        glg.input = input;
        TestMenu menu = closable ? w.Open<ClosableMenu>() : w.Open<TestMenu>();
        w.At(w.Now, 0.6f);
        // The corner point lies well outside the dialog. The other point is on the dialog picture,
        // which does not catch presses itself: the backdrop behind it is expected to be hit in
        // both cases.
        var screen = where == "dialog" ? w.OnScreen(OnDialog) : new Vector2(12f, 700f);

        var hit = message ? CursorPress(w, screen) : w.ClickAt(screen);
        Assert.Same(w.Backdrop, hit);
        // CursorPress only delivers the message, so a frame has to run before the animator can
        // take the close request.
        if (message) w.Host.Step();

        // In controller mode a pointer press is ignored but the cursor's message counts: a
        // closable menu stays open after the first and closes after the second. A menu that is not
        // closable ignores both, without a click.
        bool closes = closable && (message || input != glg.Input.Controller);
        Assert.Equal(closes ? 1 : 0, w.Clicks);
        Assert.Equal(closes, menu.Node.GetComponent<DefaultMenu>()!.delete);
        Assert.Equal(0, w.CardPresses.Presses);
    }

    /// <summary>How the close button (or the back key) is worked, the input mode, and whether the menu closes.</summary>
    public static TheoryData<string, glg.Input, bool> Closings => new()
    {
        { "click", glg.Input.Mouse, true },
        { "click", glg.Input.Touch, true },
        { "click", glg.Input.Controller, false },
        { "message", glg.Input.Controller, true },
        { "escape", glg.Input.Mouse, true },
        { "escape", glg.Input.Controller, true },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void The_close_button_and_the_back_key_close_the_menu(string how, glg.Input input, bool closes)
    {
        using var w = new MenuWorld();
        glg.input = input;
        var menu = w.Open<TestMenu>();
        w.At(w.Now, 0.6f);
        switch (how)
        {
            case "click":
                // In controller mode the press still lands on the button; it just has no effect.
                Assert.Same(menu.CloseButton, w.Click(menu.CloseButton));
                break;
            case "message":
                Assert.Same(menu.CloseButton, CursorPress(w, w.OnScreen(menu.CloseButton.Position)));
                break;
            default:
                w.Host.Input.PressKey(Key.Escape);
                break;
        }
        // Closing takes half a second, so 1.1 s is ample for a menu that is going to close.
        w.At(w.Now, 1.1f);
        Assert.Equal(closes, menu.IsDestroyed);
        // The back key closes without a click, and so does a press that is ignored make none.
        Assert.Equal(how == "escape" || !closes ? 0 : 1, w.Clicks);
        Assert.Equal(0, w.CardPresses.Presses);
    }

    [Fact]
    public void Presses_before_the_opening_begins_and_during_the_fade_change_nothing()
    {
        using var w = new MenuWorld();
        var menu = w.Open<ClosableMenu>();
        var corner = new Vector2(12f, 700f);

        // Built this frame, not yet opening: the backdrop catches the press and ignores it.
        Assert.Same(w.Backdrop, w.ClickAt(corner));
        Assert.False(menu.Node.GetComponent<DefaultMenu>()!.delete);
        w.At(w.Now, 0.6f);
        Assert.Equal(0, w.Clicks);

        w.Click(menu.CloseButton);
        w.At(w.Now, 0.1f);
        var closing = w.Now;
        Assert.Equal(1, w.Clicks);
        // The fading widgets still catch presses, which keeps them from the cards, but neither a
        // pointer press nor a message may act any more.
        Assert.Same(menu.CloseButton, w.Click(menu.CloseButton));
        Assert.Same(menu.Other, w.Click(menu.Other));
        Assert.Same(w.Backdrop, w.ClickAt(corner));
        menu.CloseButton.SendMessage("OnDown", Vector3.Zero);
        w.Backdrop!.SendMessage("OnDown", Vector3.Zero);
        // A request raised now would find no animator to take it and could pass to a later menu.
        Assert.False(glg.delete_menu);
        Assert.Null(w.World.Scene.Find(nameof(OtherMenu)));
        Assert.Equal(1, w.Clicks);

        // The first press was about 0.1 s before this starting point, so its half second is over
        // by now. A fade restarted by one of the later presses would still be running.
        w.At(closing, 0.45f);
        Assert.True(menu.IsDestroyed);
        Assert.Equal(0, w.CardPresses.Presses);
    }

    /// <summary>Whether the button behaviour is attached before the action, whether the press is the cursor's message, and the sound setting before it.</summary>
    public static TheoryData<bool, bool, int> SoundSwitchPresses()
    {
        var data = new TheoryData<bool, bool, int>();
        foreach (bool behaviourFirst in new[] { false, true })
            foreach (bool message in new[] { false, true })
                foreach (int sound in new[] { 0, 1 })
                    data.Add(behaviourFirst, message, sound);
        return data;
    }

    [Theory]
    [MemberData(nameof(SoundSwitchPresses))]
    public void The_click_follows_the_sound_setting_its_press_has_just_changed_whatever_the_attach_order(bool behaviourFirst, bool message, int sound)
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        w.At(w.Now, 0.6f);
        var animator = menu.Node.GetComponent<DefaultMenu>()!;
        var button = Primitives.CreateQuad(w.World, "switch");
        // At z = -85 the quad is nearer the camera than the dialog and its buttons, so the
        // pointer's ray meets it first.
        button.LocalPosition = new Vector3(0f, 0f, -85f);
        button.LocalScale = new Vector3(2f, 2f, 1f);
        l.chMeshColor(button, new Color(1f, 1f, 1f, 1f));
        // The behaviour and the action sit on the same node and both answer the press. Attaching
        // them in either order shows that the click does not depend on which one is reached first.
        if (behaviourFirst) button.AddComponent<DefaultMenuButton>().menu = animator;
        button.AddComponent<SoundSwitch>();
        if (!behaviourFirst) button.AddComponent<DefaultMenuButton>().menu = animator;
        appg.cfg.sound = sound;
        w.Host.Step();

        if (message) button.SendMessage("OnDown", button.Position);
        else Assert.Same(button, w.Click(button));

        // The click depends on the setting after the change, and 0 is the value that sounds:
        // starting from 1 the press leaves 0 and one click, starting from 0 it leaves 1 and
        // silence.
        Assert.Equal((1 - sound, sound), (appg.cfg.sound, w.Clicks));
    }

    /// <summary>What the software cursor does in controller mode: a ray through its screen point, and "OnDown" with the hit point.</summary>
    private static Node? CursorPress(MenuWorld w, Vector2 screen)
    {
        // Only the nearest node hit gets the message, and a ray that hits nothing sends none and
        // gives null. The input mode is not looked at here, so callers can send the message in any
        // mode.
        if (!w.World.Physics.Raycast(w.Camera.ScreenPointToRay(screen), out var hit)) return null;
        hit.Node.SendMessage("OnDown", hit.Point);
        return hit.Node;
    }
}

/// <summary>An action that turns the sound setting over: on becomes off, off becomes on.</summary>
internal sealed class SoundSwitch : MenuPress
{
    /// <summary>
    /// Any value other than 0 turns into 0, so the result is 0 or 1 whatever was stored.
    /// </summary>
    protected override void press() => appg.cfg.sound = appg.cfg.sound == 0 ? 1 : 0;
}
