namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>Labels of the about screen and the display titles of the maker's editions.</summary>
    public static class def
    {
        /// <summary>The privacy button's label, or its first line when <see cref="privacy2"/> is not empty.</summary>
        public static readonly string[] privacy =
        [
            "Privacy Policy",
            "Datenschutzerklärung",
            "Política",
            "Политика",
            "Politique de",
            "Privacy Policy",
            "Privacy Policy",
            "Privacy Policy",
            "Privacy Policy",
            "Privacy Policy",
        ];

        /// <summary>The privacy button's second line; empty for a one-line label.</summary>
        public static readonly string[] privacy2 = texts("", "", "de privacidad", "Конфиденциальности", "confidentialité", "");

        /// <summary>The close button's label.</summary>
        public static readonly string[] close = texts("Close", "Schließen", "Cerrar", "Закрыть", "Fermer", "关闭");

        /// <summary>Number of the maker's product lines; this product is line 2.</summary>
        private const int lines = 3;

        /// <summary>Room for editions in each line.</summary>
        private const int editions = 10;

        /// <summary>The product line of this program.</summary>
        private const int own_line = 2;

        /// <summary>
        /// The display titles of the editions, read as [product line, language number, edition
        /// index]. Line 2 is this product, its editions in order of their numbers (20 to 23):
        /// farm, forest, sea and space. Only this line is ever read; every other entry is empty.
        /// </summary>
        public static readonly string[,,] title = titles(own_line,
        [
            ["Farm Friends", "Forest Friends", "Sea Friends", "Space Friends"],
            ["Bauernhof-Freunde", "Waldfreunde", "Meeresfreunde", "Weltraumfreunde"],
            ["Amigos de la granja", "Amigos del bosque", "Amigos del mar", "Amigos del espacio"],
            ["Друзья с фермы", "Лесные друзья", "Морские друзья", "Космические друзья"],
            ["Amis de la ferme", "Amis de la forêt", "Amis de la mer", "Amis de l’espace"],
            [],
            [],
            ["农场朋友", "森林朋友", "海洋朋友", "太空朋友"],
            [],
            [],
        ]);

        /// <summary>A title table whose line <paramref name="line"/> holds <paramref name="rows"/> (one per language), the rest empty.</summary>
        private static string[,,] titles(int line, string[][] rows)
        {
            var table = new string[lines, rows.Length, editions];
            for (int p = 0; p < lines; p++)
                for (int lang = 0; lang < rows.Length; lang++)
                    for (int e = 0; e < editions; e++)
                        table[p, lang, e] = p == line && e < rows[lang].Length ? rows[lang][e] : "";
            return table;
        }
    }
}
