namespace Peekaboo.Game;

public partial class glg
{
    /// <summary>The kind of device the player last used.</summary>
    public enum Input
    {
        Mouse = 0,
        Controller = 1,
        Touch = 2,
    }

    /// <summary>The kind of device the game runs on.</summary>
    public enum Device
    {
        Console = 0,
        PC = 1,
        AppleTV = 2,
        iPad = 3,
        iPhone = 4,
        Mac = 5,
        AndroidTablet = 6,
        AndroidPhone = 7,
        AndroidTV = 8,
        None = 9,
    }
}
