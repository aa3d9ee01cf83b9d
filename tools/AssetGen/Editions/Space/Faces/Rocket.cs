/*
 * Paints the rocket from back to front: flame, fins, hull, then the seam, window, middle fin and
 * highlight. The hull has to follow the flame and the side fins, because it covers the flame's top
 * and the fins' inner edges. The symmetrical outlines list only the points from the centre line
 * outwards to the right and leave the left half to Mirrored.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A red-and-white rocket lifting off on a cosy flame, with a round window and two fins.</summary>
internal static class Rocket
{
    private static readonly SKColor _hull = new(0xF6, 0xF2, 0xFA);
    private static readonly SKColor _paint = new(0xEE, 0x45, 0x45);
    private static readonly SKColor _flame = new(0xFF, 0xB0, 0x2E);

    public static void Draw(SKCanvas c)
    {
        using var flame = Mirrored(Cx, Pt(Cx, 262), Pt(Cx + 34, 276), Pt(Cx + 26, 312), Pt(Cx, 346));
        Ink.Blob(c, flame, _flame, () =>
        {
            using var core = Mirrored(Cx, Pt(Cx, 270), Pt(Cx + 17, 284), Pt(Cx + 12, 306), Pt(Cx, 324));
            Ink.Flat(c, core, Palette.Yellow);
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var fin = Smooth(Pt(Cx + (s * 48), 176), Pt(Cx + (s * 98), 226), Pt(Cx + (s * 108), 290), Pt(Cx + (s * 80), 274), Pt(Cx + (s * 46), 262));
            Ink.Blob(c, fin, _paint);
        }
        using var hull = Mirrored(Cx, Pt(Cx, 26), Pt(Cx + 40, 62), Pt(Cx + 62, 130), Pt(Cx + 62, 200), Pt(Cx + 48, 262), Pt(Cx, 272));
        Ink.Blob(c, hull, _hull, () =>
        {
            using var nose = Ink.FillPaint(_paint);
            // The bands are 160 wide while the hull's points reach only 62 from Cx, so they count
            // on Blob to keep the callback's paint inside the outline.
            c.DrawRect(Cx - 80, 0, 160, 78, nose);
            c.DrawRect(Cx - 80, 214, 160, 16, nose);
            using var foot = Ink.FillPaint(Ink.Darken(_hull, 0.12f));
            c.DrawRect(Cx - 80, 244, 160, 40, foot);
            using var shade = Ink.FillPaint(new SKColor(0x8E, 0x86, 0xB8, 40));
            c.DrawRect(Cx + 30, 0, 60, 300, shade);
        });
        using var seam = Ink.StrokePaint(Palette.Outline, Ink.Line * 0.7f);
        // The seam sits at 78, exactly where the nose paint ends, so the two numbers must change
        // together.
        c.DrawLine(Cx - 40, 78, Cx + 40, 78, seam);
        SpaceInk.Porthole(c, Cx, 146, 30, Ink.Mix(_hull, new SKColor(0x9A, 0xA4, 0xC8), 0.55f));
        using var middle = RoundRect(Cx - 9, 214, 18, 60, 9);
        Ink.Blob(c, middle, _paint, Ink.Line * 0.8f);
        Ink.Gloss(c, Cx - 36, 120, 9, 30, 8, 120);
    }
}
