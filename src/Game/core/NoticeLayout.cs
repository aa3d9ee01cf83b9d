namespace Peekaboo.Game;

/// <summary>One line of an on-screen notice: its text, its top-left corner in screen pixels, its font size and the number of its paragraph.</summary>
internal readonly record struct NoticeLine(string text, float x, float y, int size, int paragraph);

/// <summary>
/// Lays out paragraphs of text as lines centred on the screen: each paragraph is wrapped to
/// nine tenths of the screen's width (at spaces, and inside a word, such as a file path, that is
/// wider on its own) and the whole block is centred vertically.
/// </summary>
internal static class NoticeLayout
{
    /// <summary>Share of the screen's width that a line may fill.</summary>
    private const float WidthShare = 0.9f;

    /// <summary>Line height in font sizes.</summary>
    private const float LineSpacing = 1.3f;

    /// <summary>
    /// The lines of <paramref name="paragraphs"/> (text and font size each) on a screen of
    /// <paramref name="width"/> × <paramref name="height"/> pixels. <paramref name="em"/> gives a
    /// text's width in em (font sizes).
    /// </summary>
    public static List<NoticeLine> lay_out(IEnumerable<(string text, int size)> paragraphs, float width, float height, Func<string, float> em)
    {
        var rows = new List<(string text, int size, int paragraph)>();
        int number = 0;
        foreach (var (text, size) in paragraphs)
        {
            foreach (var row in wrap(text, line_width(width) / size, em))
                rows.Add((row, size, number));
            number++;
        }

        float total = rows.Sum(r => r.size * LineSpacing);
        float y = (height - total) * 0.5f;
        var lines = new List<NoticeLine>(rows.Count);
        foreach (var (text, size, paragraph) in rows)
        {
            float x = (width - em(text) * size) * 0.5f;
            lines.Add(new NoticeLine(text, MathF.Max(0f, x), y, size, paragraph));
            y += size * LineSpacing;
        }
        return lines;
    }

    /// <summary>
    /// Width of a character in em when there is no font file to measure with; the label is then
    /// drawn in the backend's built-in font, whose characters are about this wide.
    /// </summary>
    private const float EstimatedEm = 0.45f;

    /// <summary>
    /// A text's width in em, measured with the game's font, or estimated when there is none (the
    /// font's own absence is its users' to report, so it is looked up silently).
    /// </summary>
    public static Func<string, float> measure()
    {
        var font = l.world.Resources?.Load<Peekaboo.Engine.Text.Font>("fonts/Arial");
        return font is null ? t => t.Length * EstimatedEm : font.Measure;
    }

    /// <summary>The widest a line may be on a screen <paramref name="width"/> pixels wide.</summary>
    public static float line_width(float width) => width * WidthShare;

    /// <summary>Splits <paramref name="text"/> into lines no wider than <paramref name="limit"/> em.</summary>
    public static List<string> wrap(string text, float limit, Func<string, float> em)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string joined = line.Length == 0 ? word : line + " " + word;
            if (em(joined) <= limit)
            {
                line = joined;
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (line.Length > 1 && em(line) > limit)
            {
                int fits = longest_prefix(line, limit, em);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        if (line.Length > 0 || lines.Count == 0) lines.Add(line);
        return lines;
    }

    /// <summary>The length of the longest prefix of <paramref name="word"/> that fits, at least one character.</summary>
    private static int longest_prefix(string word, float limit, Func<string, float> em)
    {
        int fits = 1;
        while (fits < word.Length && em(word[..(fits + 1)]) <= limit) fits++;
        return fits;
    }
}
