using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A dragonfly seen from above: four long glassy wings and a slim striped tail.</summary>
internal static class Dragonfly
{
    private static readonly SKColor Body = new(0x2C, 0xB5, 0xB0);
    private static readonly SKColor Wing = new(0xD8, 0xF2, 0xFF, 0xE6);

    public static void Draw(SKCanvas c)
    {
        foreach (float s in (float[])[-1f, 1f])
        {
            foreach (var (angle, len) in new[] { (-14f, 156f), (16f, 140f) })
            {
                var root = Pt(Cx + (s * 8), angle < 0 ? 126 : 146);
                var tip = Pt(root.X + (s * len * MathF.Cos(angle * MathF.PI / 180)), root.Y + (len * MathF.Sin(angle * MathF.PI / 180)));
                using var wing = Leaf(root, tip, 46);
                Ink.Flat(c, wing, Wing);
                using var vein = Ink.StrokePaint(new SKColor(0x9C, 0xD4, 0xEE), 3.5f);
                c.DrawLine(root, Lerp(root, tip, 0.92f), vein);
                Ink.Outline(c, wing, Ink.Line * 0.75f);
            }
        }
        using var tail = RoundRect(Cx - 13, 150, 26, 170, 13);
        Ink.Blob(c, tail, Body, () =>
        {
            using var band = Ink.FillPaint(Ink.Darken(Body, 0.3f));
            for (int i = 0; i < 5; i++) c.DrawRect(Cx - 14, 178 + (i * 28), 28, 8, band);
        });
        using var thorax = Oval(Cx, 138, 24, 34);
        Ink.Blob(c, thorax, Body);
        using var head = Oval(Cx, 92, 42, 32);
        Ink.Blob(c, head, Body);
        foreach (float s in (float[])[-1f, 1f])
        {
            using var eye = Circle(Cx + (s * 30), 80, 20);
            Ink.Blob(c, eye, new SKColor(0x3C, 0x7C, 0xD8), Ink.Line * 0.7f);
            Ink.Gloss(c, Cx + (s * 30) - 6, 72, 7, 5, 0, 210);
        }
        Features.Smile(c, Cx, 104, 24, 5, Ink.Line * 0.6f);
    }
}
