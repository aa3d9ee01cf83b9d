/*
 * Draws a striped lighthouse by stacking parts so that later ones cover the joins of earlier ones.
 * The light beams lie at the very back, then come rocks, tower, lantern, gallery and roof. Nearly
 * all x positions are offsets from Cx, which keeps the building centred, while heights are fixed
 * and have to be moved together.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A red-and-white striped lighthouse on round rocks, its lamp shining both ways.</summary>
internal static class Lighthouse
{
    private static readonly SKColor _red = new(0xE8, 0x46, 0x42);
    private static readonly SKColor _lamp = new(0xFF, 0xE0, 0x6A);

    public static void Draw(SKCanvas c)
    {
        using var beam = Ink.FillPaint(_lamp);
        // Fades the lamp colour from alpha 170 at the lamp to 40 at a distance of 180. A beam's
        // lower corner is about 181 away (176 across, 44 down), so Clamp holds the last colour
        // there.
        using var fade = SKShader.CreateRadialGradient(Pt(Cx, 88), 180, [_lamp.WithAlpha(170), _lamp.WithAlpha(40)], SKShaderTileMode.Clamp);
        beam.Shader = fade;
        foreach (float s in (float[])[-1f, 1f])
        {
            using var ray = Poly(Pt(Cx, 88), Pt(Cx + (s * 176), 50), Pt(Cx + (s * 176), 132));
            c.DrawPath(ray, beam);
        }
        Ink.GroundShadow(c, Cx, 326, 130, 10);
        // The middle rock comes last and overlaps its neighbours. Ovals are 1.4 times as wide as
        // high, so r = 32 gives a half-width of 44.8.
        foreach (var (x, y, r) in new[] { (Cx - 78f, 304f, 32f), (Cx + 82f, 306f, 28f), (Cx, 310f, 36f) })
        {
            using var rock = Oval(x, y, r * 1.4f, r);
            Ink.Blob(c, rock, new SKColor(0xA8, 0xB0, 0xBC));
        }
        using var tower = Rounded([Pt(Cx - 42, 118), Pt(Cx + 42, 118), Pt(Cx + 64, 292), Pt(Cx - 64, 292)], 0.05f);
        Ink.Blob(c, tower, Palette.White, () =>
        {
            using var band = Ink.FillPaint(_red);
            // The bands are 160 wide while the tower is at most 128, so they span the sloping
            // sides without following them.
            c.DrawRect(Cx - 80, 150, 160, 38, band);
            c.DrawRect(Cx - 80, 226, 160, 38, band);
        }, 0.15f);
        using var door = Shapes.RoundRect(Cx - 15, 258, 30, 40, 14);
        Ink.Blob(c, door, Palette.Brown, Ink.Line * 0.7f);
        using var window = Circle(Cx, 206, 10);
        Ink.Flat(c, window, new SKColor(0xBE, 0xE8, 0xFA));
        Ink.Outline(c, window, Ink.Line * 0.6f);
        using var lantern = Shapes.RoundRect(Cx - 32, 66, 64, 44, 8);
        Ink.Radial(c, lantern, _lamp, Pt(Cx, 88), 40, 0.5f);
        using var bar = Ink.StrokePaint(Palette.Outline, 4);
        // The bars go between the glow and the lantern's outline, so the outline covers their
        // ends.
        c.DrawLine(Cx - 11, 66, Cx - 11, 110, bar);
        c.DrawLine(Cx + 11, 66, Cx + 11, 110, bar);
        Ink.Outline(c, lantern, Ink.Line * 0.8f);
        // Spans y 106 to 124, hiding both the tower's top at 118 and the lantern's foot at 110.
        using var gallery = Shapes.RoundRect(Cx - 60, 106, 120, 18, 8);
        Ink.Blob(c, gallery, Ink.Darken(_red, 0.1f), Ink.Line * 0.8f);
        using var roof = Rounded([Pt(Cx - 48, 70), Pt(Cx + 48, 70), Pt(Cx, 28)], 0.18f);
        Ink.Blob(c, roof, _red, Ink.Line * 0.8f);
        Ink.Gloss(c, Cx - 26, 180, 8, 40, 6);
    }
}
