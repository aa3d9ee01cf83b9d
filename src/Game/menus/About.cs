namespace Peekaboo.Game;

/// <summary>
/// The about screen: the product line's title, the edition's title, the version, the large app
/// icon, the maker's credit line (untranslated), a close button and the button to the maker's privacy page. The icon, the close button
/// and the back key close it; closing returns to the game. The privacy button opens the page at
/// once (no parental gate) and leaves the screen open.
/// </summary>
public sealed class About : BaseMenu
{
    /// <summary>Where the grown-ups' button stands: right of the close button, inside the dialog's frame.</summary>
    public const float grownups_x = 3.05f;

    /// <summary>The grown-ups' button's label is a little smaller than the close button's, so every language fits.</summary>
    public const float grownups_label_scale = 0.55f;

    protected override void MenuCreate()
    {
        float c = l.dialog_scale();
        int lang = ShareConfig.language_num;

        var bg = l.menu_bg2(Node, app.mat_menu, c * glg.def.backgr.xs, c * glg.def.backgr.ys, 0f, 0f, false);
        l.uv_qremap(bg, a_menu.dialog);

        float icon = c * 7f * 0.35f;
        var rate_bg = l.menu_button3(Node, "rate-bg", icon, icon, appg.res?.mat_rate, typeof(DefaultButtonClose), 0f, 0f, 0.14f * c, 1f, 1f);
        l.uv_qremap(rate_bg, a_rate.icon_paid);

        l.dialog_text(Node, loc.admenu.mem[lang], 0f, 2.7f * c, 1.12f * c);
        l.dialog_text(Node, edition_title(), 0f, 2.1f * c, 1.12f * c);
        l.dialog_text(Node, version_line(), 0f, 1.6f * c, 0.8f * c);
        // The credit line sits in the free band between the icon's lower edge and the privacy button.
        l.dialog_text(Node, opt.maker_name, 0f, -1.35f * c, 0.6f * c);

        l.narrow_button(Node, "close", typeof(DefaultButtonClose), 0f, -3.2f * c, c, a_menu.button_1_1, loc.def.close[lang]);
        // The way into the grown-ups' corner, level with the close button on its right.
        l.narrow_button(Node, "grownups", typeof(GrownUpsButton), grownups_x * c, -3.2f * c, c, a_menu.button_1_2, loc.grownups.title[lang], grownups_label_scale);

        AboutPrivacy.create(Node, c, lang);
    }

    /// <summary>The edition's display title, marked with " +" as the full edition.</summary>
    public static string edition_title() => l.ad_title(setgg.PRODUCT_ID("none")) + " +";

    /// <summary>The version text and the build text of this build.</summary>
    public static string version_line() => opt.version + " - " + opt.build;

    protected override void MenuUpdate()
    {
    }

    protected override void MenuDestroy()
    {
    }
}
