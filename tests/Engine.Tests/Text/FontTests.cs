/*
 * Checks font parsing and text measuring against two fonts: the shipped one for real-world
 * coverage, and a tiny built one whose advances are known exactly. Widths and metrics are in
 * fractions of the em, so 600 units of 1000 measure 0.6. The fonts are static and shared by the
 * tests, so a test that needs other settings or bytes makes a copy first.
 */
using System.Buffers.Binary;
using Peekaboo.Engine.Tests.Assets;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Tests.Text;

public sealed class FontTests
{
    /// <summary>
    /// Must stay above Real: static initializers run in the order they are written, and Real is
    /// built from these bytes.
    /// </summary>
    private static readonly byte[] RealBytes = File.ReadAllBytes(RealFont.Path);
    private static readonly Font Real = new(RealBytes, "fonts/Arial");
    private static readonly Font Tiny = new(TinyFontFixture.Build(), "tiny");

    [Fact]
    public void The_shipped_font_is_a_truetype_file_with_plausible_metrics()
    {
        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(RealBytes));
        Assert.InRange(Real.Ascent, 0.7f, 1.2f);
        Assert.InRange(Real.Descent, -0.5f, -0.1f);
        // Descent is negative, being below the baseline, so subtracting it adds its depth; a line
        // gap may add more.
        Assert.True(Real.LineHeight >= Real.Ascent - Real.Descent);
    }

    [Theory]
    [InlineData("Привет Grüße ñ é")]
    [InlineData("Настройки Einstellungen Configuración Paramètres Settings")]
    [InlineData("ÀÂÆÇÈÉÊËÎÏÔŒÙÛÜŸàâæçèéêëîïôœùûüÿ ÄÖÜäöüß ¡¿ÁÍÓÚáíóú ЁЙЪЫЬЭЮЯёйъыьэюя 0123456789 «»—…")]
    public void The_shipped_font_has_every_letter_of_our_languages(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            Assert.True(Real.HasGlyph(rune.Value), "missing U+" + rune.Value.ToString("X4"));
    }

    [Theory]
    [InlineData(0x4E2D)]   // a CJK ideograph
    [InlineData(0x1F600)]  // an emoji beyond the BMP
    public void Codepoints_without_a_glyph_are_reported(int codepoint) => Assert.False(Real.HasGlyph(codepoint));

    [Fact]
    public void Wide_letters_measure_wider_than_narrow_ones() => Assert.True(Real.Measure("WW") > Real.Measure("ii") * 2);

    [Theory]
    [InlineData("Play", "ing")]
    [InlineData("Привет", ", мир")]
    [InlineData("Grüße", " ñ é")]
    [InlineData("", "x")]
    public void A_line_measures_the_sum_of_its_parts(string left, string right) =>
        Assert.Equal(Real.Measure(left) + Real.Measure(right), Real.Measure(left + right), 4);

    [Fact]
    public void Several_lines_measure_the_widest_and_a_tab_is_four_spaces()
    {
        // "Settings" is the widest of the three lines, and the carriage return must add no width.
        Assert.Equal(Real.Measure("Settings"), Real.Measure("OK\r\nSettings\nab"), 5);
        Assert.Equal(Real.Measure("a    b"), Real.Measure("a\tb"), 5);
    }

    [Fact]
    public void A_surrogate_pair_measures_as_one_character()
    {
        Assert.Equal(Real.Advance(0x1F600), Real.Measure("\U0001F600"), 5);
        // A lone surrogate counts as U+FFFD; taking away the width of "ab" leaves just that
        // character.
        Assert.Equal(Real.Advance(0xFFFD), Real.Measure("a\uD800b") - Real.Measure("ab"), 5);
    }

    [Fact]
    public void Measuring_allocates_nothing()
    {
        const string text = "Привет Grüße ñ é \U0001F600\nsecond line\twith a tab";
        // A first call outside the count, so that one-time costs are not charged to the loop. The
        // text covers accents, Cyrillic, a surrogate pair, a line break and a tab.
        Real.Measure(text);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Real.Measure(text);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_bmp_map_agrees_with_the_full_map()
    {
        var bmpOnly = new Font(HideFullRangeMaps(RealBytes), "bmp");
        int mapped = 0;
        for (int c = 0; c <= 0xFFFF; c++)
        {
            int glyph = Real.Face.GetGlyph(c);
            Assert.Equal(glyph, bmpOnly.Face.GetGlyph(c));
            if (glyph != 0) mapped++;
        }
        // Guards against an empty success: two maps that both returned 0 throughout would agree as
        // well.
        Assert.True(mapped > 1000);
    }

    [Fact]
    public void The_tiny_font_reads_by_delta_by_glyph_array_and_past_the_advance_table()
    {
        // Line height is (800 + 200 + 90) / 1000, the last being the line gap.
        Assert.Equal((0.8f, -0.2f, 1.09f), (Tiny.Ascent, Tiny.Descent, Tiny.LineHeight));
        Assert.Equal(0.6f + 0.7f + 0.8f, Tiny.Measure("ABC"), 5);
        Assert.True(Tiny.HasGlyph('Ж'));
        Assert.Equal(0.8f, Tiny.Measure("Ж"), 5);
        Assert.False(Tiny.HasGlyph('D'));
        // 'D' has no glyph, so it measures as .notdef, 500 units.
        Assert.Equal(0.5f, Tiny.Measure("D"), 5);
    }

    [Fact]
    public void Kerning_applies_only_when_asked_and_a_copy_shares_the_face()
    {
        var kerned = new Font(Tiny) { ApplyKerning = true };

        Assert.Same(Tiny.Face, kerned.Face);
        Assert.Same(Tiny.Data, kerned.Data);
        Assert.Equal(1.3f, Tiny.Measure("AB"), 5);
        // 0.6 + 0.7 less the kerning of 0.1. The reversed pair has no entry, and a line break
        // separates the pair, so "A\nB" is just the wider line, 0.7.
        Assert.Equal(1.2f, kerned.Measure("AB"), 5);
        Assert.Equal(1.3f, kerned.Measure("BA"), 5);
        Assert.Equal(0.7f, kerned.Measure("A\nB"), 5);
    }

    /// <summary>
    /// The last case stops at byte 60, inside the table directory, which takes 12 + 6 * 16 = 108
    /// bytes.
    /// </summary>
    public static TheoryData<string, byte[]> NotFonts => new()
    {
        { "empty", [] },
        { "junk", [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14] },
        { "truncated", RealBytes[..2000] },
        { "tables cut off", TinyFontFixture.Build()[..60] },
    };

    [Theory]
    [MemberData(nameof(NotFonts))]
    public void Bytes_that_are_no_font_are_refused(string kind, byte[] bytes)
    {
        _ = kind;
        Assert.Throws<InvalidDataException>(() => new Font(bytes, "bad"));
    }

    // Marks the font's full-range (format 12) maps as non-Unicode so that its BMP map is used.
    private static byte[] HideFullRangeMaps(byte[] font)
    {
        // A copy, because RealBytes is shared with the other tests.
        var copy = (byte[])font.Clone();
        int tables = BinaryPrimitives.ReadUInt16BigEndian(copy.AsSpan(4));
        for (int t = 0; t < tables; t++)
        {
            // The directory follows a 12-byte header with 16 bytes per table, so table 2 starts at
            // byte 44. The tag comes first, the table's offset 8 bytes in.
            int entry = 12 + 16 * t;
            if (copy[entry] != 'c' || copy[entry + 1] != 'm' || copy[entry + 2] != 'a' || copy[entry + 3] != 'p') continue;
            int cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(copy.AsSpan(entry + 8));
            int count = BinaryPrimitives.ReadUInt16BigEndian(copy.AsSpan(cmap + 2));
            for (int r = 0; r < count; r++)
            {
                int record = cmap + 4 + 8 * r;
                // Subtable offsets count from the start of the cmap table, not of the file.
                int sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(copy.AsSpan(record + 4));
                if (BinaryPrimitives.ReadUInt16BigEndian(copy.AsSpan(sub)) == 12)
                    BinaryPrimitives.WriteUInt16BigEndian(copy.AsSpan(record), 1);
            }
        }
        return copy;
    }
}
