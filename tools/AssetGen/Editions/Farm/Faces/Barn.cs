/*
 * Paints the barn as stacked layers, each covering part of the one before: roof, walls, loft,
 * door, then the pale trim. Boards, hay and door crosses are detail callbacks that Ink.Blob runs
 * clipped to their part and before its outline, so they may overrun the shape. The trim strokes
 * come last because they lie on edges already outlined in cocoa.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A red barn with a white-trimmed roof, big crossed doors and a hay loft peeking out.</summary>
internal static class Barn
{
    private static readonly SKColor _wall = new(0xD8, 0x3E, 0x36);
    private static readonly SKColor _trim = new(0xFF, 0xF8, 0xEE);
    private static readonly SKColor _roof = new(0x8A, 0x4A, 0x3A);
    private static readonly SKColor _hay = new(0xFF, 0xD2, 0x5A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 150, 12);
        using var roof = Rounded([Pt(Cx, 34), Pt(Cx + 104, 74), Pt(Cx + 150, 170), Pt(Cx - 150, 170), Pt(Cx - 104, 74)], 0.08f);
        Ink.Blob(c, roof, _roof);
        // The walls repeat the roof's gable further in, so the roof stays visible only as a band
        // around them.
        using var walls = Poly(Pt(Cx, 58), Pt(Cx + 90, 92), Pt(Cx + 126, 164), Pt(Cx + 126, 312), Pt(Cx - 126, 312), Pt(Cx - 126, 164), Pt(Cx - 90, 92));
        Ink.Blob(c, walls, _wall, () =>
        {
            using var board = Ink.StrokePaint(Ink.Darken(_wall, 0.12f), 3.5f);
            // Steps from Cx - 104 to Cx + 104, giving nine seams 26 apart; the clip cuts their
            // tops to the slope of the gable.
            for (float x = Cx - 104; x < Cx + 120; x += 26) c.DrawLine(x, 60, x, 312, board);
        });
        using var loft = RoundRect(Cx - 34, 104, 68, 54, 10);
        Ink.Blob(c, loft, Ink.Darken(_wall, 0.45f), () =>
        {
            using var hay = Smooth(Pt(Cx - 40, 160), Pt(Cx - 20, 128), Pt(Cx, 140), Pt(Cx + 22, 124), Pt(Cx + 40, 160));
            Ink.Flat(c, hay, _hay);
        }, 0.1f);
        // Five texels of trim centred on a seven-texel outline leave one texel of cocoa on either
        // side.
        Ink.Stroke(c, loft, _trim, 5);
        using var door = RoundRect(Cx - 72, 196, 144, 116, 6);
        Ink.Blob(c, door, _wall, () =>
        {
            using var cross = Ink.StrokePaint(_trim, 10);
            // Each door leaf is 72 wide and gets two corner-to-corner diagonals; the last line is
            // the post between the leaves.
            c.DrawLine(Cx - 72, 196, Cx, 312, cross);
            c.DrawLine(Cx, 196, Cx - 72, 312, cross);
            c.DrawLine(Cx, 196, Cx + 72, 312, cross);
            c.DrawLine(Cx + 72, 196, Cx, 312, cross);
            c.DrawLine(Cx, 196, Cx, 312, cross);
        });
        using var frame = Ink.StrokePaint(_trim, 10);
        // At 10 wide on the same rectangle, this stroke hides the door's 7-wide cocoa outline
        // completely.
        c.DrawRoundRect(Cx - 72, 196, 144, 116, 6, 6, frame);
        using var eaves = Curve(Pt(Cx - 148, 168), Pt(Cx - 104, 74), Pt(Cx, 36), Pt(Cx + 104, 74), Pt(Cx + 148, 168));
        Ink.Stroke(c, eaves, _trim, 9);
    }
}
