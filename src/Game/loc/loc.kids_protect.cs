namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>Texts of the parental gate.</summary>
    public static class kids_protect
    {
        /// <summary>Headline of the gate.</summary>
        public static readonly string[] text1 = texts(
            "GROWN-UPS ONLY!",
            "NUR FÜR ELTERN!",
            "¡Solo para mayores de edad!",
            "ТОЛЬКО ДЛЯ РОДИТЕЛЕЙ!",
            "PARENTS UNIQUEMENT!",
            "仅限成人玩游戏！");

        /// <summary>The line that asks for the numbers.</summary>
        public static readonly string[] text2 = texts(
            "Please enter the numbers below:",
            "Bitte geben Sie die folgenden Zahlen ein:",
            "Por favor ingresa los números a continuación:",
            "Пожалуйста, введите показанные ниже цифры:",
            "Veuillez inscrire les numéros ci-dessous:",
            "请输入下列编号：");

        // Japanese and both Chinese scripts write the numbers 1 to 9 alike.
        private static readonly string[] han_numerals = ["一", "二", "三", "四", "五", "六", "七", "八", "九"];

        private static readonly string[] arabic_numerals = ["واحد", "اثنان", "ثلاثة", "أربعة", "خمسة", "ستة", "سبعة", "ثمانية", "تسعة"];

        /// <summary>
        /// The words for the numbers 1 to 9, read as [language number, number − 1]. The Arabic
        /// row holds each word with its letters in reverse order, so that text laid out from left
        /// to right shows it the right way round.
        /// </summary>
        public static readonly string[,] nums = grid(
        [
            ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"],
            ["ein", "zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun"],
            ["uno", "dos", "tres", "cuatro", "cinco", "seis", "siete", "ocho", "nueve"],
            ["один", "два", "три", "четыре", "пять", "шесть", "семь", "восемь", "девять"],
            ["une", "deux", "trois", "quatre", "cinq", "six", "sept", "huit", "neuf"],
            ["um", "dois", "três", "quatro", "cinco", "seis", "sete", "oito", "nove"],
            han_numerals,
            han_numerals,
            han_numerals,
            Array.ConvertAll(arabic_numerals, reversed),
        ]);

        private static string[,] grid(string[][] rows)
        {
            var table = new string[rows.Length, rows[0].Length];
            for (int r = 0; r < rows.Length; r++)
                for (int c = 0; c < rows[r].Length; c++) table[r, c] = rows[r][c];
            return table;
        }

        // The Arabic words are plain letters without marks, one UTF-16 unit each.
        private static string reversed(string word)
        {
            char[] letters = word.ToCharArray();
            Array.Reverse(letters);
            return new string(letters);
        }
    }
}
