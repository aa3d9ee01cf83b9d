namespace Peekaboo.Engine.Tests.Assets;

/// <summary>The text font the build ships beside the tests.</summary>
internal static class RealFont
{
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, "Resources", "fonts", "Arial.ttf");
}
