namespace Peekaboo.Game;

public sealed partial class Settings
{
    /// <summary>Number of page tiles.</summary>
    private const int pages = 10;

    /// <summary>Tiles per row.</summary>
    private const int columns = 5;

    /// <summary>Width and height of the tile frame's picture, in its own units.</summary>
    private const float tile_w = 4.991f, tile_h = 3.761f;

    /// <summary>The page pictures' size in small-screen mode, fixed: the tile already carries the menu's scale.</summary>
    private const float small_picture_w = 1.224f, small_picture_h = 0.918f;

    /// <summary>Page tile <paramref name="mode"/> (1 to 10) "b6" at (<paramref name="x"/>, <paramref name="y"/>), with the page's picture in its frame.</summary>
    public void create_big_mode(int mode, float x, float y)
    {
        float size = 9f / 16f * 1.05f;
        var tile = l.menu_button3(Node, "b6", s * tile_w * size, s * tile_h * size, app.mat_menu2, typeof(HelpScreenButton), x, -0.2f, y, 1.05f, 0.75f);
        tile.GetComponent<HelpScreenButton>()!.mode = mode;
        l.uv_qremap(tile, a_menu.ad);

        bool small = appg.cfg.small();
        float w = small ? small_picture_w : 1.2f * s;
        float h = small ? small_picture_h : 1.2f * s * 768f / 1024f;
        var picture = l.menu_sprite2(tile, appg.res?.mat_modes, w, h, 0f, 0f, 0f, true, true, 0);
        l.uv_qremap(picture, a.mem_modes.All[mode - 1]);
    }
}
