using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>Runs the orientation scene once and keeps its screenshot and probe positions.</summary>
public sealed class OrientationShot : IDisposable
{
    private readonly Lazy<Task<Shot>> _shot;
    private AppProcess? _app;

    public OrientationShot() => _shot = new(Take);

    public Task<Shot> Get()
    {
        Display.Require();
        return _shot.Value;
    }

    private async Task<Shot> Take()
    {
        _app = AppProcess.StartTestScene("--scene", "test-orientation", "--size", "640x480", "--frames", "5", "--screenshot", "shot.png");
        Assert.Equal(0, await _app.WaitForExit());
        var file = Path.Combine(_app.Folder, "shot.png");
        Assert.True(File.Exists(file), "No screenshot. Log:\n" + string.Join("\n", _app.LogLines()));
        var image = Texture.FromEncoded(await File.ReadAllBytesAsync(file)) ?? throw new InvalidDataException("The screenshot does not decode");
        return new Shot(image, new Probes(_app.LogLines()));
    }

    public void Dispose() => _app?.Dispose();

    public sealed record Shot(Texture Image, Probes Probes)
    {
        /// <summary>The pixel at a probe (row 0 at the top).</summary>
        public Color32 At(string probe)
        {
            var (x, y) = Probes.Point(probe);
            return Image.GetPixel(x, y);
        }

        public bool Ink(int x, int y) => x >= 0 && y >= 0 && x < Image.Width && y < Image.Height && Image.GetPixel(x, y).G > 128;
    }
}

/// <summary>
/// The real window draws the engine's left-handed world the right way round: +x on the right,
/// pictures upright and unmirrored, vertex colours where they belong, alpha blending, and text
/// with upright glyphs as wide as the font measures it.
/// </summary>
public sealed class OrientationTests(OrientationShot shot) : IClassFixture<OrientationShot>
{
    private const int Tolerance = 24;

    public static TheoryData<string, byte, byte, byte> Colours => new()
    {
        { "marker-right", 0, 255, 0 },
        { "quadrant-top-left", 255, 0, 0 },
        { "quadrant-top-right", 0, 255, 0 },
        { "quadrant-bottom-left", 0, 0, 255 },
        { "quadrant-bottom-right", 255, 255, 0 },
        { "fade-left", 238, 0, 17 },
        { "fade-right", 17, 0, 238 },
        { "blend-mixed", 128, 0, 128 },
        { "blend-under-only", 0, 0, 255 },
        { "blend-over-only", 128, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public async Task Probe_shows_the_expected_colour(string probe, byte r, byte g, byte b)
    {
        var s = await shot.Get();
        var c = s.At(probe);
        Assert.True(Math.Abs(c.R - r) <= Tolerance && Math.Abs(c.G - g) <= Tolerance && Math.Abs(c.B - b) <= Tolerance,
            $"{probe} at {s.Probes.Point(probe)} is ({c.R}, {c.G}, {c.B}), expected about ({r}, {g}, {b})");
    }

    [Fact]
    public async Task Positive_x_is_right_of_centre()
    {
        var s = await shot.Get();
        Assert.True(s.Probes.Point("marker-right").X > s.Image.Width / 2 + 10);
    }

    [Fact]
    public async Task Letter_L_is_upright_and_unmirrored()
    {
        var s = await shot.Get();
        var (left, top, right, bottom) = Ink(s, s.Probes.Rect("letter"));
        int w = right - left + 1, h = bottom - top + 1;
        Assert.True(w > 20 && h > 40, $"The letter's ink is only {w} x {h} pixels");
        // The stem runs down the left side; the foot runs right along the bottom; above the foot on the right is empty.
        Assert.True(Coverage(s, left, top, left + w / 4, top + h / 3) > 0.5, "No stem at the top-left");
        Assert.True(Coverage(s, right - w / 5, bottom - h / 10, right, bottom) > 0.5, "No foot at the bottom-right");
        Assert.True(Coverage(s, left + w / 2, top, right, top + h * 6 / 10) < 0.02, "Ink at the top-right, where an L has none");
    }

    [Fact]
    public async Task Text_is_as_wide_as_the_font_measures_it()
    {
        var s = await shot.Get();
        var box = s.Probes.Rect("greeting");
        var (left, _, right, _) = Ink(s, box);
        float width = box.Right - box.Left;
        float slack = Math.Max(4, width * 0.04f);
        Assert.True(Math.Abs(left - box.Left) <= slack && Math.Abs(right - box.Right) <= slack,
            $"Ink spans {left}..{right}, the measured box {box.Left:0}..{box.Right:0}");
    }

    // The bounding box of the ink near a text's logged box (widened, since glyphs may overhang it).
    private static (int Left, int Top, int Right, int Bottom) Ink(OrientationShot.Shot s, (float Left, float Top, float Right, float Bottom) box)
    {
        float padX = (box.Right - box.Left) * 0.25f, padY = (box.Bottom - box.Top) * 0.25f;
        int l = int.MaxValue, t = int.MaxValue, r = -1, b = -1;
        for (int y = (int)(box.Top - padY); y <= (int)(box.Bottom + padY); y++)
            for (int x = (int)(box.Left - padX); x <= (int)(box.Right + padX); x++)
            {
                if (!s.Ink(x, y)) continue;
                l = Math.Min(l, x); r = Math.Max(r, x); t = Math.Min(t, y); b = Math.Max(b, y);
            }
        Assert.True(r >= 0, "No text drawn near " + box);
        return (l, t, r, b);
    }

    private static double Coverage(OrientationShot.Shot s, int x0, int y0, int x1, int y1)
    {
        int ink = 0, all = 0;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++, all++)
                if (s.Ink(x, y)) ink++;
        return all == 0 ? 0 : ink / (double)all;
    }
}
