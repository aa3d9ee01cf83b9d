using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

/// <summary>
/// The settings menu: the ten pages as picture tiles in two rows, four card-back buttons, the
/// About button and the sound and music toggles on the wide dialog, under a heading in the
/// player's language. The back key closes it. In small-screen mode everything is 1.13 times as
/// large and 0.7 higher, except the About button's x and the page pictures, which keep a fixed
/// size inside their tiles. It holds the back key from the moment it exists, so the back key
/// never quits the app while the menu waits to be built.
/// </summary>
public sealed partial class Settings : BaseMenu
{
    /// <summary>The menu's scale in small-screen mode.</summary>
    public const float small_scale = 1.13f;

    /// <summary>How far the menu moves up in small-screen mode.</summary>
    public const float small_shift = 0.7f;

    /// <summary>The scale of the whole menu: 1, or 1.13 in small-screen mode.</summary>
    public float s = 1f;

    /// <summary>The vertical shift of the whole menu: 0, or 0.7 in small-screen mode.</summary>
    public float dy;

    /// <summary>The label of the About button, the same in every language.</summary>
    public const string about_label = "About";

    /// <summary>Menu-local z of the row of small buttons and of the About button, before the shift.</summary>
    private const float button_row = -1.556f;

    /// <summary>The small buttons of the bottom row: node name, type, mode and x at menu scale 1.</summary>
    private static readonly (string name, SettingsButton.Type type, int mode, float x)[] small_buttons =
    [
        ("r2b1", SettingsButton.Type.Num, 1, -5.14f),
        ("r2b2", SettingsButton.Type.Num, 2, -3.86f),
        ("r2b3", SettingsButton.Type.Num, 3, -2.58f),
        ("r2b4", SettingsButton.Type.Num, 4, -1.30f),
        ("r2b10", SettingsButton.Type.Sound, 10, 3.82f),
        ("r2b11", SettingsButton.Type.Music, 11, 5.10f),
    ];

    // Held from creation on, not only from the build on the next frame: a back key pressed in
    // between would otherwise quit the app under the menu that is about to open.
    protected override void OnCreated() => glg.lock_back = true;

    protected override void MenuCreate()
    {
        bool small = appg.cfg.small();
        s = small ? small_scale : 1f;
        dy = small ? small_shift : 0f;
        int lang = ShareConfig.language_num;

        var bg = l.menu_bg2(Node, app.mat_menu, glg.def.dialog_long.xs * s, glg.def.dialog_long.ys * s, 0.11765f, dy + 1.612385f, false);
        l.uv_qremap(bg, a_menu.dialog_long);
        l.dialog_text(Node, loc.settings.text1[lang], 0f, 3.7f * s + dy + 0.65f, 1.63f * s);

        for (int mode = 1; mode <= pages; mode++)
        {
            int k = (mode - 1) % columns;
            float x = -6.346f * s + k * 12.346f * s / (columns - 1);
            float y = mode <= columns ? dy + (1.046f + 1.6f) * s : dy + (1.046f - 0.8f) * s;
            create_big_mode(mode, x, y);
        }

        float nz = dy + button_row * s;
        create_about(nz);
        foreach (var (name, type, mode, x) in small_buttons)
            create_mode(type, s, name, x * s, app.mat_menu2, mode, nz);
    }

    /// <summary>The About button "close", its label "About" in every language; its x is not scaled.</summary>
    private void create_about(float nz)
    {
        var about = l.narrow_button(Node, "close", typeof(SettingsButton), 1.25f, nz, s, a_menu.button_1_1, about_label);
        about.GetComponent<SettingsButton>()!.type = SettingsButton.Type.About;
    }

    /// <summary>
    /// One small square button <paramref name="name"/> of type <paramref name="type"/> at
    /// (<paramref name="x_pos"/>, <paramref name="nz"/>) showing <paramref name="mset"/>; its
    /// pictures come when its <see cref="SettingsButton"/> starts.
    /// </summary>
    public void create_mode(SettingsButton.Type type, float s, string name, float x_pos, Material? mset, int mode, float nz)
    {
        var button = l.menu_button3(Node, name, s * 1.32f, l.square_height(s * 1.32f), mset, typeof(SettingsButton), x_pos, -0.2f, nz, 1.05f, 0.75f);
        l.uv_qremap(button, a_menu.set_empty);
        var action = button.GetComponent<SettingsButton>()!;
        action.type = type;
        action.s = s;
        action.mode = mode;
    }

    protected override void MenuUpdate()
    {
    }

    protected override void MenuDestroy()
    {
    }
}
