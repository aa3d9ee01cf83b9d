using System.IO.Compression;
using Peekaboo.Engine.Graphics;
using Peekaboo.Game;

namespace Peekaboo.E2E;

/// <summary>
/// A build of each committed edition but the default, in the real window: its background and the
/// face a real click turns up come from its own pictures, not the forest's. A capture is matched
/// against both editions' atlases on a coarse grid of mean colours.
/// </summary>
public sealed class EditionTests
{
    private const string Forest = "oskeri";
    private const int GridSize = 6;

    public static TheoryData<string> OtherEditions()
    {
        var others = Directory.GetDirectories(Path.Combine(Repository.Root, "assets", "editions"))
            .Select(Path.GetFileName).Where(e => e != Forest).Order(StringComparer.Ordinal).ToList();
        // With the forest alone there is nothing to compare; the row says so and skips.
        return others.Count == 0 ? new TheoryData<string>("none") : new TheoryData<string>(others!);
    }

    [Theory]
    [MemberData(nameof(OtherEditions))]
    public async Task An_editions_build_deals_its_own_faces_over_its_own_background(string edition)
    {
        if (edition == "none") Assert.Skip("Only the default edition is committed");
        Display.Require();
        string dll = await GuardedLinkApp.Build(edition, "-p:GameEdition=" + edition);
        var own = EditionPictures.Of(edition);
        var forest = EditionPictures.Of(Forest);
        using var app = AppProcess.Start(dll, environment: null, prepare: null, "--size", GameScreen.Size);
        string window = await Windows.Find(app);

        var shown = await ScreenGrab.Until(app.Folder, s => Distance(Sky(s), own.Sky) < 20, TimeSpan.FromSeconds(60));
        Assert.True(shown is not null, edition + ": its background never showed. Log:\n" + string.Join("\n", app.LogLines()));
        Assert.True(Distance(Sky(shown!), own.Sky) < Distance(Sky(shown!), forest.Sky), edition + ": the background looks like the forest's");

        var centre = CardCentre(0, 0);
        await XDoTool.Press(window, centre, (5, 5));
        var face = await ScreenGrab.Until(app.Folder, s => own.Closest(Card(s)) < 24, TimeSpan.FromSeconds(20));
        Assert.True(face is not null, edition + ": no face of its own atlas turned up");
        var card = Card(face!);
        Assert.True(own.Closest(card) < forest.Closest(card), $"{edition}: the face is nearer a forest face ({forest.Closest(card):F1}) than its own ({own.Closest(card):F1})");
    }

    private static (int X, int Y) CardCentre(int column, int row)
    {
        var (x, y) = GameScreen.Page3[(row * 4) + column];
        var (px, py) = GameScreen.Exact(x, y, GameScreen.CardDepth);
        return ((int)px, (int)py);
    }

    /// <summary>The middle of the top-left card (page 3): the central half of its width and height, as a grid of mean colours.</summary>
    private static (float R, float G, float B)[] Card(Texture s)
    {
        var (cx, cy) = CardCentre(0, 0);
        var (rx, _) = CardCentre(1, 0);
        var (_, by) = CardCentre(0, 1);
        float w = (rx - cx) * 0.94f * 0.5f, h = (by - cy) * 0.94f * 0.5f;
        return Grid((x, y) => s.GetPixel(x, y), cx - (w / 2), cy - (h / 2), w, h);
    }

    /// <summary>The top of the screen, where every background shows sky (or space), as a grid of mean colours.</summary>
    private static (float R, float G, float B)[] Sky(Texture s) => Grid((x, y) => s.GetPixel(x, y), 0, 0, GameScreen.Width, 60);

    internal static (float R, float G, float B)[] Grid(Func<int, int, Color32> pixel, float x0, float y0, float w, float h)
    {
        var cells = new (float R, float G, float B)[GridSize * GridSize];
        for (int gy = 0; gy < GridSize; gy++)
        {
            for (int gx = 0; gx < GridSize; gx++)
            {
                float r = 0, g = 0, b = 0;
                int n = 0;
                for (int k = 0; k < 16; k++)
                {
                    var p = pixel((int)(x0 + ((gx + ((k % 4) + 0.5f) / 4f) * w / GridSize)), (int)(y0 + ((gy + ((k / 4) + 0.5f) / 4f) * h / GridSize)));
                    r += p.R; g += p.G; b += p.B; n++;
                }
                cells[(gy * GridSize) + gx] = (r / n, g / n, b / n);
            }
        }
        return cells;
    }

    internal static float Distance((float R, float G, float B)[] a, (float R, float G, float B)[] b) =>
        a.Zip(b, (p, q) => (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)) / 3f).Average();

    /// <summary>An edition's committed pictures as the probes compare them: each face's middle and the background's top.</summary>
    private sealed record EditionPictures((float R, float G, float B)[][] Faces, (float R, float G, float B)[] Sky)
    {
        public float Closest((float R, float G, float B)[] card) => Faces.Min(f => Distance(f, card));

        public static EditionPictures Of(string edition)
        {
            string bundle = Path.Combine(Repository.Root, "assets", "editions", edition, "bundles", "app");
            var cards = Picture(bundle, "cardsb.bytes");
            var fon = Picture(bundle, "fon.png");
            var faces = a_cards.All.Select(r =>
            {
                var (x0, y0, x1, y1) = Texels(r);
                float w = (x1 - x0) * 0.5f, h = (y1 - y0) * 0.5f;
                return Grid(cards.GetPixel, x0 + (w / 2), y0 + (h / 2), w, h);
            }).ToArray();
            var (fx0, fy0, fx1, fy1) = Texels(a_fon.fon);
            var sky = Grid(fon.GetPixel, fx0, fy0, fx1 - fx0, (fy1 - fy0) * 60f / GameScreen.Height);
            return new EditionPictures(faces, sky);
        }

        private static Texture Picture(string bundle, string entry)
        {
            using var zip = ZipFile.OpenRead(bundle);
            using var s = zip.GetEntry(entry)!.Open();
            using var ms = new MemoryStream();
            s.CopyTo(ms);
            return Texture.FromEncoded(ms.ToArray()) ?? throw new InvalidDataException(entry + " does not decode");
        }

        /// <summary>An atlas rectangle in texels of a picture whose row 0 is the top.</summary>
        private static (int X0, int Y0, int X1, int Y1) Texels(float[] r) =>
            ((int)MathF.Round(r[0] * 2048), (int)MathF.Round(2048 - (r[3] * 2048)), (int)MathF.Round(r[2] * 2048), (int)MathF.Round(2048 - (r[1] * 2048)));
    }
}
