using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>
/// A small menu built from the widget builders: the standard dialog, a title, a picture, a close
/// button with a label and an icon, a button that opens <see cref="OtherMenu"/> in the same
/// press, and a checkbox. It counts its builds, updates and destructions.
/// </summary>
internal class TestMenu : BaseMenu
{
    /// <summary>Narrow button size: the shape of "button_1_1".</summary>
    public const float ButtonW = 4.0416f * glg.def.b2.ratio / glg.def.b1.ratio;
    public const float ButtonH = glg.def.b1.ratio * ButtonW;

    public Node Bg = null!, Title = null!, Picture = null!, CloseButton = null!, Label = null!, Icon = null!, Other = null!, Box = null!;
    public int Builds, Updates, Destroys;

    protected virtual bool ClickToExit => false;

    protected override void MenuCreate()
    {
        Builds++;
        Bg = l.menu_bg2(Node, app.mat_menu, glg.def.backgr.xs, glg.def.backgr.ys, 0f, 0f, ClickToExit);
        l.uv_qremap(Bg, a_menu.dialog);
        Title = l.menu_text2(Node, "Title", 1.25f, 2.7f, 1.12f, glg.def.fg, glg.def.bg, false, false);
        Picture = l.menu_sprite2(Node, app.mat_menu3, 1.2f, 1.2f, 1.25f, 1f, 0.1f, false, true, 0);
        l.uv_qremap(Picture, a_menu.star);

        CloseButton = l.menu_button3(Node, "close", ButtonW, ButtonH, app.mat_menu2, typeof(DefaultButtonClose), 1.25f, -0.2f, -3.2f, 1.1f, 0.75f);
        l.uv_qremap(CloseButton, a_menu.button_1_1);
        Label = l.menu_text2(CloseButton, "Close", 0f, 0f, 0.7f, glg.def.b2fg, glg.def.b2bg, true, false);
        Icon = l.menu_sprite3(CloseButton, app.mat_menu4, 0.5f, 0.4f, 1.25f, -0.01f, 2f, true, true, 0);
        l.uv_qremap(Icon, a_menu.set_sound);

        Other = l.menu_button3(Node, "other", ButtonW, ButtonH, app.mat_menu2, typeof(OpenOther), -2.5f, -0.2f, -1.5f, 1.1f, 0.75f);
        l.uv_qremap(Other, a_menu.button_1_2);

        Box = l.menu_checkbox3(Node, app.mat_menu3, 1.1484f, 0.86f, typeof(PressCounter), -2.76f, -0.2f, 1.5f, 1);
        l.uv_qremap(Box, a_menu.set_checked);
    }

    /// <summary>A widget by its short name: a button, the backdrop, a picture, a text or a text's shadow.</summary>
    public Node Widget(string name) => name switch
    {
        "close" => CloseButton,
        "other" => Other,
        "box" => Box,
        "bg" => Bg,
        "picture" => Picture,
        "icon" => Icon,
        "title" => Title,
        "title shadow" => MenuView.Shadow(Title),
        "label" => Label,
        "label shadow" => MenuView.Shadow(Label),
        _ => throw new ArgumentException("no widget " + name, nameof(name)),
    };

    protected override void MenuUpdate() => Updates++;

    protected override void MenuDestroy() => Destroys++;
}

/// <summary>The same menu, closed by a press anywhere off its buttons.</summary>
internal sealed class ClosableMenu : TestMenu
{
    protected override bool ClickToExit => true;
}

/// <summary>A second menu, opened from <see cref="TestMenu"/>.</summary>
internal sealed class OtherMenu : TestMenu
{
}

/// <summary>An action that closes its menu and opens <see cref="OtherMenu"/> with one press.</summary>
internal sealed class OpenOther : MenuPress
{
    protected override void press()
    {
        glg.delete_menu = true;
        l.menu_bg_off();
        l.create_menu<OtherMenu>();
    }
}
