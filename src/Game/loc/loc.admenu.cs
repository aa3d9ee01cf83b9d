namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>Titles of the maker's product lines.</summary>
    public static class admenu
    {
        /// <summary>The display title of this product line, shown at the top of the about screen.</summary>
        public static readonly string[] mem = texts(
            "Peekaboo Pairs",
            "Kuckuck-Paare",
            "Parejas Cucú",
            "Пары Ку-ку",
            "Paires Coucou",
            "躲猫猫配对");
    }
}
