namespace Peekaboo.Game;

/// <summary>
/// Every text a menu shows, one table per text. A table has ten entries indexed by the language
/// number <see cref="ShareConfig.language_num"/> (en, de, es, ru, fr, pt, jp, cn, tw, ar); a reader
/// takes the entry of the current number unchanged, without any fallback. The empty text means
/// there is nothing to show in that place. Tables are built on first use and never changed.
/// </summary>
public static partial class loc
{
    /// <summary>
    /// A table with texts for English, German, Spanish, Russian, French and Chinese (row 7);
    /// the rows of the other languages hold the empty text, since they are never chosen.
    /// </summary>
    private static string[] texts(string en, string de, string es, string ru, string fr, string cn) =>
        [en, de, es, ru, fr, "", "", cn, "", ""];
}
