using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The parental gate: three numbers written as words and a keypad of the digits 1 to 9. Keying
/// the three digits in order opens the waiting address (<see cref="glg.url"/>); a wrong digit
/// ends the attempt and, after the third, the gate returns to the menu it came from. The close
/// button, the back key and a press beside the buttons close it with nothing opened.
/// </summary>
public sealed class KidsProtect : BaseMenu
{
    /// <summary>Language number whose texts are stored reversed for right-to-left display.</summary>
    public const int rtl_language = 9;

    /// <summary>The three numbers to key in, 1 to 9, pairwise different.</summary>
    public int num1, num2, num3;
    /// <summary>Which number is due next (1, 2, 3); 4 once solved.</summary>
    public int pos = 1;
    /// <summary>This gate's attempt number, 1 to 3.</summary>
    public int step = 1;
    /// <summary>The menu to reopen when the gate gives up: "Rate", "Settings" or empty.</summary>
    public string prev_menu = "";
    /// <summary>The gate has been solved or failed; later digit presses change nothing.</summary>
    public bool decided;
    /// <summary>What a solved gate opens instead of the waiting address (the grown-ups' menu); null opens the address.</summary>
    public Action? on_solved;

    // The menu that opened the gate is still fading out now.
    protected override void OnCreated() => prev_menu = KidsProtectReturn.opener_in(World.Scene, prev_menu);

    protected override void MenuCreate()
    {
        step = glg.kids_protect_attempt;
        glg.kids_protect_attempt = 1;
        float c = l.dialog_scale();
        int lang = ShareConfig.language_num;

        var bg = l.menu_bg2(Node, app.mat_menu, 12.187464f * c, 11.134189f * c, 0f, 0f, true);
        l.uv_qremap(bg, a_menu.dialog_protect);
        l.menu_text2(Node, loc.kids_protect.text1[lang], 0f, 3.51f * c, 1.05f * c, glg.def.redfg, glg.def.redbg, false, false);
        l.menu_text2(Node, loc.kids_protect.text2[lang], 0f, 2.67f * c, 0.79f * c, glg.def.redfg, glg.def.redfg, false, false);

        num1 = glg.GET_KIDS_PROTECT(3);
        num2 = glg.GET_KIDS_PROTECT(2);
        num3 = glg.GET_KIDS_PROTECT(1);
        l.dialog_text(Node, number_line(lang, num1, num2, num3), 0f, 1.64f * c, 1.75f * c);

        var close = l.menu_button3(Node, "mclose", c, c, app.mat_menu2, typeof(DefaultButtonClose), 5.14f * c, -0.2f, 1.64f * c, 1.1f, 0.75f);
        l.uv_qremap(close, a_menu.close);

        float d = 1.6f * c * 1.06f, h = 1.6f * c * 0.9474f * 1.06f, r = -1.77f * c;
        for (int n = 1; n <= 9; n++)
        {
            int column = (n - 1) % 3, row = (n - 1) / 3;
            create_button("mnum" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture), n, (column - 1) * d, r + (1 - row) * h, c);
        }
    }

    /// <summary>
    /// The three numbers as words joined by bare commas; in the right-to-left language, whose
    /// words are stored reversed, the last word comes first and two spaces part them.
    /// </summary>
    public static string number_line(int lang, int n1, int n2, int n3)
    {
        string word(int n) => loc.kids_protect.nums[lang, n - 1];
        return lang == rtl_language
            ? word(n3) + "  " + word(n2) + "  " + word(n1)
            : word(n1) + "," + word(n2) + "," + word(n3);
    }

    /// <summary>One digit button of the keypad at (<paramref name="x"/> across, <paramref name="y"/> up), labelled <paramref name="name"/>.</summary>
    private Node create_button(string bname, string name, int num, float x, float y, float s)
    {
        var button = l.menu_button3(Node, bname, 1.6f * s, 1.6f * s * 0.9474f, app.mat_menu2, typeof(KidsProtectNum), x, -0.2f, y, 1.1f, 0.75f);
        l.uv_qremap(button, a_menu.protect_button);
        l.menu_text2(button, name, 0f, 0f, 1.3f * s, new Color(0.1647f, 0.1647f, 0.1647f, 1f), new Color(0.6274f, 0.6274f, 0.6274f, 1f), true, false);
        button.GetComponent<KidsProtectNum>()!.num = num;
        return button;
    }

    /// <summary>The number due at <see cref="pos"/> 1 to 3.</summary>
    internal int due() => pos switch { 1 => num1, 2 => num2, _ => num3 };

    /// <summary>The right digit was keyed as the last number: the gate closes and opens the waiting address.</summary>
    internal void solved()
    {
        pos = 4;
        decided = true;
        l.close_menu();
        if (on_solved is { } open) open();
        else l.url_raw_open(glg.url, glg.url_rate);
    }

    /// <summary>
    /// A wrong digit: the gate closes; the first two attempts open a new gate with new numbers,
    /// the third returns to the menu the gate came from.
    /// </summary>
    internal void failed()
    {
        decided = true;
        l.close_menu();
        if (step < 3)
        {
            glg.kids_protect_attempt = step + 1;
            var retry = l.create_menu<KidsProtect>().GetComponent<KidsProtect>()!;
            retry.prev_menu = prev_menu;
            retry.on_solved = on_solved;
            return;
        }
        KidsProtectReturn.open(prev_menu);
    }

    protected override void MenuUpdate()
    {
    }

    protected override void MenuDestroy()
    {
    }
}
