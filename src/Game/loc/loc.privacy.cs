namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>
    /// Texts of the in-app privacy notice. This product opens the maker's privacy page on the web
    /// instead of that screen, so nothing here is shown and the notice's texts are left out.
    /// </summary>
    public static class privacy;
}
