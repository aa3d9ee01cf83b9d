/*
 * Exercises the parental gate that stands between a guarded address and the platform.
 * l.url_protected_open leaves the address in glg and brings up a KidsProtect menu; the tests wait
 * for it with Shown, read its drawn numbers and tap its digit buttons. The gate's pos starts at 1,
 * moves on with each correct digit and reaches 4 when the gate is solved, at which point the
 * address is opened. A wrong digit replaces the gate by one with the next step, up to three
 * attempts. The digit pool, the attempt counter and the waiting address are static members of glg,
 * so they outlive a single gate.
 */
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Menu;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>The parental gate: its numbers, its keypad and its attempts.</summary>
public sealed class KidsProtectTests
{
    private const string Address = "https://shop.example/page";

    /// <summary>
    /// Six gates of three digits make 18 draws, which is two full rounds of the nine-digit pool.
    /// Each round, once sorted, must equal 1 to 9, so a digit repeated before the pool is used up
    /// fails the test for that seed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_gate_draws_three_different_digits_and_gates_use_up_the_pool_before_a_digit_repeats(int seed)
    {
        using var w = new MenuWorld();
        w.World.Random.Seed(seed);
        var drawn = new List<int>();
        // The argument falls 3, 2, 1 as a gate takes its digits, and counts those it still has to
        // draw, this one included.
        for (int gate = 0; gate < 6; gate++)
            drawn.AddRange([glg.GET_KIDS_PROTECT(3), glg.GET_KIDS_PROTECT(2), glg.GET_KIDS_PROTECT(1)]);

        Assert.Equal(Enumerable.Range(1, 9), drawn.Take(9).Order());
        Assert.Equal(Enumerable.Range(1, 9), drawn.Skip(9).Order());
    }

    [Fact]
    public void A_pool_too_small_for_the_gate_starts_again_with_every_digit()
    {
        using var w = new MenuWorld();
        // Two digits are left but three are needed, so the pool is refilled before the draw. Eight
        // digits then remain, all but the one drawn; a draw from the old pool would have left just
        // one.
        glg.KIDS_PROTECT = [4, 6];

        int first = glg.GET_KIDS_PROTECT(3);

        Assert.Equal(Enumerable.Range(1, 9).Where(d => d != first), glg.KIDS_PROTECT.Order());
    }

    public static TheoryData<int, string[], string> Lines => new()
    {
        { 0, ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"], "," },
        { 3, ["один", "два", "три", "четыре", "пять", "шесть", "семь", "восемь", "девять"], "," },
        { 4, ["une", "deux", "trois", "quatre", "cinq", "six", "sept", "huit", "neuf"], "," },
    };

    /// <summary>
    /// The words are indexed by digit minus one. In English, a gate with 2, 5 and 9 must hold a
    /// text node named "two,five,nine", with no space after the commas.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void The_number_line_writes_the_three_numbers_as_words_joined_by_bare_commas(int lang, string[] words, string separator)
    {
        using var w = new MenuWorld();
        ShareConfig.language_num = lang;
        l.url_protected_open(Address, false);
        var gate = Shown<KidsProtect>(w.Host);

        string expected = string.Join(separator, words[gate.num1 - 1], words[gate.num2 - 1], words[gate.num3 - 1]);
        Assert.NotNull(gate.Node.FindChild(expected)?.GetComponent<TextMesh>());
    }

    [Fact]
    public void In_the_right_to_left_language_the_words_stand_last_first_with_two_spaces_between()
    {
        using var w = new MenuWorld();
        ShareConfig.language_num = 9;
        l.url_protected_open(Address, false);
        var gate = Shown<KidsProtect>(w.Host);

        string word(int n) => loc.kids_protect.nums[9, n - 1];
        // For the numbers 1, 2 and 3 the expected text starts with the word for 3 and ends with
        // the word for 1, so reading from the right gives the keying order.
        Assert.NotNull(gate.Node.FindChild(word(gate.num3) + "  " + word(gate.num2) + "  " + word(gate.num1)));
        // The words are stored letter-reversed: the first letter of the written word ends the stored text.
        Assert.EndsWith("و", word(1), StringComparison.Ordinal);
    }

    [Fact]
    public void Keying_the_three_numbers_in_order_flashes_each_button_green_and_opens_the_waiting_address()
    {
        using var w = new MenuWorld();
        l.url_protected_open(Address, true);
        Assert.Empty(w.Host.Platform.OpenedUrls);
        var gate = Shown<KidsProtect>(w.Host);

        Tap(w.Host, gate, gate.num1);
        Assert.Equal(2, gate.pos);
        // About halfway through the flash, red has dropped to around a half while green stays at
        // 1. A further 0.2 s is enough for the button to reach pure green.
        w.At(w.Now, 0.15f);
        var half = l.getMeshColor(Digit(gate, gate.num1));
        Assert.InRange(half.R, 0.4f, 0.6f);
        Assert.Equal(1f, half.G);
        w.At(w.Now, 0.2f);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), l.getMeshColor(Digit(gate, gate.num1)));
        Tap(w.Host, gate, gate.num2);
        Tap(w.Host, gate, gate.num3);

        Assert.Equal(4, gate.pos);
        Assert.Equal([Address], w.Host.Platform.OpenedUrls);
        Assert.Equal(["Open Url: " + Address], OpenLines(w.Host));
        Assert.Equal(setgg.VERSION_APP(), appg.cfg.app_version_rated);
        // Gives the last button time to finish its flash while the gate is still there to be read.
        // Alpha is left out of the comparison, because a solved gate fades as it closes.
        w.At(w.Now, 0.35f);
        Assert.All([gate.num1, gate.num2, gate.num3], n =>
        {
            var c = l.getMeshColor(Digit(gate, n));
            Assert.Equal((0f, 1f, 0f), (c.R, c.G, c.B));
        });
        AllClosed(w.Host);
        Assert.Null(Live<KidsProtect>(w.Host));
        Assert.Equal(1, glg.kids_protect_attempt);
    }

    /// <summary>
    /// After the first tap num2 is due, so a repeated num1 would count as a wrong digit if the
    /// button did not ignore it. Finishing the sequence shows that the same gate still accepts the
    /// remaining numbers.
    /// </summary>
    [Fact]
    public void A_second_press_of_a_correct_digit_does_nothing()
    {
        using var w = new MenuWorld();
        l.url_protected_open(Address, false);
        var gate = Shown<KidsProtect>(w.Host);

        Tap(w.Host, gate, gate.num1);
        Tap(w.Host, gate, gate.num1);
        w.Host.Step();

        Assert.Equal(2, gate.pos);
        Assert.False(gate.Node.GetComponent<DefaultMenu>()!.delete);
        Tap(w.Host, gate, gate.num2);
        Tap(w.Host, gate, gate.num3);
        Assert.Equal([Address], w.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void A_correct_digit_out_of_turn_fails_the_attempt_and_a_new_gate_draws_new_numbers()
    {
        using var w = new MenuWorld();
        l.url_protected_open(Address, false);
        var gate = Shown<KidsProtect>(w.Host);

        // num1 is due first, so num2 is wrong here although it belongs to the gate.
        Tap(w.Host, gate, gate.num2);

        Assert.Empty(w.Host.Platform.OpenedUrls);
        // Live passes over a menu whose delete flag is set, so this waits for the replacement and
        // not for the gate that is closing.
        var retry = Shown<KidsProtect>(w.Host);
        Assert.NotSame(gate, retry);
        Assert.Equal(2, retry.step);
        // The new gate holds its own step of 2, while the static counter already reads 1 again.
        Assert.Equal(1, glg.kids_protect_attempt);
        // The first gate took three of the nine digits, so the second draws from the other six and
        // can share none with it.
        Assert.Empty(new[] { retry.num1, retry.num2, retry.num3 }.Intersect([gate.num1, gate.num2, gate.num3]));
    }

    [Fact]
    public void A_press_while_the_gate_scales_in_is_ignored_and_the_button_stays_pressable()
    {
        using var w = new MenuWorld();
        l.url_protected_open(Address, false);
        // One frame builds the gate, so created is already true, but its DefaultMenu is still
        // scaling it in. Shown would wait for both and so miss the state under test.
        w.Host.Step();
        var gate = Live<KidsProtect>(w.Host)!;
        Assert.True(gate.created);
        w.At(w.Now, 0.25f);

        Tap(w.Host, gate, gate.num1);
        Assert.Equal(1, gate.pos);
        // An ignored press must leave clicked unset; otherwise the button would stay dead once the
        // gate is open, and num1 could not be keyed.
        Assert.False(Digit(gate, gate.num1).GetComponent<KidsProtectNum>()!.clicked);

        Shown<KidsProtect>(w.Host);
        Tap(w.Host, gate, gate.num1);
        Assert.Equal(2, gate.pos);
    }

    [Fact]
    public void Presses_after_the_gate_is_solved_neither_retry_nor_open_again()
    {
        using var w = new MenuWorld();
        l.url_protected_open(Address, false);
        var gate = Shown<KidsProtect>(w.Host);
        // The digit must differ from all three numbers. Wrong() excludes just the one due, and
        // could return a number that the gate also uses.
        int wrong = Enumerable.Range(1, 9).First(d => d != gate.num1 && d != gate.num2 && d != gate.num3);

        // The cursor's messages, all in one frame: the gate has not begun to fade yet.
        foreach (int n in new[] { gate.num1, gate.num2, gate.num3, wrong })
            Digit(gate, n).SendMessage("OnDown");
        AllClosed(w.Host);

        Assert.Equal([Address], w.Host.Platform.OpenedUrls);
        Assert.Equal(1, glg.kids_protect_attempt);
    }

    /// <summary>Ways of closing the gate without keying it.</summary>
    public static TheoryData<string> Dismissals => new() { "mclose", "escape", "beside" };

    [Theory]
    [MemberData(nameof(Dismissals))]
    public void Closing_the_gate_opens_nothing_and_brings_no_new_attempt(string how)
    {
        using var w = new MenuWorld();
        l.url_protected_open(Address, true);
        var gate = Shown<KidsProtect>(w.Host);

        switch (how)
        {
            case "mclose": Press(w.Host, gate, "mclose"); break;
            case "escape": w.Host.Input.PressKey(Key.Escape); break;
            // Pixel (20, 20) lies in a corner of the screen, away from the dialog. The assertion
            // makes sure that the click landed on the backdrop and not on a widget.
            default: Assert.Same(w.Backdrop, w.ClickAt(new System.Numerics.Vector2(20f, 20f))); break;
        }
        AllClosed(w.Host);

        Assert.Empty(w.Host.Platform.OpenedUrls);
        // The address was requested with the rate flag on, so a version still at 0 shows that the
        // opening step did not run. The address itself stays in glg after the dismissal.
        Assert.Equal(0, appg.cfg.app_version_rated);
        Assert.Equal(Address, glg.url);
    }

    /// <summary>
    /// An empty opener stands for a gate requested with no menu up, so nothing comes back after the
    /// third failure. With Rate or Settings, a menu of that name must be live again.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Rate")]
    [InlineData("Settings")]
    public void After_three_wrong_attempts_the_gate_returns_to_the_menu_it_came_from(string opener)
    {
        using var w = new MenuWorld();
        if (opener.Length != 0)
        {
            var from = l.create_menu(opener == "Rate" ? typeof(Rate) : typeof(Settings));
            w.At(w.Now, 0.7f);
            // The opener closes itself and asks for the gate in the same press.
            glg.delete_menu = true;
            // No frame has run since delete_menu was set, so the opener is still in the scene when
            // the gate is requested.
            Assert.NotNull(w.World.Scene.Find(from.Name));
        }
        l.url_protected_open(Address, true);

        FailThrice(w.Host);
        w.Host.Step();

        Assert.Empty(w.Host.Platform.OpenedUrls);
        Assert.Equal(0, appg.cfg.app_version_rated);
        Assert.Equal(1, glg.kids_protect_attempt);
        Assert.Null(Live<KidsProtect>(w.Host));
        if (opener.Length == 0)
        {
            AllClosed(w.Host);
            return;
        }
        // Single also fails if a second live menu of that name is found, so the opener must have
        // returned exactly once.
        var back = w.MenuRoot.Children.Single(n => !n.IsMarkedForDestroy && n.Name == opener);
        Assert.True(glg.lock_back);
        w.At(w.Now, 1f);
        Assert.NotNull(back.GetComponent<DefaultMenu>());
    }
}
