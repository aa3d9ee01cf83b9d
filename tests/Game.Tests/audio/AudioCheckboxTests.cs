using Peekaboo.Engine.Graphics;
using Peekaboo.Game.Tests.Menus;

namespace Peekaboo.Game.Tests.Audio;

/// <summary>The music and sound checkboxes: they switch their setting as the settings menu's toggles do, and tick while on.</summary>
public sealed class AudioCheckboxTests
{
    /// <summary>Music (else sound), the stored level, and the levels after the first and the second press.</summary>
    public static TheoryData<bool, int, int, int> Cases => new()
    {
        { true, 0, 1, 0 },
        { true, 1, 0, 1 },
        { true, 3, 1, 3 },
        { false, 0, 1, 0 },
        { false, 2, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_press_switches_the_setting_between_on_and_off_and_the_tick_follows(bool music, int start, int first, int second)
    {
        using var w = new SettingsWorld(music: music ? start : 0, sound: music ? 0 : start);
        w.Open();
        Type action = music ? typeof(MusicCheckbox) : typeof(SoundCheckbox);
        var box = l.menu_checkbox3(w.Menu!, app.mat_menu3, 1f, 1f, action, 0f, -0.2f, 0f, start == 1 ? 0 : 1);
        w.Host.Step();
        Assert.Equal(start != 1, box.GetComponent<Renderer>()!.Enabled);

        foreach (int level in new[] { first, second })
        {
            box.SendMessage("OnDown");
            w.Host.Step();
            Assert.Equal(level, music ? appg.cfg.music : appg.cfg.sound);
            Assert.Equal(level != 1, box.GetComponent<Renderer>()!.Enabled);
            if (music) Assert.Equal(level != 1, w.Music.IsPlaying);
        }
    }
}
