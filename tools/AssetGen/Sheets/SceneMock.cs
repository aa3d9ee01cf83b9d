/*
 * Draws two mock screens from atlas pictures by projecting world-space rectangles onto a flat
 * canvas. Game paints only the page; Settings paints the same page through DrawGame, dims it and
 * lays the menu over it. Both place pictures through Quad, which turns a centre, size and camera
 * distance into pixels. Nothing is sorted by depth, so the order of the calls alone decides what
 * covers what.
 */
using Peekaboo.AssetGen.Interface;
using Peekaboo.AssetGen.Menu;
using Peekaboo.AssetGen.Meshes;
using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.AssetGen.Sheets;

/// <summary>
/// Mock screenshots at 1280 × 720 that place the atlases' pictures where the game puts them (a
/// 60° camera at 16:9): page 3 with a few cards turned, and the settings menu over it. They show
/// how the pictures work together; the game's own texts are missing.
/// </summary>
internal static class SceneMock
{
    private const int W = 1280, H = 720;
    /// <summary>
    /// Half the 60° field of view is 30°, or π / 6; multiplied by a distance, its tangent gives
    /// half the visible height there.
    /// </summary>
    private static readonly float _tan = MathF.Tan(MathF.PI / 6);

    public static byte[] Game(SKImage faces, SKImage ui, SKImage fon) => Png.Render(W, H, c => DrawGame(c, faces, ui, fon));

    public static byte[] Settings(SKImage faces, SKImage ui, SKImage fon, SKImage menu, SKImage modes) => Png.Render(W, H, c =>
    {
        DrawGame(c, faces, ui, fon);
        using var dim = new SKPaint { Color = new SKColor(0, 0, 0, 110) };
        c.DrawRect(0, 0, W, H, dim);
        const float Depth = 18.5f;
        Quad(c, menu, a_menu.dialog_long, Depth, 0.11765f * -1, 1.612385f, 18.221323f, 9.291337f);
        for (int page = 1; page <= 10; page++)
        {
            // Two rows of five: page 7 gives k = 1, so x = -6.346 + 3.0865 = -3.2595, in the lower
            // row at y = 0.246.
            int k = (page - 1) % 5;
            float x = -6.346f + (k * 12.346f / 4), y = page <= 5 ? 2.646f : 0.246f;
            float tw = 4.991f * 9 / 16 * 1.05f, th = 3.761f * 9 / 16 * 1.05f;
            Quad(c, menu, a_menu.ad, Depth, x, y, tw, th);
            Quad(c, modes, a.mem_modes.All[page - 1], Depth, x, y, 1.2f * th, 0.9f * th);
        }
        float sh = 1.32f * 0.6953096f / 0.92807335f;
        float[] xs = [-5.14f, -3.86f, -2.58f, -1.30f];
        for (int i = 0; i < 4; i++)
        {
            Quad(c, menu, a_menu.set_empty, Depth, xs[i], -1.556f, 1.32f, sh);
            // Marks the first slot as the selected one; it goes between the empty slot and the
            // icon so that the icon stays visible.
            if (i == 0) Quad(c, menu, a_menu.set_mode_select, Depth, xs[i], -1.556f, 1.32f * 1.02f, sh * 1.02f);
            Quad(c, menu, MenuAtlas.BackIcons[i], Depth, xs[i], -1.556f, 1.32f * 1.02f, sh * 1.02f);
        }
        Quad(c, menu, a_menu.set_empty, Depth, 3.82f, -1.556f, 1.32f, sh);
        Quad(c, menu, a_menu.set_sound, Depth, 3.82f, -1.556f, 1.32f * 1.02f, sh * 1.02f);
        Quad(c, menu, a_menu.set_empty, Depth, 5.10f, -1.556f, 1.32f, sh);
        Quad(c, menu, a_menu.set_music, Depth, 5.10f, -1.556f, 1.32f * 1.02f, sh * 1.02f);
        Quad(c, menu, a_menu.set_mute, Depth, 5.10f, -1.556f, 1.32f * 1.02f, sh * 1.02f);
        float bw = 4.0416f * 0.24834953f / 0.42049316f;
        Quad(c, menu, a_menu.button_1_1, Depth, 1.25f, -1.556f, bw, 0.42049316f * bw);
    });

    private static void DrawGame(SKCanvas c, SKImage faces, SKImage ui, SKImage fon)
    {
        c.DrawImage(fon, Atlas.Texels(a_fon.fon), SKRect.Create(0, 0, W, H), new SKSamplingOptions(SKFilterMode.Linear), null);
        var layout = Peekaboo.Game.PageLayouts.All[2];
        float depth = 100 - 51.621f;
        int i = 0;
        // Positions of the face-up cards, counted from 0 along each row in turn, as i does below.
        int[] open = [1, 6, 9, 10];
        foreach (float y in layout.Y)
        {
            foreach (float x in layout.X)
            {
                float cw = CardMesh.Width * layout.Scale, ch = CardMesh.Height * layout.Scale;
                // Multiplying by 3 spreads the faces over the atlas, and the remainder keeps the
                // index under 25: cards 1, 6, 9 and 10 show faces 3, 18, 2 and 5.
                if (Array.IndexOf(open, i) >= 0) Quad(c, faces, a_cards.All[(i * 3) % 25], depth, x, y, cw, ch);
                else Quad(c, ui, InterfaceAtlas.Backs[0], depth, x, y, cw, ch);
                i++;
            }
        }
        // Half the visible height and width at distance 39, about 22.5 and 40. A button 4 units
        // wide, centred 2.2 from both edges, leaves a margin of 0.2.
        float hy = 39 * _tan, hx = hy * W / H;
        Quad(c, ui, a_interface.settings, 39, -hx + 2.2f, hy - 2.2f, 4, 4);
    }

    /// <summary>Draws an atlas rectangle as a quad centred on world (x, y) at the given distance from the camera.</summary>
    private static void Quad(SKCanvas c, SKImage atlas, float[] rect, float depth, float x, float y, float w, float h)
    {
        // Pixels per world unit, smaller with distance: about 16 at depth 39.
        float scale = H / 2f / (depth * _tan);
        // World y points up and canvas y down, so the top edge comes from y + h / 2, subtracted
        // from the middle of the canvas.
        var dest = SKRect.Create((W / 2f) + ((x - (w / 2)) * scale), (H / 2f) - ((y + (h / 2)) * scale), w * scale, h * scale);
        c.DrawImage(atlas, Atlas.Texels(rect), dest, new SKSamplingOptions(SKFilterMode.Linear), null);
    }
}
