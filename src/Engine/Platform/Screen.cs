namespace Peekaboo.Engine.Platform;

/// <summary>The drawable area in pixels and the display's dots per inch; the host keeps it current.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float Dpi { get; set; } = 96f;
    public bool FullScreen { get; set; }

    public float Aspect => Height == 0 ? 1 : Width / (float)Height;
}
