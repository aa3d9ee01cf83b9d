namespace Peekaboo.Game;

/// <summary>
/// What the game asks of an Android host activity. A desktop build has no such host, so these
/// questions are never asked there.
/// </summary>
public interface IAndroidHost
{
    /// <summary>The UI-mode manager's current mode type (getCurrentModeType).</summary>
    int CurrentModeType();

    /// <summary>The platform's constant for television mode (UI_MODE_TYPE_TELEVISION).</summary>
    int UiModeTypeTelevision { get; }
}
