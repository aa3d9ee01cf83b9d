/*
 * Paints four crystals, then the rock that hides their feet, then the smile and sparkles. Prism
 * builds one crystal upright and lets the canvas rotation lean it. The smile is placed separately
 * from the crystal it sits on, so moving or leaning that crystal means adjusting the smile as
 * well.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A cluster of glittering violet space crystals growing from a moon rock, the tallest one smiling.</summary>
internal static class Crystals
{
    private static readonly SKColor _gem = new(0xC4, 0x7E, 0xF4);
    private static readonly SKColor _rock = new(0xA8, 0xA4, 0xC4);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 326, 130, 12);
        Prism(c, Cx - 92, 276, 44, 150, -24, Ink.Lighten(_gem, 0.15f));
        Prism(c, Cx + 96, 276, 40, 130, 26, Ink.Lighten(_gem, 0.15f));
        Prism(c, Cx - 44, 282, 42, 184, -9, Ink.Darken(_gem, 0.05f));
        // Drawn last of the four so it overlaps its neighbours and leaves a clear front for the
        // face.
        Prism(c, Cx + 40, 282, 46, 214, 10, _gem);
        using var rock = Smooth(Pt(Cx - 150, 300), Pt(Cx - 110, 262), Pt(Cx - 30, 272), Pt(Cx + 50, 258), Pt(Cx + 140, 270), Pt(Cx + 160, 308), Pt(Cx, 326));
        Ink.Blob(c, rock, _rock, () => SpaceInk.Crater(c, Cx - 70, 300, 14, _rock));
        SpaceInk.Smiley(c, Cx + 50, 170, 0.7f);
        SpaceInk.Twinkle(c, Cx - 150, 90, 16, Palette.White);
        SpaceInk.Twinkle(c, Cx + 150, 110, 12, Palette.White);
    }

    /// <summary>A six-sided crystal standing at (x, y), <paramref name="half"/> wide each side, leaning by <paramref name="deg"/>.</summary>
    private static void Prism(SKCanvas c, float x, float y, float half, float height, float deg, SKColor color)
    {
        // Rotation pivots on the foot, so (x, y) stays put while the tip swings, left for negative
        // degrees. Without the matching Restore, the turn would carry into whatever is drawn next.
        c.Save();
        c.RotateDegrees(deg, x, y);
        float top = y - height;
        // For half 46 and height 214 at y 282, the tip is at 68 and the shoulders at 68 + 41.4 =
        // 109.4.
        using var gem = Rounded([Pt(x - half, y), Pt(x - half, top + (half * 0.9f)), Pt(x, top), Pt(x + half, top + (half * 0.9f)), Pt(x + half, y)], 0.08f);
        Ink.Blob(c, gem, color, () =>
        {
            using var face = Ink.FillPaint(Ink.Lighten(color, 0.35f));
            using var facet = Poly(Pt(x - half, y + 10), Pt(x - half, top + (half * 0.9f)), Pt(x, top), Pt(x - (half * 0.3f), top + (half * 1.1f)), Pt(x - (half * 0.3f), y + 10));
            c.DrawPath(facet, face);
        });
        c.Restore();
    }
}
