using System.Numerics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// A random player, a child and a helpful grown-up taking turns, deciding before every frame
/// what to do with the mouse, a touch, the controller and the keyboard (the keys the game maps,
/// some it does not, and Escape), and when the app loses focus or goes to the background.
/// Presses go anywhere on screen or at something pressable; a grown-up sometimes turns a card's
/// partner, keys in the gate's right digit, or steers the controller's cursor onto a target and
/// clicks it. Held buttons, keys, sticks and touches are let go again some frames later.
/// </summary>
internal sealed class Player(Random rng, Tally tally)
{
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();
    private static readonly Key[] MappedKeys = [Key.Enter, Key.Space, Key.M, Key.P, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly Key[] OtherKeys = [Key.Tab, Key.Backspace, Key.Q, Key.X, Key.F11, Key.LeftAlt];

    private const int JournalLength = 24;
    private readonly List<(long Due, Action Undo)> _releases = [];
    private readonly Queue<string> _journal = new();
    private IEnumerator<bool>? _intent;
    private long _frame;
    private bool _unfocused;
    private bool _grownUp;
    private long _phaseEnd;

    /// <summary>What the app is told beside the input, for the runner to carry out.</summary>
    public enum Lifecycle
    {
        None,
        /// <summary>Sent to the background: no frames run until it comes back, <see cref="PauseFrames"/> frames later.</summary>
        Pause,
    }

    /// <summary>How many frames' time the last <see cref="Lifecycle.Pause"/> lasts.</summary>
    public int PauseFrames { get; private set; }

    /// <summary>Scripts this frame's input on <paramref name="session"/>'s host.</summary>
    public Lifecycle Act(Session session)
    {
        _frame++;
        var host = session.Host;
        Release();
        if (_intent is not null)
        {
            if (!_intent.MoveNext() || !_intent.Current) _intent = null;
            return Lifecycle.None;
        }

        if (_frame >= _phaseEnd) NextPhase();
        if (_grownUp)
        {
            GrownUp(session);
            return Lifecycle.None;
        }

        int roll = rng.Next(10_000);
        if (roll < 250) Click(session, aimed: rng.Next(3) > 0);
        else if (roll < 320) Hold(host);
        else if (roll < 420) MoveMouse(host);
        else if (roll < 450) Touch(host);
        else if (roll < 560) PadTap(host);
        else if (roll < 620) Stick(host);
        else if (roll < 660) _intent = SteerAndPress(session).GetEnumerator();
        else if (roll < 780) KeyTap(host, MappedKeys[rng.Next(MappedKeys.Length)]);
        else if (roll < 800) KeyTap(host, OtherKeys[rng.Next(OtherKeys.Length)]);
        else if (roll < 810) Escape(host);
        else if (roll < 815) FocusLoss(host);
        else if (roll < 817) return Pause();
        return Lifecycle.None;
    }

    /// <summary>The player's last actions, oldest first, each with the frame it came before.</summary>
    public IEnumerable<string> Journal => _journal;

    private void Did(string what, string detail = "")
    {
        tally.Count(what);
        if (_journal.Count == JournalLength) _journal.Dequeue();
        _journal.Enqueue($"{_frame}: {what} {detail}");
    }

    /// <summary>Lets go of everything held, as a player putting the device down between two runs of the app.</summary>
    public void Reset()
    {
        _releases.Clear();
        _intent = null;
        _unfocused = false;
        _phaseEnd = _frame;
    }

    private void Release()
    {
        for (int i = _releases.Count - 1; i >= 0; i--)
        {
            if (_releases[i].Due > _frame) continue;
            _releases[i].Undo();
            _releases.RemoveAt(i);
        }
    }

    private void Later(int frames, Action undo) => _releases.Add((_frame + frames, undo));

    private Vector2 Anywhere(HeadlessHost host) =>
        new(rng.NextSingle() * host.World.Screen.Width, rng.NextSingle() * host.World.Screen.Height);

    private void Click(Session session, bool aimed)
    {
        var host = session.Host;
        var at = aimed && Aim(session) is { } target ? target : Anywhere(host);
        host.MoveMouse(at.X, at.Y);
        host.Input.Click();
        Did(aimed ? "mouse clicks, aimed" : "mouse clicks, anywhere", $"({at.X:0}, {at.Y:0})");
    }

    private void Hold(HeadlessHost host)
    {
        var at = Anywhere(host);
        host.MoveMouse(at.X, at.Y);
        host.Input.MouseDown();
        Later(1 + rng.Next(30), () => host.Input.MouseUp());
        Did("mouse holds");
    }

    private void MoveMouse(HeadlessHost host)
    {
        var at = Anywhere(host);
        host.MoveMouse(at.X, at.Y);
        Did("mouse moves");
    }

    private void Touch(HeadlessHost host)
    {
        var at = Anywhere(host);
        host.Input.SetTouches(at);
        Later(1 + rng.Next(10), () => host.Input.SetTouches());
        Did("touches", $"({at.X:0}, {at.Y:0})");
    }

    private void PadTap(HeadlessHost host)
    {
        var b = PadButtons[rng.Next(PadButtons.Length)];
        host.Input.PadDown(b);
        Later(1 + rng.Next(10), () => host.Input.PadUp(b));
        Did("controller buttons", b.ToString());
    }

    private void Stick(HeadlessHost host)
    {
        var tilt = new Vector2(rng.NextSingle() * 2 - 1, rng.NextSingle() * 2 - 1);
        if (tilt.Length() > 1) tilt = Vector2.Normalize(tilt);
        bool left = rng.Next(2) == 0;
        if (left) host.Input.LeftStick = tilt;
        else host.Input.RightStick = tilt;
        Later(1 + rng.Next(60), () =>
        {
            if (left) host.Input.LeftStick = Vector2.Zero;
            else host.Input.RightStick = Vector2.Zero;
        });
        Did("controller sticks");
    }

    private void KeyTap(HeadlessHost host, Key key)
    {
        host.Input.KeyDown(key);
        Later(1 + rng.Next(key is Key.Up or Key.Down or Key.Left or Key.Right ? 40 : 4), () => host.Input.KeyUp(key));
        Did("key taps", key.ToString());
    }

    private void Escape(HeadlessHost host)
    {
        host.Input.PressKey(Key.Escape);
        Did("escapes");
    }

    private void FocusLoss(HeadlessHost host)
    {
        if (_unfocused) return;
        _unfocused = true;
        host.SetFocus(false);
        Later(1 + rng.Next(600), () =>
        {
            host.SetFocus(true);
            _unfocused = false;
        });
        Did("focus losses");
    }

    private Lifecycle Pause()
    {
        PauseFrames = 1 + rng.Next(1200);
        Did("pauses", PauseFrames + " frames");
        return Lifecycle.Pause;
    }

    // Child and grown-up take turns, each for a while.
    private void NextPhase()
    {
        _grownUp = rng.Next(2) == 0;
        _phaseEnd = _frame + 600 + rng.Next(2400);
        Did(_grownUp ? "grown-up turns" : "child turns");
    }

    /// <summary>
    /// A grown-up plays the page to its end, a pair at a time, takes the rate prompt, keys in the
    /// gate's digits (mostly the right ones), and leaves other menus with a press or the back key.
    /// </summary>
    private void GrownUp(Session session)
    {
        int roll = rng.Next(1000);
        if (roll >= 64) return;
        if (roll < 4)
        {
            if (session.MenuRoot is { Children.Count: > 0 }) Escape(session.Host);
            return;
        }
        if (roll < 14)
        {
            _intent = SteerAndPress(session).GetEnumerator();
            return;
        }
        var world = session.World;
        var target = GrownUpChoice(session, rng.Next(8) > 0) ?? RateChoice(session) ?? MenuButton(session);
        if (target is null || Targets.ScreenOf(world, target) is not { } at) return;
        session.Host.MoveMouse(at.X, at.Y);
        session.Host.Input.Click();
        Did("mouse clicks, grown-up", target.Name);
    }

    // Asked to rate the app, a grown-up mostly goes on to the store: a star, the picture or "Rate it now".
    private Engine.Scene.Node? RateChoice(Session session)
    {
        if (session.World.Scene.Find(nameof(Rate)) is not { } rate || rate.GetComponent<Rate>() is not { created: true }) return null;
        if (rng.Next(4) == 0) return null;
        string[] onward = ["ok", "rate-bg", "star1", "star2", "star3", "star4", "star5"];
        return rate.FindChild(onward[rng.Next(onward.Length)]);
    }

    private Engine.Scene.Node? MenuButton(Session session)
    {
        var buttons = Targets.Pressable(session.World).Where(t => t.Node.GetComponent<DefaultMenuButton>() is not null).ToList();
        return buttons.Count == 0 ? null : buttons[rng.Next(buttons.Count)].Node;
    }

    /// <summary>
    /// Where a press may do something: a grown-up's choice (the right gate digit, the partner of
    /// the waiting card) half of the time it applies, otherwise any pressable thing on screen.
    /// </summary>
    private Vector2? Aim(Session session)
    {
        var world = session.World;
        if (rng.Next(2) == 0 && GrownUpChoice(session) is { } node && Targets.ScreenOf(world, node) is { } screen) return screen;
        var all = Targets.Pressable(world);
        // Under an open menu the cards cannot be reached: aim at the menu.
        if (session.MenuRoot is { Children.Count: > 0 }) all.RemoveAll(t => t.Node.GetComponent<MemCard>() is not null || t.Node.Name == "menu");
        return all.Count == 0 ? null : all[rng.Next(all.Count)].Screen;
    }

    /// <summary>The gate's due digit (or, not <paramref name="right"/>, another one), else the partner of the waiting card, else a card face down.</summary>
    private Engine.Scene.Node? GrownUpChoice(Session session, bool right = true)
    {
        var world = session.World;
        if (world.Scene.Find(nameof(KidsProtect))?.GetComponent<KidsProtect>() is { created: true, decided: false } gate)
            return gate.Node.FindChild("mnum" + (right ? gate.due() : 1 + (gate.due() + rng.Next(8)) % 9));
        if (session.MenuRoot is { Children.Count: > 0 } || gl.total_cards <= 0) return null;
        if (gl.card_selected > 0)
        {
            int partner = gl.card_selected % 2 == 1 ? gl.card_selected + 1 : gl.card_selected - 1;
            return world.Scene.Find("p" + partner);
        }
        for (int k = 1; k <= gl.total_cards; k++)
            if (world.Scene.Find("p" + k)?.GetComponent<MemCard>() is { card_open: false, go_small: false, wrong: false } card)
                return card.Node;
        return null;
    }

    /// <summary>
    /// The controller's way to press: a button that puts the cursor in controller mode, the left
    /// stick (or the arrow keys) tilted towards a target until the cursor is on it, then a click
    /// button (or Enter or Space). Gives up after a while, as a child would.
    /// </summary>
    private IEnumerable<bool> SteerAndPress(Session session)
    {
        var host = session.Host;
        Did("controller presses, aimed");
        host.Input.PadDown(GamepadButton.East);
        yield return true;
        host.Input.PadUp(GamepadButton.East);
        var world = session.World;
        var pressables = Targets.Pressable(world);
        if (pressables.Count == 0) yield break;
        var target = GrownUpChoice(session) is { } chosen && rng.Next(2) == 0 ? chosen : pressables[rng.Next(pressables.Count)].Node;
        bool byKeys = rng.Next(4) == 0;
        for (int frame = 0; frame < 240; frame++)
        {
            if (target.IsMarkedForDestroy || glg.input != glg.Input.Controller || Targets.ScreenOf(world, target) is not { } goal) break;
            var d = goal - new Vector2(glg.posx, glg.posy);
            float step = world.Screen.Height * BaseCursor.speed / host.FrameStep;
            if (d.Length() < step * 0.5f) break;
            if (byKeys) SteerByKeys(host, d, step);
            else host.Input.LeftStick = d.Length() > step ? Vector2.Normalize(d) : d / step;
            yield return true;
        }
        host.Input.LeftStick = Vector2.Zero;
        foreach (var k in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right]) host.Input.KeyUp(k);
        switch (rng.Next(4))
        {
            case 0:
                host.Input.PadDown(GamepadButton.South);
                Later(1 + rng.Next(5), () => host.Input.PadUp(GamepadButton.South));
                break;
            case 1:
                var trigger = rng.Next(2) == 0 ? GamepadButton.LeftTrigger : GamepadButton.RightTrigger;
                host.Input.PadDown(trigger);
                Later(1 + rng.Next(5), () => host.Input.PadUp(trigger));
                break;
            default:
                var key = rng.Next(2) == 0 ? Key.Enter : Key.Space;
                host.Input.KeyDown(key);
                Later(1 + rng.Next(5), () => host.Input.KeyUp(key));
                break;
        }
        yield return false;
    }

    // The d-pad moves half as fast as a full stick; each arrow is held while the cursor is short of the goal along it.
    private static void SteerByKeys(HeadlessHost host, Vector2 d, float step)
    {
        float near = step * 0.25f;
        Hold(host, Key.Right, d.X > near);
        Hold(host, Key.Left, d.X < -near);
        Hold(host, Key.Up, d.Y > near);
        Hold(host, Key.Down, d.Y < -near);
    }

    private static void Hold(HeadlessHost host, Key key, bool down)
    {
        if (down) host.Input.KeyDown(key);
        else host.Input.KeyUp(key);
    }
}
