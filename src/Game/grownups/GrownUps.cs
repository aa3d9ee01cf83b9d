using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game;

/// <summary>
/// The grown-ups' menu, reached from the about screen through the parental gate: every option of
/// <see cref="GrownUpRows"/> as a label and a button that shows its choice and moves it on, the
/// profile's progress with a reset that asks once more, the way to the family's own pictures, and
/// a close button. It is a menu like the
/// others: it grows in and fades out, holds the back key, and Escape or "Close" return to the game.
/// A change of language relabels the whole menu at once.
/// </summary>
public sealed class GrownUps : BaseMenu
{
    /// <summary>Rows per column; the second column's last place holds the progress.</summary>
    public const int rows_per_column = 5;

    /// <summary>Screen x of the two columns' middles, the first row's height and the rows' spacing, at menu scale 1.</summary>
    public const float column_x = 4.3f, first_row = 2.45f, row_step = 1.2f;

    /// <summary>
    /// How far a row's icon stands left of its column's middle, how far its label begins left of
    /// it, and how far the choice button stands right of it; and the icon's size.
    /// </summary>
    public const float icon_x = 3.55f, label_start = 3.0f, choice_offset = 2.2f, icon_size = 0.85f;

    /// <summary>Size of a choice button, at menu scale 1.</summary>
    public const float choice_w = 3.1f;

    /// <summary>How far left of the middle the button to the family's pictures stands, beside "Close".</summary>
    public const float own_pictures_x = 4.3f;

    /// <summary>Text scales of the heading, the labels and the choices.</summary>
    public const float heading_scale = 1.05f, label_scale = 0.7f, choice_scale = 0.68f, progress_scale = 0.46f;

    /// <summary>
    /// The wide dialog's picture, one texel inside its rectangle: this dialog's size puts its lower
    /// edge where filtering would blend in a row of the buttons drawn below it in the atlas.
    /// </summary>
    private static readonly float[] dialog_picture =
        [a_menu.dialog_long[0] + (1 / 2048f), a_menu.dialog_long[1] + (1 / 2048f), a_menu.dialog_long[2] - (1 / 2048f), a_menu.dialog_long[3] - (1 / 2048f)];

    /// <summary>The reset has been pressed once and waits for the second press.</summary>
    public bool reset_armed;

    /// <summary>Every text of the menu with what it shows; <see cref="refresh"/> relabels them.</summary>
    private readonly List<(Node front, Node shadow, Func<int, string> content)> _texts = [];

    protected override void MenuCreate()
    {
        float c = l.dialog_scale();
        var bg = l.menu_bg2(Node, app.mat_menu, c * glg.def.dialog_long.xs, c * glg.def.dialog_long.ys, 0f, 0f, false);
        l.uv_qremap(bg, dialog_picture);
        text(Node, lang => loc.grownups.title[lang], 0f, 3.75f * c, heading_scale * c, left: false);

        for (int i = 0; i < GrownUpRows.All.Length; i++)
        {
            var row = GrownUpRows.All[i];
            var (x, z) = place(i, c);
            icon(row.name, x, z, c);
            text(Node, lang => row.label[lang], -(x - (label_start * c)), z, label_scale * c, left: true);
            choice_button("gu_" + row.name, i, x, z, c, row.shown);
        }

        var (px, pz) = place(rows_per_column * 2 - 1, c);
        icon("progress", px, pz, c);
        text(Node, progress_today, -(px - (label_start * c)), pz + (0.28f * c), progress_scale * c, left: true);
        text(Node, progress_all, -(px - (label_start * c)), pz - (0.28f * c), progress_scale * c, left: true);
        choice_button("gu_reset", -1, px, pz, c, lang => (reset_armed ? loc.grownups.sure : loc.grownups.reset)[lang]);

        l.narrow_button(Node, "close", typeof(DefaultButtonClose), 0f, -3.62f * c, c, a_menu.button_1_1, loc.def.close[ShareConfig.language_num]);
        // The family's own pictures have a screen of their own, one step further in.
        var own = l.wide_button(Node, "gu_own_pictures", typeof(OwnPicturesOpener), -own_pictures_x * c, -3.62f * c, c, a_menu.button_2_1, (loc.ownpics.title[ShareConfig.language_num], 0f));
        _texts.Add((own.Children[^1], own.Children[^2], lang => loc.ownpics.title[lang]));
    }

    /// <summary>Screen position (x of the column's middle, height) of place <paramref name="i"/>: column by column, top to bottom.</summary>
    public static (float x, float z) place(int i, float c) =>
        ((i < rows_per_column ? -column_x : column_x) * c, (first_row - (i % rows_per_column * row_step)) * c);

    /// <summary>The first press asks "Sure?"; the second forgets the profile's progress.</summary>
    internal void reset_pressed()
    {
        if (reset_armed) appg.cfg.user.progress.reset();
        reset_armed = !reset_armed;
        refresh();
    }

    /// <summary>Shows every text again in the current language, with the current choices.</summary>
    public void refresh()
    {
        int lang = ShareConfig.language_num;
        foreach (var (front, shadow, content) in _texts)
        {
            string shown = content(lang);
            foreach (var node in (ReadOnlySpan<Node>)[front, shadow])
            {
                node.Name = shown;
                if (node.GetComponent<TextMesh>() is { } mesh) mesh.Text = shown;
            }
        }
        if (Node.FindChild("close") is { } close) relabel(close, loc.def.close[lang]);
    }

    private static string progress_today(int lang)
    {
        var (pages, pairs) = appg.cfg.user.progress.today_counts();
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, loc.grownups.today[lang], pages, pairs);
    }

    private static string progress_all(int lang)
    {
        var p = appg.cfg.user.progress;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, loc.grownups.in_all[lang], p.pages, p.pairs);
    }

    /// <summary>The row's icon, drawn by the generator as "menu.pak/gu_" + <paramref name="name"/>, left of its label.</summary>
    private void icon(string name, float x, float z, float c) =>
        l.menu_sprite2(Node, "menu.pak/gu_" + name, icon_size * c, icon_size * c, -(x - (icon_x * c)), z, 0.2f, false, true, 7);

    /// <summary>A choice button right of its label, showing <paramref name="content"/>.</summary>
    private void choice_button(string name, int row, float x, float z, float c, Func<int, string> content)
    {
        float w = choice_w * c;
        var button = l.menu_button3(Node, name, w, w * glg.def.b2.ratio, app.mat_menu2, typeof(GrownUpChoice), x + (choice_offset * c), -0.2f, z, 1.1f, 0.75f);
        l.uv_qremap(button, a_menu.button_2_1);
        button.GetComponent<GrownUpChoice>()!.row = row;
        text(button, content, 0f, 0f, choice_scale * c, left: false, on_button: true);
    }

    /// <summary>A text and its shadow, remembered for <see cref="refresh"/>.</summary>
    private void text(Node parent, Func<int, string> content, float x, float y, float scale, bool left, bool on_button = false)
    {
        int lang = ShareConfig.language_num;
        var front = on_button
            ? l.menu_text2(parent, content(lang), x, y, scale, glg.def.b1fg, glg.def.b1bg, true, false)
            : l.menu_text2(parent, content(lang), x, y, scale, glg.def.fg, glg.def.bg, false, left);
        var shadow = parent.Children[^2];
        _texts.Add((front, shadow, content));
    }

    /// <summary>Sets both texts of a button's label.</summary>
    private static void relabel(Node button, string shown)
    {
        foreach (var node in button.Children)
        {
            if (node.GetComponent<TextMesh>() is not { } mesh) continue;
            node.Name = shown;
            mesh.Text = shown;
        }
    }

    protected override void MenuUpdate()
    {
    }

    protected override void MenuDestroy()
    {
    }
}
