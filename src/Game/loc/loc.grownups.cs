/*
 * Holds the wording of the grown-ups' corner as string tables, filled once when the nested class
 * is first used. Nearly all go through the shared texts helper, which spreads six arguments over
 * ten rows, so a reader indexes them with the current language number. The about screen reads the
 * title this way for its button. Only the title has a Chinese text; in the other tables row 7 is
 * empty like the rows for unsupported languages, and a reader gets that empty text as it stands.
 */
namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>The grown-ups' corner: its button on the about screen, its options and their choices.</summary>
    public static class grownups
    {
        /// <summary>The about screen's button and the corner's heading.</summary>
        public static readonly string[] title = texts("For grown-ups", "Für Eltern", "Para adultos", "Для взрослых", "Parents", "家长");

        /// <summary>
        /// Labels the option whose choices are the seconds texts below, so it names how long a
        /// mismatched pair stays visible.
        /// </summary>
        public static readonly string[] look = texts("Wrong pair shows", "Falsches Paar", "Pareja errónea", "Неверная пара", "Paire fausse", "");
        public static readonly string[] end = texts("Page finished", "Seite fertig", "Página hecha", "Страница собрана", "Page finie", "");
        public static readonly string[] peek = texts("Peek at the start", "Erst zeigen", "Ver al inicio", "Показать сначала", "Aperçu", "");
        public static readonly string[] sound = texts("Sounds", "Geräusche", "Sonidos", "Звуки", "Sons", "");
        public static readonly string[] music = texts("Music", "Musik", "Música", "Музыка", "Musique", "");
        public static readonly string[] calm = texts("Calm mode", "Ruhig", "Modo tranquilo", "Спокойно", "Mode calme", "");
        public static readonly string[] lock_keys = texts("Key lock", "Tastensperre", "Bloquear teclas", "Блок клавиш", "Verrou clavier", "");
        public static readonly string[] size = texts("Card size", "Kartengröße", "Tamaño", "Размер карт", "Taille", "");
        public static readonly string[] language = texts("Language", "Sprache", "Idioma", "Язык", "Langue", "");

        /// <summary>
        /// Spanish, Russian and French say no and yes here, not off and on, so this pair suits only
        /// options that read as a yes-or-no matter.
        /// </summary>
        public static readonly string[] off = texts("Off", "Aus", "No", "Нет", "Non", "");
        public static readonly string[] on = texts("On", "An", "Sí", "Да", "Oui", "");
        public static readonly string[] stay = texts("Stay", "Bleiben", "Quedarse", "Остаться", "Rester", "");
        public static readonly string[] next_page = texts("New page", "Neue Seite", "Otra página", "Новая", "Nouvelle", "");
        public static readonly string[] quiet = texts("Quiet", "Leise", "Bajo", "Тихо", "Doux", "");
        public static readonly string[] normal = texts("Normal", "Normal", "Normal", "Обычно", "Normal", "");
        public static readonly string[] loud = texts("Loud", "Laut", "Alto", "Громко", "Fort", "");
        /// <summary>
        /// Kept apart from normal because the adjective must agree with the size label: French
        /// "Taille" needs "Normale", Russian "Размер" needs "Обычный", where the other table has
        /// "Normal" and "Обычно".
        /// </summary>
        public static readonly string[] as_laid_out = texts("Normal", "Normal", "Normal", "Обычный", "Normale", "");
        public static readonly string[] biggest = texts("Biggest", "Größte", "Máximo", "Крупный", "Maximale", "");
        /// <summary>
        /// Not an entry of the languages array, whose positions 0 to 4 are taken by real languages.
        /// </summary>
        public static readonly string[] system = texts("System", "System", "Sistema", "Системный", "Système", "");

        /// <summary>The languages by their own names, in the order of the language option (0 to 4).</summary>
        public static readonly string[] languages = ["English", "Deutsch", "Español", "Русский", "Français"];

        /// <summary>Seconds a wrong pair shows, with the language's decimal mark.</summary>
        public static readonly string[] seconds_short = texts("1.3 s", "1,3 s", "1,3 s", "1,3 с", "1,3 s", "");
        public static readonly string[] seconds_mid = texts("2.5 s", "2,5 s", "2,5 s", "2,5 с", "2,5 s", "");
        /// <summary>
        /// A whole number needs no decimal mark, so only the Russian unit differs between the rows.
        /// </summary>
        public static readonly string[] seconds_long = texts("4 s", "4 s", "4 s", "4 с", "4 s", "");

        /// <summary>The progress lines: {0} pages, {1} pairs.</summary>
        public static readonly string[] today = texts("Today: {0} pages, {1} pairs", "Heute: {0} Seiten, {1} Paare", "Hoy: {0} páginas, {1} parejas", "Сегодня: страниц {0}, пар {1}", "Aujourd'hui : {0} pages, {1} paires", "");
        /// <summary>
        /// Takes the same two placeholders in the same order as today; 12 pages and 96 pairs give
        /// "In all: 12 pages, 96 pairs". Russian puts the noun before the number, so its form need
        /// not change with the count.
        /// </summary>
        public static readonly string[] in_all = texts("In all: {0} pages, {1} pairs", "Insgesamt: {0} Seiten, {1} Paare", "En total: {0} páginas, {1} parejas", "Всего: страниц {0}, пар {1}", "En tout : {0} pages, {1} paires", "");
        public static readonly string[] reset = texts("Reset", "Löschen", "Borrar", "Сброс", "Effacer", "");
        public static readonly string[] sure = texts("Sure?", "Sicher?", "¿Seguro?", "Точно?", "Sûr ?", "");
    }
}
