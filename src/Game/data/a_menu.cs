/*
 * Maps each menu picture to its rectangle in a square 2048-texel texture, as left, bottom, right
 * and top fractions. Sizes differ, and many rectangles share an edge with no gap, so moving or
 * widening one can take in texels of its neighbour. The values are independent constants, so a
 * change to the atlas picture needs the matching numbers changed here.
 */
namespace Peekaboo.Game;

/// <summary>Rectangles of the menu atlas: dialogs, buttons, icons and overlays.</summary>
public static class a_menu
{
    public static readonly float[] ad = [900 / 2048f, 463 / 2048f, 1300 / 2048f, 804 / 2048f];
    /// <summary>
    /// Shares the edge at 1300 with the rectangle above and has the same size, 400 by 341 texels.
    /// </summary>
    public static readonly float[] bg_dot = [1300 / 2048f, 463 / 2048f, 1700 / 2048f, 804 / 2048f];
    public static readonly float[] button_1_1 = [1028 / 2048f, 355 / 2048f, 1284 / 2048f, 463 / 2048f];
    public static readonly float[] button_1_2 = [1284 / 2048f, 355 / 2048f, 1540 / 2048f, 463 / 2048f];
    public static readonly float[] button_2_1 = [912 / 2048f, 226 / 2048f, 1352 / 2048f, 335 / 2048f];
    public static readonly float[] button_2_2 = [512 / 2048f, 2 / 2048f, 1024 / 2048f, 130 / 2048f];
    public static readonly float[] close = [900 / 2048f, 335 / 2048f, 1028 / 2048f, 463 / 2048f];
    /// <summary>
    /// The top edge is 2048 / 2048 = 1, the very border of the texture.
    /// </summary>
    public static readonly float[] dialog = [0 / 2048f, 1152 / 2048f, 1024 / 2048f, 2048 / 2048f];
    public static readonly float[] dialog_ad = [0 / 2048f, 74 / 2048f, 512 / 2048f, 330 / 2048f];
    public static readonly float[] dialog_long = [1024 / 2048f, 804 / 2048f, 2048 / 2048f, 1326 / 2048f];
    public static readonly float[] dialog_protect = [0 / 2048f, 330 / 2048f, 900 / 2048f, 1152 / 2048f];
    public static readonly float[] dialog_small = [1024 / 2048f, 1326 / 2048f, 2048 / 2048f, 2048 / 2048f];
    public static readonly float[] protect_button = [712 / 2048f, 141 / 2048f, 912 / 2048f, 330 / 2048f];
    /// <summary>
    /// The 128 by 96 icons from here to the one before the star sit mostly in two staggered rows,
    /// with bottoms at 130 and 34. Fields next to each other here therefore often lie in different
    /// rows.
    /// </summary>
    public static readonly float[] set_checked = [912 / 2048f, 130 / 2048f, 1040 / 2048f, 226 / 2048f];
    public static readonly float[] set_empty = [1024 / 2048f, 34 / 2048f, 1152 / 2048f, 130 / 2048f];
    public static readonly float[] set_mode1 = [1040 / 2048f, 130 / 2048f, 1168 / 2048f, 226 / 2048f];
    public static readonly float[] set_mode2 = [1152 / 2048f, 34 / 2048f, 1280 / 2048f, 130 / 2048f];
    public static readonly float[] set_mode3 = [1168 / 2048f, 130 / 2048f, 1296 / 2048f, 226 / 2048f];
    public static readonly float[] set_mode4 = [1280 / 2048f, 34 / 2048f, 1408 / 2048f, 130 / 2048f];
    public static readonly float[] set_mode_select = [1296 / 2048f, 130 / 2048f, 1424 / 2048f, 226 / 2048f];
    /// <summary>
    /// Sits above the two rows, its bottom edge at 259 meeting the top of the sound icon.
    /// </summary>
    public static readonly float[] set_music = [1352 / 2048f, 259 / 2048f, 1480 / 2048f, 355 / 2048f];
    public static readonly float[] set_mute = [1408 / 2048f, 34 / 2048f, 1536 / 2048f, 130 / 2048f];
    public static readonly float[] set_sound = [1424 / 2048f, 163 / 2048f, 1552 / 2048f, 259 / 2048f];
    public static readonly float[] star = [900 / 2048f, 1032 / 2048f, 1020 / 2048f, 1152 / 2048f];
}
