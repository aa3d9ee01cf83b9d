/*
 * Paints an owl on a branch from back to front: branch and leaf, body, wings, ringed eyes, beak,
 * and last the toes, which must lie over both body and branch. Loops over s = -1 and 1 mirror the
 * wings and feet about Cx.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>An owl perched on a branch: ear tufts, big ringed eyes, folded wings.</summary>
internal static class Owl
{
    private static readonly SKColor _feathers = new(0xB4, 0x78, 0x4C);
    private static readonly SKColor _belly = new(0xF7, 0xE4, 0xC4);
    private static readonly SKColor _beak = new(0xF7, 0xA8, 0x25);

    public static void Draw(SKCanvas c)
    {
        using var branch = RoundRect(44, 292, W - 88, 26, 13);
        Ink.Blob(c, branch, Palette.DarkBrown);
        using var leaf = Leaf(Pt(322, 300), Pt(360, 266), 24);
        Ink.Blob(c, leaf, Palette.LeafGreen, Ink.Line * 0.8f);

        // The outline climbs from y = 92 in the middle to 44 at Cx ± 88, and that rise makes the
        // ear tufts without separate shapes.
        using var body = Mirrored(Cx, Pt(Cx, 92), Pt(Cx + 46, 84), Pt(Cx + 88, 44), Pt(Cx + 100, 112), Pt(Cx + 112, 196), Pt(Cx + 98, 262), Pt(Cx + 56, 300), Pt(Cx, 306));
        Ink.Blob(c, body, _feathers, () =>
        {
            using var belly = Oval(Cx, 258, 66, 70);
            Ink.Flat(c, belly, _belly);
            using var mark = Ink.StrokePaint(Ink.Mix(_belly, _feathers, 0.55f), 5);
            for (int row = 0; row < 3; row++)
            {
                for (int k = -1; k <= 1; k++)
                {
                    // Odd rows move right by 15, half the spacing of 30, to stagger the marks, and
                    // the -7 shares that shift between both sides. Row 0 lands at Cx - 37, Cx - 7
                    // and Cx + 23, row 1 at Cx - 22, Cx + 8 and Cx + 38.
                    float x = Cx + (k * 30) + (row % 2 * 15) - 7, y = 226 + (row * 26);
                    using var v = Curve(Pt(x - 9, y), Pt(x, y + 8), Pt(x + 9, y));
                    c.DrawPath(v, mark);
                }
            }
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var wing = Smooth(Pt(Cx + (s * 84), 168), Pt(Cx + (s * 120), 214), Pt(Cx + (s * 110), 268), Pt(Cx + (s * 82), 286), Pt(Cx + (s * 78), 226));
            Ink.Blob(c, wing, Ink.Darken(_feathers, 0.18f));
        }
        Features.RingEye(c, Cx - 40, 162, 38, Palette.White);
        Features.RingEye(c, Cx + 40, 162, 38, Palette.White);
        using var beak = Rounded([Pt(Cx - 15, 194), Pt(Cx + 15, 194), Pt(Cx, 222)], 0.3f);
        Ink.Blob(c, beak, _beak, Ink.Line * 0.7f);
        foreach (float s in (float[])[-1f, 1f])
        {
            for (int t = -1; t <= 1; t++)
            {
                // Three toes stand 11 apart around Cx ± 36, so the right foot has them at Cx + 25,
                // 36 and 47. They are centred at y = 300, below the branch's top edge at 292,
                // which makes them seem to grip it.
                using var toe = Oval(Cx + (s * 36) + (t * 11), 300, 7, 11);
                Ink.Blob(c, toe, _beak, Ink.Line * 0.6f);
            }
        }
    }
}
