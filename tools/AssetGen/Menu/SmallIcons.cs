/*
 * Draws the overlay icons that the menu atlas places by rectangle, each method taking the width
 * and height of its target. Tick, Muted and GoldStar scale with that size, while Selection,
 * MusicNote and Speaker use fixed lengths, so a different rectangle changes their proportions.
 * Apart from the star, each icon puts a wider stroke under its main colour, so the order of the
 * two paint calls matters.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Menu;

/// <summary>
/// The 128 × 96 overlays of the small square buttons: tick, "off" slash, selection ring, music note,
/// speaker and star. Each leaves the button's edge free and reads at thumb size.
/// </summary>
internal static class SmallIcons
{
    private static readonly SKColor _tickGreen = new(0x3D, 0xB5, 0x4A);
    private static readonly SKColor _crossRed = new(0xE8, 0x3A, 0x44);
    private static readonly SKColor _music = new(0x7A, 0x4F, 0xCF);
    private static readonly SKColor _speakerBlue = new(0x2F, 0x7D, 0xDB);

    public static void Tick(SKCanvas c, float w, float h)
    {
        using var tick = OpenPolyline(w, h);
        // At a height of 96 the strokes are about 28.8 and 16.3 wide, so roughly 6.2 of white
        // shows on each side of the green.
        Ink.Stroke(c, tick, Palette.White, h * 0.3f);
        Ink.Stroke(c, tick, _tickGreen, h * 0.17f);
    }

    /// <summary>
    /// Builds the tick as an open path; closing it would add a third side. The path outlives the
    /// builder, and the caller must dispose it. At 128 × 96 the corner lies at about (55, 69).
    /// </summary>
    private static SKPath OpenPolyline(float w, float h)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(w * 0.24f, h * 0.5f);
        b.LineTo(w * 0.43f, h * 0.72f);
        b.LineTo(w * 0.78f, h * 0.22f);
        return b.Detach();
    }

    public static void Muted(SKCanvas c, float w, float h)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(w * 0.27f, h * 0.14f);
        b.LineTo(w * 0.73f, h * 0.84f);
        using var p = b.Detach();
        Ink.Stroke(c, p, Palette.White, h * 0.22f);
        Ink.Stroke(c, p, _crossRed, h * 0.12f);
    }

    public static void Selection(SKCanvas c, float w, float h)
    {
        // The ring stops 9 short of the bottom but 7 short of the other sides, so it sits slightly
        // high.
        using var ring = RoundRect(7, 7, w - 14, h - 16, 16);
        Ink.Stroke(c, ring, new SKColor(0xE0, 0x92, 0x10), 15);
        Ink.Stroke(c, ring, new SKColor(0xFF, 0xD0, 0x3A), 10);
    }

    public static void MusicNote(SKCanvas c, float w, float h)
    {
        float cx = w / 2, cy = h / 2;
        c.Save();
        // Scaling about the centre keeps the note in the middle; the offsets and stroke widths
        // below are all enlarged 1.3 times, so the 9-wide stroke comes out at 11.7.
        c.Scale(1.3f, 1.3f, cx, cy);
        using var b = new SKPathBuilder();
        AddTiltedOval(b, cx - 18, cy + 16);
        AddTiltedOval(b, cx + 20, cy + 10);
        // Each stem ends at the height of its note head's centre, cy + 16 here and cy + 10 for the
        // right one, so a moved head needs its stem moved too.
        b.AddRect(new SKRect(cx - 9, cy - 24, cx - 3, cy + 16), SKPathDirection.Clockwise);
        b.AddRect(new SKRect(cx + 29, cy - 30, cx + 35, cy + 10), SKPathDirection.Clockwise);
        b.AddPoly([Pt(cx - 9, cy - 24), Pt(cx + 35, cy - 32), Pt(cx + 35, cy - 20), Pt(cx - 9, cy - 12)], true);
        using var note = b.Detach();
        // Merges heads, stems and beam into one shape. Simplify can return null, in which case the
        // unmerged note is painted.
        using var simple = note.Simplify();
        Ink.Stroke(c, simple ?? note, Palette.White, 9);
        Ink.Flat(c, simple ?? note, _music);
        c.Restore();
    }

    public static void Speaker(SKCanvas c, float w, float h)
    {
        float cx = w / 2, cy = h / 2;
        c.Save();
        c.Scale(1.15f, 1.15f, cx, cy);
        using var body = Rounded([Pt(cx - 34, cy - 11), Pt(cx - 20, cy - 11), Pt(cx - 2, cy - 28), Pt(cx - 2, cy + 28), Pt(cx - 20, cy + 11), Pt(cx - 34, cy + 11)], 0.12f);
        // The fill covers the inner half of this stroke, so 4.5 of white remains outside the body
        // before scaling.
        Ink.Stroke(c, body, Palette.White, 9);
        Ink.Flat(c, body, _speakerBlue);
        using var b = new SKPathBuilder();
        // Each AddArc begins its own contour, so the two waves are not joined by a line. From -50
        // over 100 degrees they open evenly about the horizontal.
        b.AddArc(new SKRect(cx - 14, cy - 18, cx + 22, cy + 18), -50, 100);
        b.AddArc(new SKRect(cx - 18, cy - 32, cx + 38, cy + 32), -50, 100);
        using var waves = b.Detach();
        Ink.Stroke(c, waves, Palette.White, 13);
        Ink.Stroke(c, waves, _speakerBlue, 6.5f);
        c.Restore();
    }

    public static void GoldStar(SKCanvas c, float w, float h)
    {
        using var star = Star(w / 2, (h / 2) + (h * 0.04f), w * 0.46f, w * 0.22f, 5, -90, 0.2f);
        // The light's centre and the gloss are both up and left of the middle, so they must move
        // together to look lit from one side.
        Ink.Radial(c, star, Palette.Gold, new SKPoint(w * 0.42f, h * 0.38f), w * 0.6f, 0.45f);
        Ink.Outline(c, star, w * 0.045f);
        Ink.Gloss(c, w * 0.4f, h * 0.36f, w * 0.09f, w * 0.05f, -30, 170);
    }

    /// <summary>A note head: an oval tilted up to the right.</summary>
    private static void AddTiltedOval(SKPathBuilder b, float cx, float cy)
    {
        using var oval = Oval(cx, cy, 12, 9);
        // Rotating about the oval's own centre tilts it without moving it; with y pointing down, a
        // negative angle raises the right end.
        var m = SKMatrix.CreateRotationDegrees(-22, cx, cy);
        b.AddPath(oval, in m, SKPathAddMode.Append);
    }
}
