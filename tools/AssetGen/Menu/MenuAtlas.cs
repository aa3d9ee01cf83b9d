using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.Faces;
using Peekaboo.AssetGen.Interface;
using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.AssetGen.Menu;

/// <summary>The menu atlas: every entry of the menu table drawn at its rectangle; only the back icons follow the edition.</summary>
internal static class MenuAtlas
{
    /// <summary>The card-back setting's icons, a miniature of each of the edition's back styles, style 1 first.</summary>
    public static readonly float[][] BackIcons = [a_menu.set_mode1, a_menu.set_mode2, a_menu.set_mode3, a_menu.set_mode4];

    /// <summary>Each entry of the menu table with its picture, in the table's order.</summary>
    public static (string Name, float[] Rect, Action<SKCanvas, float, float> Draw)[] Entries(EditionArt art) =>
    [
        ("ad", a_menu.ad, (c, w, h) => TileFrame.Draw(c, w, h, false)),
        ("bg_dot", a_menu.bg_dot, (c, w, h) => TileFrame.Draw(c, w, h, true)),
        ("button_1_1", a_menu.button_1_1, (c, w, h) => Buttons.Draw(c, w, h, Buttons.Crimson, h * 0.42f)),
        ("button_1_2", a_menu.button_1_2, (c, w, h) => Buttons.Draw(c, w, h, Buttons.Crimson, h * 0.42f)),
        ("button_2_1", a_menu.button_2_1, (c, w, h) => Buttons.Draw(c, w, h, Buttons.Orange, h * 0.42f)),
        ("button_2_2", a_menu.button_2_2, (c, w, h) => Buttons.Draw(c, w, h, Buttons.Orange, h * 0.42f)),
        ("close", a_menu.close, CloseIcon.Draw),
        ("dialog", a_menu.dialog, (c, w, h) => Panels.Draw(c, w, h, Panels.Teal, 80, 22)),
        ("dialog_ad", a_menu.dialog_ad, (c, w, h) => Panels.Draw(c, w, h, Panels.Teal, 44, 12, false)),
        ("dialog_long", a_menu.dialog_long, (c, w, h) => Panels.Draw(c, w, h, Panels.Teal, 64, 18)),
        ("dialog_protect", a_menu.dialog_protect, (c, w, h) => Panels.Draw(c, w, h, Panels.Coral, 80, 22)),
        ("dialog_small", a_menu.dialog_small, (c, w, h) => Panels.Draw(c, w, h, Panels.Teal, 72, 20)),
        ("protect_button", a_menu.protect_button, (c, w, h) => Buttons.Draw(c, w, h, Buttons.Light, 40)),
        ("set_checked", a_menu.set_checked, SmallIcons.Tick),
        ("set_empty", a_menu.set_empty, (c, w, h) => Buttons.Draw(c, w, h, Buttons.Light, 22)),
        .. BackIcons.Select((rect, i) => BackIcon(rect, art.Backs[i], i)),
        ("set_mode_select", a_menu.set_mode_select, SmallIcons.Selection),
        ("set_music", a_menu.set_music, SmallIcons.MusicNote),
        ("set_mute", a_menu.set_mute, SmallIcons.Muted),
        ("set_sound", a_menu.set_sound, SmallIcons.Speaker),
        ("star", a_menu.star, SmallIcons.GoldStar),
    ];

    public static Atlas Build(EditionArt art)
    {
        var atlas = new Atlas();
        foreach (var (_, rect, draw) in Entries(art)) atlas.Place(rect, draw);
        return atlas;
    }

    /// <summary>The entry "set_mode{n}" of icon <paramref name="i"/>: back <paramref name="style"/> in miniature.</summary>
    private static (string, float[], Action<SKCanvas, float, float>) BackIcon(float[] rect, BackStyle style, int i) =>
        ($"set_mode{i + 1}", rect, (c, w, h) => MiniBack(c, w, h, style));

    /// <summary>A card back in miniature, centred on the small square button.</summary>
    private static void MiniBack(SKCanvas c, float w, float h, BackStyle style)
    {
        float ch = h * 0.74f, cw = ch * CardFace.W / CardFace.H;
        c.Save();
        c.Translate((w - cw) / 2, ((h - ch) / 2) - (h * 0.03f));
        CardBack.Draw(c, cw, ch, style);
        c.Restore();
    }
}
