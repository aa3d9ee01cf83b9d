using Peekaboo.Game.Tests.Game;
using SkiaSharp;

namespace Peekaboo.Game.Tests.OwnPics;

/// <summary>
/// The game of <see cref="GameHarness"/> with an edition atlas of its own (each face place in a
/// colour of its own, <see cref="EditionColour"/>) and a folder of the family's photos outside
/// the data folder, each photo a plain colour (<see cref="PhotoColour"/>).
/// </summary>
internal sealed class OwnPicturesWorld : IDisposable
{
    private static readonly Lazy<byte[]> s_edition = new(MakeEdition);
    private readonly TempDirectory _photos = new();

    public OwnPicturesWorld(int page = 3, int seed = 7)
    {
        OwnCardAtlas.edition_atlas = () => s_edition.Value;
        Game = new GameHarness(page: page, seed: seed);
        OwnCardAtlas.edition_atlas = () => s_edition.Value;
    }

    public GameHarness Game { get; }

    public string PhotoFolder => _photos.Path;

    /// <summary>The colour of the edition's face <paramref name="n"/> (1 to 25) in the test atlas.</summary>
    public static SKColor EditionColour(int n) => new((byte)(n * 9), (byte)(250 - (n * 9)), 120);

    /// <summary>The colour of the family's photo <paramref name="i"/> (1 to 25).</summary>
    public static SKColor PhotoColour(int i) => new((byte)(255 - (i * 9)), 30, (byte)(i * 9));

    /// <summary>Writes photos <paramref name="from"/> to <paramref name="to"/> into the photo folder; returns their paths.</summary>
    public string[] Photos(int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(i => PictureFiles.Write(PhotoFolder, "photo" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ".png", PictureFiles.Png(64, 48, PhotoColour(i))))];

    /// <summary>Turns the switch and runs the frames that deal the page again.</summary>
    public void Switch(bool on)
    {
        appg.cfg.user.gu[GrownUpOptions.Own] = on ? 1 : 0;
        OwnPictures.apply();
        Settle();
    }

    /// <summary>Runs the frames that deal a page asked for and start its cards.</summary>
    public void Settle()
    {
        Game.Host.Step();
        Game.Host.Step(0f);
    }

    /// <summary>The face number of each card, by card number.</summary>
    public int[] Deal() => [.. Game.Cards.OrderBy(c => c.card_num).Select(c => c.memtex)];

    /// <summary>The colour at the centre of face place <paramref name="n"/> of <paramref name="pixels"/> (a 2048² RGBA atlas, top row first).</summary>
    public static SKColor Centre(byte[] pixels, int n)
    {
        var (x, top) = OwnCardAtlas.place(n);
        int i = ((((top + (PictureRules.face_h / 2)) * 2048) + x + (PictureRules.face_w / 2)) * 4);
        return new SKColor(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void Dispose()
    {
        Game.Dispose();
        _photos.Dispose();
    }

    private static byte[] MakeEdition()
    {
        using var atlas = new SKBitmap(new SKImageInfo(2048, 2048, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(atlas))
        {
            canvas.Clear(SKColors.Transparent);
            for (int n = 1; n <= 25; n++)
            {
                var (x, top) = OwnCardAtlas.place(n);
                using var paint = new SKPaint { Color = EditionColour(n) };
                canvas.DrawRect(x, top, PictureRules.face_w, PictureRules.face_h, paint);
            }
        }
        return PictureFiles.Encode(atlas, SKEncodedImageFormat.Png);
    }
}
