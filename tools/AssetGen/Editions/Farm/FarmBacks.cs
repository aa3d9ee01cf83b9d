using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Faces;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Farm;

/// <summary>
/// The farm's four card-back styles, in the order of the card-back setting: a wheat field, a windy
/// sky, a gingham cloth and a picket fence. Their colours are the house families (green, blue,
/// orange, purple) that the sparkle rows follow; their emblems (a wheat sheaf, a windmill, a
/// horseshoe, a cart wheel) are none of the faces.
/// </summary>
internal static class FarmBacks
{
    public static readonly BackStyle Wheat = new(new SKColor(0x47, 0xA8, 0x4E), new SKColor(0x6E, 0xC4, 0x68), WheatPattern, SheafEmblem);
    public static readonly BackStyle Windy = new(new SKColor(0x3A, 0x7B, 0xDB), new SKColor(0x9C, 0xC8, 0xFF), CloudPattern, WindmillEmblem);
    public static readonly BackStyle Gingham = new(new SKColor(0xF5, 0x8A, 0x24), new SKColor(0xFF, 0xC2, 0x74), GinghamPattern, HorseshoeEmblem);
    public static readonly BackStyle Fence = new(new SKColor(0x8A, 0x56, 0xD2), new SKColor(0xB4, 0x8C, 0xEE), FencePattern, WheelEmblem);

    public static readonly BackStyle[] All = [Wheat, Windy, Gingham, Fence];

    /// <summary>Ears of wheat leaning left and right in staggered rows.</summary>
    private static void WheatPattern(SKCanvas c, SKColor light)
    {
        for (int row = 0; row < 7; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                float x = 14 + (col * 52) + (row % 2 * 26), y = 40 + (row * 54);
                c.Save();
                c.RotateDegrees((row + col) % 2 == 0 ? -16 : 16, x, y);
                Ear(c, x, y, 15, light);
                c.Restore();
            }
        }
    }

    /// <summary>One ear of wheat, its foot at (x, y) and <paramref name="s"/> its grain size: a stalk and three pairs of grains.</summary>
    private static void Ear(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var stalk = Ink.StrokePaint(color, s * 0.22f);
        c.DrawLine(x, y, x, y - (s * 2.6f), stalk);
        for (int k = 0; k < 3; k++)
        {
            float gy = y - (s * 1.1f) - (k * s * 0.62f);
            foreach (float side in Parts.Sides)
            {
                using var grain = Leaf(Pt(x, gy), Pt(x + (side * s * 0.55f), gy - (s * 0.6f)), s * 0.55f);
                Ink.Flat(c, grain, color);
            }
        }
        using var top = Leaf(Pt(x, y - (s * 2.2f)), Pt(x, y - (s * 3f)), s * 0.5f);
        Ink.Flat(c, top, color);
    }

    /// <summary>Small puffy clouds between rows of dots, like a breezy sky.</summary>
    private static void CloudPattern(SKCanvas c, SKColor light)
    {
        using var dot = Ink.FillPaint(light);
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 7; col++)
            {
                float x = 20 + (col * 66) + (row % 2 * 33), y = 20 + (row * 48);
                if (row % 2 == 0)
                {
                    using var cloud = Puff(x, y, 11);
                    Ink.Flat(c, cloud, light);
                }
                else
                {
                    c.DrawCircle(x, y, 5, dot);
                }
            }
        }
    }

    /// <summary>A little cloud of three puffs on a flat base, <paramref name="s"/> its puff radius.</summary>
    private static SKPath Puff(float x, float y, float s)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(x - (s * 2), y, x + (s * 2), y + (s * 1.1f)), s * 0.55f, s * 0.55f, SKPathDirection.Clockwise);
        b.AddCircle(x - (s * 0.95f), y + (s * 0.2f), s * 0.8f, SKPathDirection.Clockwise);
        b.AddCircle(x + (s * 0.1f), y - (s * 0.25f), s, SKPathDirection.Clockwise);
        b.AddCircle(x + (s * 1.1f), y + (s * 0.25f), s * 0.7f, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        return raw.Simplify() ?? new SKPath(raw);
    }

    /// <summary>A gingham check: light bands across and down, where they cross the check is lightest.</summary>
    private static void GinghamPattern(SKCanvas c, SKColor light)
    {
        using var band = Ink.FillPaint(light.WithAlpha(130));
        const float Step = 44, BandWidth = 22;
        for (float v = 4; v < CardFace.W; v += Step) c.DrawRect(v, 0, BandWidth, CardFace.H, band);
        for (float v = 4; v < CardFace.H; v += Step) c.DrawRect(0, v, CardFace.W, BandWidth, band);
    }

    /// <summary>Rows of white-tipped pickets on two rails, as a farmyard fence.</summary>
    private static void FencePattern(SKCanvas c, SKColor light)
    {
        using var rail = Ink.FillPaint(light);
        for (int row = 0; row < 5; row++)
        {
            float y = 20 + (row * 78);
            c.DrawRect(0, y + 22, CardFace.W, 8, rail);
            c.DrawRect(0, y + 44, CardFace.W, 8, rail);
            for (int k = 0; k < 12; k++)
            {
                float x = (k * 38) + (row % 2 * 19);
                using var picket = Rounded([Pt(x - 9, y + 62), Pt(x - 9, y + 10), Pt(x, y), Pt(x + 9, y + 10), Pt(x + 9, y + 62)], 0.2f);
                Ink.Flat(c, picket, light);
            }
        }
    }

    /// <summary>Five ears of wheat bound at the waist with a band.</summary>
    private static void SheafEmblem(SKCanvas c, float x, float y, float r)
    {
        for (int k = -2; k <= 2; k++)
        {
            c.Save();
            c.RotateDegrees(k * 15, x, y + (r * 0.3f));
            using var stalk = Ink.StrokePaint(Palette.Cream, r * 0.07f);
            c.DrawLine(x, y + (r * 0.85f), x, y - (r * 0.2f), stalk);
            Ear(c, x, y - (r * 0.16f), r * 0.3f, Palette.Cream);
            c.Restore();
        }
        using var tie = RoundRect(x - (r * 0.26f), y + (r * 0.2f), r * 0.52f, r * 0.18f, r * 0.08f);
        Ink.Flat(c, tie, Ink.Darken(Wheat.Base, 0.25f));
        Ink.Stroke(c, tie, Palette.Cream, r * 0.06f);
    }

    /// <summary>A windmill: a tapering tower with a door, four latticed sails crossed on a hub.</summary>
    private static void WindmillEmblem(SKCanvas c, float x, float y, float r)
    {
        using var tower = Rounded([Pt(x - (r * 0.22f), y - (r * 0.12f)), Pt(x + (r * 0.22f), y - (r * 0.12f)), Pt(x + (r * 0.42f), y + (r * 0.92f)), Pt(x - (r * 0.42f), y + (r * 0.92f))], 0.12f);
        Ink.Flat(c, tower, Palette.Cream);
        using var door = RoundRect(x - (r * 0.1f), y + (r * 0.6f), r * 0.2f, r * 0.32f, r * 0.1f);
        Ink.Flat(c, door, Ink.Darken(Windy.Base, 0.15f));
        using var lattice = Ink.StrokePaint(Ink.Darken(Windy.Base, 0.1f), r * 0.04f);
        for (int i = 0; i < 4; i++)
        {
            c.Save();
            c.RotateDegrees(45 + (i * 90), x, y - (r * 0.1f));
            using var sail = RoundRect(x + (r * 0.1f), y - (r * 0.24f), r * 0.68f, r * 0.26f, r * 0.05f);
            Ink.Flat(c, sail, Palette.Cream);
            for (int k = 1; k < 4; k++) c.DrawLine(x + (r * (0.1f + (k * 0.17f))), y - (r * 0.24f), x + (r * (0.1f + (k * 0.17f))), y + (r * 0.02f), lattice);
            c.Restore();
        }
        using var hub = Circle(x, y - (r * 0.1f), r * 0.13f);
        Ink.Flat(c, hub, Palette.Cream);
        Ink.Stroke(c, hub, Ink.Darken(Windy.Base, 0.15f), r * 0.05f);
    }

    /// <summary>A lucky horseshoe, open side up, with its nail holes.</summary>
    private static void HorseshoeEmblem(SKCanvas c, float x, float y, float r)
    {
        float ring = r * 0.58f;
        using var b = new SKPathBuilder();
        b.ArcTo(new SKRect(x - ring, y - ring + (r * 0.08f), x + ring, y + ring + (r * 0.08f)), -62, 304, true);
        using var arc = b.Detach();
        using var shoe = Ink.StrokePaint(Palette.Cream, r * 0.34f);
        c.DrawPath(arc, shoe);
        using var hole = Ink.FillPaint(Ink.Darken(Gingham.Base, 0.2f));
        for (int k = 0; k < 6; k++)
        {
            var p = OnCircle(x, y + (r * 0.08f), ring, -40 + (k * 52));
            c.DrawCircle(p.X, p.Y, r * 0.065f, hole);
        }
    }

    /// <summary>A wooden cart wheel: rim, eight spokes and a round hub.</summary>
    private static void WheelEmblem(SKCanvas c, float x, float y, float r)
    {
        using var rim = Ink.StrokePaint(Palette.Cream, r * 0.16f);
        c.DrawCircle(x, y, r * 0.78f, rim);
        using var spoke = Ink.StrokePaint(Palette.Cream, r * 0.1f);
        for (int k = 0; k < 8; k++)
        {
            var p = OnCircle(x, y, r * 0.75f, k * 45);
            c.DrawLine(x, y, p.X, p.Y, spoke);
        }
        using var hub = Circle(x, y, r * 0.22f);
        Ink.Flat(c, hub, Palette.Cream);
        using var axle = Circle(x, y, r * 0.08f);
        Ink.Flat(c, axle, Ink.Darken(Fence.Base, 0.15f));
    }
}
