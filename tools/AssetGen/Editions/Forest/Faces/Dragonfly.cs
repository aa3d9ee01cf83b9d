/*
 * Paints a dragonfly from above, starting with the wings so that the thorax can cover their roots.
 * Tail, thorax and head then overlap in that order, and eyes and smile finish the head. Left and
 * right come from the sign s, applied to sideways offsets only.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>
/// A dragonfly seen from above: four broad, rainbow-tinted wings, a chubby striped tail and a big
/// round head with large shining eyes and a smile.
/// </summary>
internal static class Dragonfly
{
    private static readonly SKColor _body = new(0x1F, 0xAE, 0xA6);
    private static readonly SKColor[] _wings = [new(0x8E, 0xD4, 0xFF, 0xF2), new(0xC4, 0xA8, 0xFF, 0xF2)];

    public static void Draw(SKCanvas c)
    {
        foreach (float s in (float[])[-1f, 1f])
        {
            // Restarting at 0 for each side gives the left and right wings of a pair the same
            // colour. _wings needs an entry for every angle in the inner loop, or the index runs
            // out of range.
            int k = 0;
            foreach (var (angle, len) in new[] { (-16f, 168f), (18f, 150f) })
            {
                var root = Pt(Cx + (s * 10), angle < 0 ? 138 : 160);
                // Turns angle and length into a tip point. With y pointing down, -16 degrees and
                // 168 go about 161 outward and 46 up, from y 138 to about 92.
                var tip = Pt(root.X + (s * len * MathF.Cos(angle * MathF.PI / 180)), root.Y + (len * MathF.Sin(angle * MathF.PI / 180)));
                using var wing = Leaf(root, tip, 66);
                Ink.Radial(c, wing, _wings[k++], Lerp(root, tip, 0.35f), len, 0.5f);
                using var vein = Ink.StrokePaint(new SKColor(0x7C, 0xB8, 0xE0), 4f);
                c.DrawLine(root, Lerp(root, tip, 0.9f), vein);
                Ink.Outline(c, wing, Ink.Line * 0.9f);
            }
        }
        using var tail = RoundRect(Cx - 20, 164, 40, 168, 20);
        Ink.Blob(c, tail, _body, () =>
        {
            using var band = Ink.FillPaint(Ink.Darken(_body, 0.28f));
            // Bands start at y 196, 228, 260 and 292, and are 2 wider than the tail on either side
            // so no gap shows at its edges.
            for (int i = 0; i < 4; i++) c.DrawRect(Cx - 22, 196 + (i * 32), 44, 11, band);
        });
        using var thorax = Oval(Cx, 150, 32, 36);
        Ink.Blob(c, thorax, _body);
        using var head = Oval(Cx, 98, 58, 44);
        Ink.Blob(c, head, Ink.Lighten(_body, 0.12f));
        foreach (float s in (float[])[-1f, 1f])
        {
            using var eye = Circle(Cx + (s * 36), 80, 27);
            Ink.Blob(c, eye, new SKColor(0x3A, 0x6E, 0xE0), Ink.Line * 0.8f);
            // The pupil sits 3 further out than the eye's centre on both sides.
            using var pupil = Circle(Cx + (s * 36) + (s * 3), 84, 12);
            Ink.Flat(c, pupil, Palette.EyeDark);
            Ink.Gloss(c, Cx + (s * 36) - 8, 70, 9, 6, 0, 230);
        }
        Features.Cheek(c, Cx - 40, 114, 11);
        Features.Cheek(c, Cx + 40, 114, 11);
        Features.Smile(c, Cx, 112, 30, 9, Ink.Line * 0.7f);
    }
}
