/*
 * Paints the sheep from back to front: legs, wool, ears, face, then a small curl and the features.
 * Both the wool and the curl get their outline from Fluff, which hands back a path the caller must
 * dispose.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;

/// <summary>A fluffy white sheep facing us: a cloud of wool, a dark face with soft ears and a curl on top.</summary>
internal static class Sheep
{
    private static readonly SKColor _wool = new(0xFF, 0xF8, 0xEC);
    private static readonly SKColor _face = new(0x5A, 0x48, 0x44);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 120, 13);
        foreach (float s in Sides)
            Leg(c, Cx + (s * 52), 250, 314, 26, _face, Ink.Darken(_face, 0.35f));
        using var wool = Fluff(Cx, 196, 142, 112, 14, 26);
        Ink.Blob(c, wool, _wool, () =>
        {
            // Part transparent, so the wool's lower area from y 258 is shaded instead of replaced.
            using var shade = Ink.FillPaint(new SKColor(0xE8, 0xDC, 0xC8, 150));
            c.DrawOval(Cx, 318, 160, 60, shade);
        });
        foreach (float s in Sides)
        {
            using var ear = Leaf(Pt(Cx + (s * 40), 142), Pt(Cx + (s * 104), 166), 30);
            Ink.Blob(c, ear, _face, Ink.Line * 0.8f);
            using var inner = Leaf(Pt(Cx + (s * 52), 146), Pt(Cx + (s * 94), 162), 12);
            Ink.Flat(c, inner, new SKColor(0xF0, 0x9A, 0xA8));
        }
        // Drawn after the ears to hide their roots, and before the curl, which overlaps the
        // forehead.
        using var face = Mirrored(Cx, Pt(Cx, 112), Pt(Cx + 46, 124), Pt(Cx + 56, 184), Pt(Cx + 36, 238), Pt(Cx, 248));
        Ink.Blob(c, face, _face);
        using var curl = Fluff(Cx, 114, 46, 28, 7, 12);
        Ink.Blob(c, curl, _wool, Ink.Line * 0.8f);
        Eyes(c, Cx, 178, 48, 11, 70, 30, 11);
        using var white = Ink.FillPaint(new SKColor(0xFF, 0xFF, 0xFF, 60));
        c.DrawOval(Cx, 222, 30, 16, white);
        Features.Nose(c, Cx, 214, 22, new SKColor(0x2A, 0x1E, 0x1C));
        Features.Smile(c, Cx, 230, 22, 4, Ink.Line * 0.55f);
    }

    /// <summary>A woolly outline: <paramref name="bumps"/> round puffs of radius <paramref name="puff"/> around an oval.</summary>
    public static SKPath Fluff(float cx, float cy, float rx, float ry, int bumps, float puff)
    {
        var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        for (int i = 0; i < bumps; i++)
        {
            // Spaces the puffs evenly in radians: 14 bumps sit about 25.7 degrees apart, the first
            // at the far right. With zero bumps the loop is skipped and the plain oval remains.
            float a = i * 2 * MathF.PI / bumps;
            // Centres lie on the oval itself, so the shape reaches rx + puff to the right, 142 +
            // 26 = 168 for the body.
            b.AddCircle(cx + (rx * MathF.Cos(a)), cy + (ry * MathF.Sin(a)), puff, SKPathDirection.Clockwise);
        }
        using var raw = b.Detach();
        // Simplify merges the overlapping circles into one outline, so no inner arcs get stroked.
        // It can return null, and the fallback must be a copy because raw is disposed on return.
        return raw.Simplify() ?? new SKPath(raw);
    }
}
