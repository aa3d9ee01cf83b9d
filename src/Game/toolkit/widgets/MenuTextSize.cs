using Peekaboo.Engine.Text;

namespace Peekaboo.Game;

/// <summary>
/// The world size of the menus' 3D text. A menu text of scale factor s stands at node scale
/// 0.1 × s, so its em is 0.1 × s × <see cref="CharacterSize"/> world units. At 4 the longest
/// labels of every language fit their buttons with room to spare: "Нет, Спасибо" (6.63 em at
/// scale 0.7) takes 1.86 of the narrow button's 2.39, "Hat Ihnen dieses Programm gefallen?"
/// (17.6 em at scale 1.12) 7.9 of the standard dialog's 10.35, and the two lines of a split
/// privacy label (0.28 apart on the wide button) do not touch.
/// </summary>
public static class MenuTextSize
{
    /// <summary>Em height of a 3D text, in world units before its node's scale.</summary>
    public const float CharacterSize = 4f;

    // Every 3D text made after this runs takes the size as its default.
    static MenuTextSize() => TextMesh.DefaultCharacterSize = CharacterSize;

    /// <summary>Makes sure the menus' character size is the 3D text's default; the text builders call it first.</summary>
    public static void ensure()
    {
    }
}
