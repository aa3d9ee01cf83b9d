using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game;

/// <summary>
/// The game's application root. Its static fields are the shared cache of materials, fonts and
/// clips, filled anew (with new copies) on every build; an entry whose resource is missing stays
/// null. It assembles the game scene: cursor, in-game buttons, the page loader "level", the
/// background "fon" cropped to the screen, and the first page.
/// </summary>
public partial class app : appg
{
    /// <summary>Card backs and in-game buttons: "mat/level-bg" with the interface atlas, queue base + 1.</summary>
    public static Material? mat_but;
    /// <summary>The menu atlas, bilinear; main texture of the four menu materials.</summary>
    public static Texture? tex;
    /// <summary>Menus: "mat/menu" with <see cref="tex"/>, queue base + 3.</summary>
    public static Material? mat_menu;
    /// <summary>Menus: queue base + 4.</summary>
    public static Material? mat_menu2;
    /// <summary>Menus: queue base + 5.</summary>
    public static Material? mat_menu3;
    /// <summary>Menus: queue base + 6.</summary>
    public static Material? mat_menu4;
    public static AudioClip? snd_button;
    public static AudioClip? snd_dot1;
    public static AudioClip? snd_dot2;
    public static AudioClip? snd_dot3;
    public static AudioClip? snd_dot4;
    public static AudioClip? snd_finish;
    public static AudioClip? snd_scena;
    /// <summary>"fonts/Arial" in black, queue base + 2; base of the two fonts below.</summary>
    public static Font? fnt_def;
    /// <summary>White, queue base + 9: 3D texts made with render-queue argument 4.</summary>
    public static Font? fnt_menu;
    /// <summary>White, queue base + 17: all other 3D texts.</summary>
    public static Font? fnt_menu2;

    protected override void create_game()
    {
        load_cache();
        if (setgg.CURSOR())
        {
            var cursor = l.addObj(Node, "cursor");
            ComponentFactories.cursor?.Invoke(cursor);
        }
        var buttons = l.addObj(Node, "buttons");
        ComponentFactories.buttons?.Invoke(buttons);
        var level = l.addObj(Node, "level", 0f, 0f, -51.121f, 0f, 180f, 0f);
        page = ComponentFactories.page_loader?.Invoke(level);
        create_background();
        page?.load(-1);
    }

    /// <summary>The background plane "fon": a little larger than the screen at depth 50, cropped to its aspect.</summary>
    private void create_background()
    {
        var fon = l.addObj(Node, "fon");
        l.addCol(fon, "fon");
        fon.IsStatic = true;
        float x = l.get_x_coord(50f);
        float y = l.get_y_coord(50f);
        l.addShMesh(fon, l.CreatePlaneMesh(2f * x, 2f * y, -50f, 0f, 0f));
        l.addShMat(fon, res?.mat_fon);
        l.uv_qremap(fon, BackgroundCrop.rect(x, y));
    }

    /// <summary>Empties the cache and the root's statics, for tests that share the process.</summary>
    internal static new void reset_for_tests()
    {
        appg.reset_for_tests();
        mat_but = mat_menu = mat_menu2 = mat_menu3 = mat_menu4 = null;
        tex = null;
        snd_button = snd_dot1 = snd_dot2 = snd_dot3 = snd_dot4 = snd_finish = snd_scena = null;
        fnt_def = fnt_menu = fnt_menu2 = null;
    }
}
