using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Sea;

/// <summary>The sea's own drawing pieces: outlined limbs, bubbles and a strip of calm water.</summary>
internal static class SeaInk
{
    public static readonly SKColor Water = new(0x7F, 0xD0, 0xF2);
    public static readonly SKColor Foam = new(0xE6, 0xF8, 0xFF);
    private static readonly SKColor _bubbleFill = new(0xDD, 0xF4, 0xFF, 210);
    private static readonly SKColor _bubbleRim = new(0x6F, 0xB4, 0xDE);

    /// <summary>
    /// Limbs along open curves (tentacles, legs, branches): every outline first, then every fill, so
    /// limbs that meet merge into one outlined shape.
    /// </summary>
    public static void Tubes(SKCanvas c, SKColor color, float width, params SKPath[] limbs)
    {
        foreach (var limb in limbs) Ink.Stroke(c, limb, Palette.Outline, width + (Ink.Line * 2));
        foreach (var limb in limbs) Ink.Stroke(c, limb, color, width);
    }

    /// <summary>A see-through bubble with a blue rim and a glint.</summary>
    public static void Bubble(SKCanvas c, float x, float y, float r)
    {
        using var b = Circle(x, y, r);
        Ink.Flat(c, b, _bubbleFill);
        Ink.Stroke(c, b, _bubbleRim, MathF.Max(2.5f, r * 0.2f));
        Ink.Gloss(c, x - (r * 0.32f), y - (r * 0.32f), r * 0.3f, r * 0.18f, -40, 230);
    }

    /// <summary>Several shapes as one outline.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var all = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            var next = all.Op(parts[i], SKPathOp.Union);
            all.Dispose();
            all = next;
        }
        return all;
    }

    /// <summary>A pool of calm water between <paramref name="left"/> and <paramref name="right"/>, its gently waving top at <paramref name="y"/>, its rounded bottom at <paramref name="bottom"/>.</summary>
    public static void WaterStrip(SKCanvas c, float left, float right, float y, float bottom = 338)
    {
        using var b = new SKPathBuilder();
        const int Humps = 5;
        float step = (right - left) / Humps;
        b.MoveTo(left, y);
        for (int k = 0; k < Humps; k++)
            b.QuadTo(left + (k * step) + (step / 2), y - 14, left + ((k + 1) * step), y);
        b.LineTo(right, bottom + 40);
        b.LineTo(left, bottom + 40);
        b.Close();
        using var waves = b.Detach();
        using var pool = Shapes.RoundRect(left, y - 30, right - left, bottom - y + 30, 24);
        using var water = waves.Op(pool, SKPathOp.Intersect);
        Ink.Vertical(c, water, y - 14, y + 70, [Ink.Lighten(Water, 0.25f), Water]);
        Ink.Within(c, water, () =>
        {
            using var foam = Ink.StrokePaint(Foam, 5);
            for (int k = 0; k < Humps - 1; k++)
            {
                float x = left + (k * step) + (step * 0.8f);
                c.DrawLine(x, y + 26 + (k % 2 * 14), x + (step * 0.45f), y + 26 + (k % 2 * 14), foam);
            }
        });
        Ink.Outline(c, water, Ink.Line * 0.8f);
    }
}
