using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// What a press on an in-game button does: the click at volume 0.95 (silent with sound off),
/// then, for <see cref="Type.Menu"/>, the settings menu opens; for <see cref="Type.Close"/> the
/// app quits. The pointer's press acts only in mouse and touch mode; in controller mode the
/// software cursor sends "OnDown" instead.
/// </summary>
public sealed class InterfaceButton : Component
{
    /// <summary>What the button does.</summary>
    public enum Type
    {
        /// <summary>Quits the app.</summary>
        Close = 0,
        /// <summary>Opens the settings menu.</summary>
        Menu = 1,
    }

    /// <summary>The volume argument of the in-game buttons' click.</summary>
    public const float click_volume = 0.95f;

    public Type type = Type.Close;

    protected override void OnPointerPress()
    {
        if (glg.pointer_acts) OnDown();
    }

    /// <summary>A press, from the pointer or from the cursor's message "OnDown".</summary>
    public void OnDown()
    {
        l.play(app.snd_button, click_volume);
        if (type == Type.Menu) l.create_menu<Settings>();
        else World.Quit();
    }
}
