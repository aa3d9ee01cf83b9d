namespace Peekaboo.Game;

/// <summary>
/// The world size of the menus' 3D text. A menu text of scale factor s stands at node scale
/// 0.1 × s, so its em is 0.1 × s × <see cref="CharacterSize"/> world units. At 4 the longest
/// labels of every language fit their buttons with room to spare: "Нет, Спасибо" (6.63 em at
/// scale 0.7) takes 1.86 of the narrow button's 2.39, "Hat Ihnen dieses Programm gefallen?"
/// (17.6 em at scale 1.12) 7.9 of the standard dialog's 10.35, and the two lines of a split
/// privacy label (0.28 apart on the wide button) do not touch. The text builders take the size
/// as an argument (<see cref="l.menu_text2"/>, <see cref="l.addText"/>).
/// </summary>
public static class MenuTextSize
{
    /// <summary>Em height of a menu's 3D text, in world units before its node's scale.</summary>
    public const float CharacterSize = 4f;
}
