using Peekaboo.Engine.Graphics;

namespace Peekaboo.E2E;

/// <summary>In mouse mode the game draws its own 3D pointer with its tip at the mouse.</summary>
public sealed class PointerTests
{
    // The pointer is an arrow whose tip is at the mouse; tilted back towards the camera it shows
    // its warm orange-brown sides, a colour the meadow and its flowers do not have.
    private static int PointerTexels(Texture screen, int x, int y)
    {
        int count = 0;
        for (int dy = -6; dy <= 40; dy += 2)
            for (int dx = -16; dx <= 24; dx += 2)
            {
                var p = screen.GetPixel(x + dx, y + dy);
                if (p.R > 150 && p.G < 120 && p.B < 60) count++;
            }
        return count;
    }

    [Fact]
    public async Task The_pointer_is_drawn_where_the_mouse_is()
    {
        using var app = AppProcess.Start("--size", GameScreen.Size);
        string window = await Windows.Find(app);
        // A place on the meadow, below the cards, far from anything yellow.
        (int X, int Y)[] places = [(250, 640), (1030, 640)];

        int[] seen = new int[places.Length];
        for (int attempt = 0; attempt < 100; attempt++)
        {
            await XDoTool.MoveTo(window, places[attempt % 2]);
            await Task.Delay(300, TestContext.Current.CancellationToken);
            var screen = await ScreenGrab.Take(app.Folder);
            int here = PointerTexels(screen, places[attempt % 2].X, places[attempt % 2].Y);
            int there = PointerTexels(screen, places[(attempt + 1) % 2].X, places[(attempt + 1) % 2].Y);
            if (here > 15 && there == 0)
            {
                seen[attempt % 2] = here;
                if (seen.All(s => s > 0)) return;
            }
        }
        Assert.Fail($"The pointer was not seen at both mouse positions (pointer texels: {string.Join(", ", seen)}). Log:\n" + string.Join("\n", app.LogLines()));
    }
}
