using Peekaboo.Engine.Graphics;
using SkiaSharp;

namespace Peekaboo.E2E;

/// <summary>
/// The family's own pictures in the real window: three photos the test makes (one of them a
/// JPEG stored on its side with an EXIF orientation) put in the folder the screen names, added
/// with "Add", the switch turned on, and page 3 dealt again with them: the turned cards show the
/// photos, the turned one upright. Screenshots of the screen in every language and of the page.
/// </summary>
public sealed class OwnPicturesTests
{
    private static readonly SKColor Red = new(220, 40, 40), White = new(250, 250, 250), Green = new(40, 170, 60),
        Yellow = new(240, 210, 40), Purple = new(120, 50, 170);

    /// <summary>Starts the test scene that opens the screen, with the three photos in the folder it names and every face peeked at once dealt.</summary>
    private static AppProcess Start(string locale) =>
        AppProcess.Start(AppProcess.BuiltPath("PeekabooTestScenesPath", "test scenes"), folder => new Dictionary<string, string>
        {
            ["HOME"] = Path.Combine(folder, "home"),
            ["XDG_CONFIG_HOME"] = Path.Combine(folder, "home", ".config"),
            ["LANG"] = locale,
            ["LC_ALL"] = locale,
        }, folder =>
        {
            string photos = Path.Combine(folder, "home", "Pictures", "Peekaboo Pairs");
            Directory.CreateDirectory(photos);
            File.WriteAllBytes(Path.Combine(photos, "1-halves.png"), Encode(Picture(1000, 750, (c, w, h, p) =>
            {
                c.Clear(White);
                p.Color = Red;
                c.DrawRect(0, 0, w / 2f, h, p);
            }), SKEncodedImageFormat.Png));
            File.WriteAllBytes(Path.Combine(photos, "2-green.png"), Encode(Picture(640, 480, (c, _, _, _) => c.Clear(Green)), SKEncodedImageFormat.Png));
            // Stored landscape, yellow on the left and purple on the right; upright, yellow is on top.
            File.WriteAllBytes(Path.Combine(photos, "3-phone.jpg"), WithOrientation(Encode(Picture(1600, 1200, (c, w, h, p) =>
            {
                c.Clear(Purple);
                p.Color = Yellow;
                c.DrawRect(0, 0, w / 2f, h, p);
            }), SKEncodedImageFormat.Jpeg), 6));
            string prefs = Path.Combine(folder, "data", "PeekabooPairs");
            Directory.CreateDirectory(prefs);
            File.WriteAllText(Path.Combine(prefs, "prefs.json"),
                """{"format":"peekaboo-prefs","version":1,"entries":{"version":{"int":2},"gu_peek":{"int":1}}}""");
        }, "--size", GameScreen.Size, "--scene", "test-ownpics");

    [Fact]
    public async Task Three_photos_added_from_the_folder_show_on_the_turned_cards_of_page_3_the_turned_photo_upright()
    {
        using var app = Start("en_US.UTF-8");
        string window = await Windows.Find(app);
        await app.WaitForLog(l => l.EndsWith("ownpics ready", StringComparison.Ordinal), "the screen of the family's pictures");
        var probes = new Probes(app.LogLines());

        await Press(window, probes.Point("add"));
        await app.WaitForLog(l => l.EndsWith("ownpics 3", StringComparison.Ordinal), "three pictures added");
        await Press(window, probes.Point("switch"));
        await Task.Delay(300, TestContext.Current.CancellationToken);
        await Press(window, probes.Point("close"));

        // Page 3 is dealt again and every face shows for a moment: three pairs are the family's.
        var page = await ScreenGrab.Until(app.Folder, s => Kinds(s).Count(k => k != null) == 6, TimeSpan.FromSeconds(30));
        Assert.True(page is not null, "Page 3 never showed the three photos on six cards. Log:\n" + string.Join("\n", app.LogLines()));
        var kinds = Kinds(page!);
        Assert.Equal(["green", "green", "halves", "halves", "upright", "upright"], kinds.OfType<string>().Order());
        await Tool.Run("import", "imagemagick", ["-window", "root", "-depth", "8", "png:" + Screenshot("ownpics-page.png")]);

        // Once the peek is over, a real click turns the phone photo's card: upright.
        int phone = Array.IndexOf(kinds, "upright");
        var back = await ScreenGrab.Until(app.Folder, s => Kind(s, phone) == null && CardBackColour.IsOrange(s.GetPixel(Centre(phone).X, Centre(phone).Y + 30)), TimeSpan.FromSeconds(20));
        Assert.True(back is not null, "The peek did not end");
        await Press(window, Centre(phone));
        Assert.True(await ScreenGrab.Until(app.Folder, s => Kind(s, phone) == "upright", TimeSpan.FromSeconds(20)) is not null, "The clicked card did not show the phone photo upright");
    }

    public static TheoryData<string, string> Languages => new()
    {
        { "en", "en_US.UTF-8" }, { "de", "de_DE.UTF-8" }, { "es", "es_ES.UTF-8" }, { "ru", "ru_RU.UTF-8" }, { "fr", "fr_FR.UTF-8" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task The_screen_speaks_the_system_language_and_is_saved_as_a_screenshot(string code, string locale)
    {
        using var app = Start(locale);
        string window = await Windows.Find(app);
        await app.WaitForLog(l => l.EndsWith("ownpics ready", StringComparison.Ordinal), "the screen of the family's pictures");
        await Press(window, new Probes(app.LogLines()).Point("add"));
        await app.WaitForLog(l => l.EndsWith("ownpics 3", StringComparison.Ordinal), "three pictures added");
        await Task.Delay(500, TestContext.Current.CancellationToken);
        var (exit, _, error) = await Tool.Run("import", "imagemagick", ["-window", "root", "-crop", "700x610+290+55", "+repage", "-depth", "8", "png:" + Screenshot("ownpics-" + code + ".png")]);
        Assert.True(exit == 0, "import failed: " + error);
    }

    private static string Screenshot(string name)
    {
        string file = Path.Combine(Repository.Root, "docs", "screenshots", name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private static (int X, int Y) Centre(int card)
    {
        var (x, y) = GameScreen.Exact(GameScreen.Page3[card].X, GameScreen.Page3[card].Y, GameScreen.CardDepth);
        return ((int)x, (int)y);
    }

    private static string?[] Kinds(Texture screen) => [.. Enumerable.Range(0, 12).Select(i => Kind(screen, i))];

    /// <summary>Which of the family's photos card <paramref name="card"/> of page 3 shows, by colours left, right, above and below its centre; null for anything else.</summary>
    private static string? Kind(Texture screen, int card)
    {
        var (x, y) = Centre(card);
        bool Is(int dx, int dy, SKColor c)
        {
            var p = screen.GetPixel(x + dx, y + dy);
            return Math.Abs(p.R - c.Red) < 50 && Math.Abs(p.G - c.Green) < 50 && Math.Abs(p.B - c.Blue) < 50;
        }
        if (Is(-25, 0, Red) && Is(25, 0, White)) return "halves";
        if (Is(0, -25, Green) && Is(0, 25, Green) && Is(-25, 0, Green)) return "green";
        if (Is(0, -25, Yellow) && Is(0, 25, Purple) && Is(-25, -25, Yellow) && Is(25, -25, Yellow)) return "upright";
        return null;
    }

    private static Task Press(string window, (int X, int Y) p) => XDoTool.Press(window, p, (5, 700));

    private static SKBitmap Picture(int w, int h, Action<SKCanvas, int, int, SKPaint> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        draw(canvas, w, h, paint);
        return bitmap;
    }

    private static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format)
    {
        using (bitmap)
        using (var data = bitmap.Encode(format, 92))
            return data.ToArray();
    }

    /// <summary>The JPEG with an EXIF block giving its orientation right after its start marker.</summary>
    private static byte[] WithOrientation(byte[] jpeg, ushort orientation)
    {
        byte[] exif = [.. "Exif\0\0"u8, (byte)'I', (byte)'I', 42, 0, 8, 0, 0, 0, 1, 0, 0x12, 0x01, 3, 0, 1, 0, 0, 0, (byte)orientation, 0, 0, 0, 0, 0, 0, 0];
        int length = exif.Length + 2;
        return [0xFF, 0xD8, 0xFF, 0xE1, (byte)(length >> 8), (byte)length, .. exif, .. jpeg.AsSpan(2)];
    }
}
