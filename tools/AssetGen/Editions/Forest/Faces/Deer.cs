/*
 * Paints a deer's head from the front. The loop builds antler and ear for each side by flipping
 * the sign of the offset from Cx, and the head then covers their roots. Face details come last, on
 * top of the head.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A young deer's head with branching antlers and wide leaf-shaped ears.</summary>
internal static class Deer
{
    private static readonly SKColor _fur = new(0xC9, 0x86, 0x4C);
    private static readonly SKColor _antler = new(0xF2, 0xD9, 0xAE);

    public static void Draw(SKCanvas c)
    {
        foreach (float s in (float[])[-1f, 1f])
        {
            // The main beam and two prongs are joined into one path so that the dark stroke for
            // all three lies beneath the light one; stroking them one by one would leave dark
            // lines across the forks.
            using var ab = new SKPathBuilder();
            ab.AddPath(Curve(Pt(Cx + (s * 30), 118), Pt(Cx + (s * 48), 80), Pt(Cx + (s * 60), 34)));
            ab.AddPath(Curve(Pt(Cx + (s * 48), 80), Pt(Cx + (s * 80), 66), Pt(Cx + (s * 104), 42)));
            ab.AddPath(Curve(Pt(Cx + (s * 54), 54), Pt(Cx + (s * 30), 40)));
            using var antler = ab.Detach();
            Ink.Stroke(c, antler, Palette.Outline, 24);
            Ink.Stroke(c, antler, _antler, 11);
            using var ear = Leaf(Pt(Cx + (s * 50), 148), Pt(Cx + (s * 146), 118), 46);
            Ink.Blob(c, ear, _fur);
            using var inner = Leaf(Pt(Cx + (s * 66), 144), Pt(Cx + (s * 130), 124), 20);
            Ink.Flat(c, inner, Palette.Pink);
        }
        // Lists just the right half, starting and ending on the axis; Mirrored supplies the left.
        using var head = Mirrored(Cx, Pt(Cx, 100), Pt(Cx + 56, 110), Pt(Cx + 78, 162), Pt(Cx + 64, 232), Pt(Cx + 44, 290), Pt(Cx, 308));
        Ink.Blob(c, head, _fur, () =>
        {
            // The muzzle reaches y 314, below the head's lowest point at 308, so it relies on
            // Ink.Blob to trim it.
            using var muzzle = Oval(Cx, 272, 48, 42);
            Ink.Flat(c, muzzle, Palette.Cream);
            using var spot = Ink.FillPaint(Palette.White.WithAlpha(220));
            c.DrawCircle(Cx - 14, 128, 7, spot);
            c.DrawCircle(Cx + 12, 142, 6, spot);
            c.DrawCircle(Cx - 2, 156, 5, spot);
        });
        Features.Eye(c, Cx - 36, 188, 15);
        Features.Eye(c, Cx + 36, 188, 15);
        Features.Cheek(c, Cx - 56, 232, 14);
        Features.Cheek(c, Cx + 56, 232, 14);
        using var nose = Oval(Cx, 256, 17, 11);
        Ink.Flat(c, nose, Palette.EyeDark);
        Ink.Gloss(c, Cx - 5, 252, 5, 3, 0, 200);
        Features.Smile(c, Cx, 280, 26, 4, Ink.Line * 0.6f);
    }
}
