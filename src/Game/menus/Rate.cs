
namespace Peekaboo.Game;

/// <summary>
/// The rate prompt: a question, a picture and five stars, "Rate it now", "No, thanks" and the
/// "Remind me later" checkbox. The picture, the stars and "Rate it now" lead through the
/// parental gate to this app's store page; "No, thanks" and the back key only close it.
/// It holds the back key from the moment it is created, also while it waits for an older menu.
/// </summary>
public sealed class Rate : BaseMenu
{
    /// <summary>A press has sent the player on to the gate; the prompt takes no second one.</summary>
    public bool leaving;

    protected override void OnCreated() => glg.lock_back = true;

    protected override void MenuCreate()
    {
        float c = l.dialog_scale();
        int lang = ShareConfig.language_num;

        var bg = l.menu_bg2(Node, app.mat_menu, c * glg.def.backgr.xs, c * glg.def.backgr.ys, 0f, 0f, false);
        l.uv_qremap(bg, a_menu.dialog);

        // The picture's rectangle reaches under the question's first line and "No, thanks"; its
        // drawing leaves those corners of the rectangle clear, so both stay readable.
        var picture = l.menu_button3(Node, "rate-bg", 4.25f * c * 7f / 8f, c * 8.5f * 0.5f, appg.res?.mat_rate, typeof(RateButton), 2.4f * c, 0f, 0.2f * c, 1f, 1f);
        l.uv_qremap(picture, a_rate.rate2);
        for (int k = 0; k < 5; k++)
        {
            var star = l.menu_button3(Node, "star" + (k + 1), 0.75f * c, 0.75f * c, app.mat_menu2, typeof(RateButton), -3.3f * c + k * 0.8f * c, 0f, -0.77f * c, 1f, 1f);
            l.uv_qremap(star, a_menu.star);
        }

        l.dialog_text(Node, loc.rate.text1[lang], 0f, 1.78f * c, 1.12f * c);
        l.dialog_text(Node, loc.rate.text2[lang], 1.66f * c, 0.45f * c, 1.12f * c);
        if (loc.rate.text3[lang].Length != 0) l.dialog_text(Node, loc.rate.text3[lang], 1.66f * c, -0.05f * c, 1.12f * c);

        float rem = c * 1.32f * 0.87f;
        l.menu_button3(Node, "rem", rem, l.square_height(rem), app.mat_menu2, typeof(ShButtons), -2.76f * c, -0.2f, -3f * c, 1.1f, 0.75f)
            .GetComponent<ShButtons>()!.type = ShButtons.Type.ChRate;
        l.dialog_text(Node, loc.rate.remind[lang], 2.2f * c, -3f * c, 0.9f * c, left: true);

        l.wide_button(Node, "ok", typeof(RateButton), -1.66f * c, -1.88f * c, c, a_menu.button_2_1, (loc.rate.ok[lang], 0f));
        l.narrow_button(Node, "no", typeof(DefaultButtonClose), 2.18f * c, -1.88f * c, c, a_menu.button_1_2, loc.rate.no[lang]);
    }

    protected override void MenuUpdate()
    {
    }

    protected override void MenuDestroy()
    {
    }
}
