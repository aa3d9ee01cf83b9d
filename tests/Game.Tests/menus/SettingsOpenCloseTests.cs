using Peekaboo.Engine.Input;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>How the settings menu opens and closes: the in-game button, the controller's menu commands and the back key.</summary>
public sealed class SettingsOpenCloseTests
{
    [Theory]
    [InlineData(0)]  // on the frame of the click that opens it
    [InlineData(1)]  // while it waits to be built
    [InlineData(30)] // while it opens
    [InlineData(60)] // once it is open
    public void The_back_key_closes_the_menu_and_with_no_menu_quits(int frames)
    {
        using var w = new SettingsWorld();
        var button = w.Camera.WorldToScreenPoint(w.MenuButton.Position);
        w.Host.MoveMouse(button.X, button.Y);
        w.Host.Input.Click();
        for (int k = 0; k < frames; k++) w.Host.Step();

        w.Host.Input.PressKey(Key.Escape);
        w.Host.Step();
        w.WaitMenuGone();
        Assert.False(w.World.QuitRequested);
        Assert.False(glg.lock_back);
        Assert.False(glg.delete_menu);

        w.Host.Input.PressKey(Key.Escape);
        w.Host.Step();
        Assert.True(w.World.QuitRequested);
    }

    [Theory]
    [InlineData(GamepadButton.North)]
    [InlineData(GamepadButton.Start)]
    public void Both_controller_menu_commands_open_the_settings_menu_once(GamepadButton command)
    {
        using var w = new SettingsWorld(cursor: true);
        for (int press = 0; press < 2; press++)
        {
            w.Host.Input.PadDown(command);
            w.Host.Step();
            w.Host.Input.PadUp(command);
            w.Host.Step();
        }
        w.WaitOpened();
        Assert.Single(w.MenuRoot.Children, n => n.Name == "Settings");
        Assert.True(glg.lock_back);
    }
}
