/*
 * Holds the wording of the own-pictures screen as parallel string tables and turns a refusal into
 * the line shown for it. Every table passes its translations to texts in the same order (English,
 * German, Spanish, Russian, French, then a sixth entry), so one language index serves them all.
 * The reasons start as Refusal values, for instance from PictureImport; line picks the table that
 * matches and puts the file's name in front. Limits appear here as plain digits, so a change in
 * PictureRules does not reach these texts by itself.
 */
namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>Texts of the screen of the family's own pictures.</summary>
    public static class ownpics
    {
        public static readonly string[] title = texts("Our own pictures", "Unsere eigenen Bilder", "Nuestras fotos", "Наши фотографии", "Nos propres photos", "");

        /// <summary>
        /// Begins one sentence that runs on through folder and press, so case and punctuation at
        /// the joins must fit in each language.
        /// </summary>
        public static readonly string[] drop = texts("Drop photos onto this window,", "Ziehe Fotos auf dieses Fenster", "Arrastra fotos a esta ventana", "Перетащите фото в это окно", "Déposez des photos sur la fenêtre", "");

        public static readonly string[] folder = texts("or put them in this folder:", "oder lege sie in diesen Ordner:", "o ponlas en esta carpeta:", "или положите их в эту папку:", "ou mettez-les dans ce dossier :", "");

        /// <summary>
        /// Quotes the button's label, so each translation has to match the same language's entry in
        /// add.
        /// </summary>
        public static readonly string[] press = texts("then press “Add”.", "und drücke „Hinzufügen“.", "y pulsa «Añadir».", "и нажмите «Добавить».", "puis appuyez sur « Ajouter ».", "");

        public static readonly string[] add = texts("Add", "Hinzufügen", "Añadir", "Добавить", "Ajouter", "");

        /// <summary>The switch's label, in two lines.</summary>
        public static readonly string[] play1 = texts("Play with our", "Mit eigenen", "Jugar con", "Играть с нашими", "Jouer avec", "");

        /// <summary>
        /// Continues play1, and the break falls where each language allows: Russian has its "our"
        /// in the first line, Spanish and French in this one.
        /// </summary>
        public static readonly string[] play2 = texts("own pictures", "Bildern spielen", "nuestras fotos", "фотографиями", "nos photos", "");

        public static readonly string[] remove_all = texts("Remove all", "Alle entfernen", "Quitar todas", "Удалить все", "Tout retirer", "");

        /// <summary>The label of "Remove all" once it asks to be pressed again.</summary>
        public static readonly string[] remove_sure = texts("Yes, remove!", "Ja, entfernen!", "¡Sí, quitar!", "Да, удалить!", "Oui, retirer !", "");

        public static readonly string[] remove_ask = texts(
            "Press once more to remove every picture.",
            "Noch einmal drücken, um alle Bilder zu entfernen.",
            "Pulsa otra vez para quitar todas las fotos.",
            "Нажмите ещё раз, чтобы удалить все фото.",
            "Appuyez encore pour retirer toutes les photos.",
            "");

        /// <summary>How many pictures the family has; {0} is the number.</summary>
        public static readonly string[] count = texts("{0} of 25", "{0} von 25", "{0} de 25", "{0} из 25", "{0} sur 25", "");

        /// <summary>After an add: {0} is how many pictures were added.</summary>
        public static readonly string[] added = texts("Added: {0}", "Hinzugefügt: {0}", "Añadidas: {0}", "Добавлено: {0}", "Ajoutées : {0}", "");

        public static readonly string[] folder_empty = texts("The folder has no files.", "Der Ordner hat keine Dateien.", "La carpeta no tiene archivos.", "В папке нет файлов.", "Le dossier est vide.", "");

        /// <summary>
        /// Also covers a file that exists but fails to open or read, since PictureImport answers
        /// such exceptions with NotFile.
        /// </summary>
        public static readonly string[] not_file = texts("not a file that can be read", "keine lesbare Datei", "no es un archivo legible", "не файл, который можно прочитать", "pas un fichier lisible", "");

        /// <summary>
        /// Judged by the first bytes, so a file of another kind renamed to .jpg ends here too.
        /// </summary>
        public static readonly string[] not_picture = texts("not a PNG or JPEG picture", "kein PNG- oder JPEG-Bild", "no es una imagen PNG o JPEG", "не картинка PNG или JPEG", "pas une image PNG ou JPEG", "");

        /// <summary>
        /// Repeats PictureRules.max_bytes (40 × 1024 × 1024); a file of exactly that length is
        /// still accepted.
        /// </summary>
        public static readonly string[] too_many_bytes = texts("larger than 40 MB", "größer als 40 MB", "ocupa más de 40 MB", "больше 40 МБ", "plus de 40 Mo", "");

        public static readonly string[] too_many_pixels = texts("more than 8000 pixels on a side", "mehr als 8000 Pixel an einer Seite", "más de 8000 píxeles de lado", "больше 8000 пикселей по стороне", "plus de 8000 pixels de côté", "");

        /// <summary>
        /// Names no number because the limit depends on the form: an interlaced PNG of 4000 × 4000
        /// needs 64,000,000 bytes, over the 50,331,648 allowed, while a non-progressive JPEG of
        /// that size counts as 0.
        /// </summary>
        public static readonly string[] too_costly = texts("too big to read in this form", "in dieser Form zu groß", "demasiado grande en este formato", "слишком велика в этом формате", "trop grande dans ce format", "");

        public static readonly string[] damaged = texts("damaged, cannot be read", "beschädigt, nicht lesbar", "dañada, no se puede leer", "повреждён, не читается", "abîmée, illisible", "");

        public static readonly string[] full = texts("25 pictures are the most", "mehr als 25 Bilder gehen nicht", "ya hay 25 fotos, el máximo", "уже 25 фото, это максимум", "25 photos au maximum", "");

        /// <summary>
        /// A complete sentence, unlike the lower-case reasons above, which read on after a file
        /// name and colon.
        /// </summary>
        public static readonly string[] cannot_keep = texts(
            "The pictures cannot be kept on this computer.",
            "Die Bilder können hier nicht gespeichert werden.",
            "Las fotos no se pueden guardar aquí.",
            "Фото нельзя сохранить на этом компьютере.",
            "Les photos ne peuvent pas être gardées ici.",
            "");

        /// <summary>The line for a refused file (or, with no name, the whole batch) in language <paramref name="lang"/>.</summary>
        public static string line(OwnPictures.Refused r, int lang)
        {
            // The last arm takes CannotKeep and whatever has no arm of its own, so a new Refusal
            // member would read as cannot_keep until it is given one.
            string why = r.why switch
            {
                Refusal.NotFile => not_file[lang],
                Refusal.NotPicture => not_picture[lang],
                Refusal.TooManyBytes => too_many_bytes[lang],
                Refusal.TooManyPixels => too_many_pixels[lang],
                Refusal.TooCostly => too_costly[lang],
                Refusal.Damaged => damaged[lang],
                Refusal.Full => full[lang],
                _ => cannot_keep[lang],
            };
            // With a name the result is like "a.png: larger than 40 MB"; an empty name leaves the
            // reason alone, with no stray colon.
            return r.name.Length == 0 ? why : r.name + ": " + why;
        }
    }
}
