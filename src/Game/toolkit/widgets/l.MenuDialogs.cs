using System.Diagnostics.CodeAnalysis;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The pieces that the dialogs (parental gate, rate prompt, about screen, settings menu) are
/// made of, built from the widget builders. Every size is computed in the same order of
/// multiplications as the dialogs always have, so the floats come out the same to the bit.
/// </summary>
public partial class l
{
    /// <summary>Width of a wide button at dialog scale 1; a narrow one is as high as a wide one is.</summary>
    private const float button_width = 4.0416f;

    /// <summary>Scale of the labels of the dialog buttons at dialog scale 1.</summary>
    private const float button_label_scale = 0.7f;

    /// <summary>The scale of the parental gate, the rate prompt and the about screen: 1.3 in small-screen mode, else 1.</summary>
    public static float dialog_scale() => appg.cfg.small() ? 1.3f : 1f;

    /// <summary>
    /// The height of a small square button (or of a picture over one) of width
    /// <paramref name="width"/>, in the proportions of its atlas picture.
    /// </summary>
    public static float square_height(float width) => width * 0.6953096f / 0.92807335f;

    /// <summary>A dialog text on the menu node <paramref name="menu"/> in the dialog colours (<see cref="glg.def.fg"/> over <see cref="glg.def.bg"/>).</summary>
    public static Node dialog_text(Node menu, string text, float x, float y, float scale, bool left = false) =>
        menu_text2(menu, text, x, y, scale, glg.def.fg, glg.def.bg, false, left);

    /// <summary>
    /// A narrow dialog button <paramref name="name"/> at dialog scale <paramref name="c"/>: as high
    /// as a wide button, at (<paramref name="x"/>, <paramref name="z"/>) just in front of its dialog,
    /// showing the atlas rectangle <paramref name="uv"/> with <paramref name="label"/> in the second
    /// button-text style (<see cref="glg.def.b2fg"/> over <see cref="glg.def.b2bg"/>).
    /// </summary>
    public static Node narrow_button(Node menu, string name,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action,
        float x, float z, float c, float[] uv, string label, float label_scale = button_label_scale)
    {
        float w = button_width * c * glg.def.b2.ratio / glg.def.b1.ratio;
        var button = dialog_button(menu, name, w, glg.def.b1.ratio * w, action, x, z, uv);
        menu_text2(button, label, 0f, 0f, label_scale * c, glg.def.b2fg, glg.def.b2bg, true, false);
        return button;
    }

    /// <summary>
    /// A wide dialog button <paramref name="name"/> at dialog scale <paramref name="c"/>, placed and
    /// pictured like <see cref="narrow_button"/>, with each line of <paramref name="label"/> at its y
    /// on the button (positive is downwards) in the first button-text style
    /// (<see cref="glg.def.b1fg"/> over <see cref="glg.def.b1bg"/>).
    /// </summary>
    public static Node wide_button(Node menu, string name,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action,
        float x, float z, float c, float[] uv, params ReadOnlySpan<(string text, float y)> label)
    {
        float w = button_width * c;
        var button = dialog_button(menu, name, w, w * glg.def.b2.ratio, action, x, z, uv);
        foreach (var (text, y) in label)
            button_label(button, text, y, c, glg.def.b1fg, glg.def.b1bg);
        return button;
    }

    /// <summary>A dialog button with the shared button material, 0.2 in front of its dialog, shown at 75 % alpha (hover size 1.1).</summary>
    private static Node dialog_button(Node menu, string name, float size_x, float size_y,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action,
        float x, float z, float[] uv)
    {
        var button = menu_button3(menu, name, size_x, size_y, app.mat_menu2, action, x, -0.2f, z, 1.1f, 0.75f);
        uv_qremap(button, uv);
        return button;
    }

    private static void button_label(Node button, string text, float y, float c, Color fg, Color bg) =>
        menu_text2(button, text, 0f, y, button_label_scale * c, fg, bg, true, false);
}
