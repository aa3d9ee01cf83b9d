namespace Peekaboo.Game;

/// <summary>
/// The action of a checkbox that switches one audio setting on (0) and off (1), as the settings
/// menu's toggles do. The box is ticked while the setting is on (normal, quiet or loud); a press switches the setting
/// and the tick together. Build it with <c>l.menu_checkbox3</c>, state 1 when the setting is on.
/// </summary>
public abstract class AudioCheckbox : MenuPress
{
    protected override void press()
    {
        int level = toggle();
        var box = Node.GetComponent<DefaultCheckbox>();
        if (box is not null) box.show = l.audio_on(level);
    }

    /// <summary>Switches the setting; returns its new level.</summary>
    protected abstract int toggle();
}

/// <summary>A checkbox that switches the music on and off.</summary>
public sealed class MusicCheckbox : AudioCheckbox
{
    protected override int toggle() => l.toggle_music();
}

/// <summary>A checkbox that switches sound effects on and off.</summary>
public sealed class SoundCheckbox : AudioCheckbox
{
    protected override int toggle() => l.toggle_sound();
}
