/*
 * Paints one card picture, an open treasure chest, onto the canvas it is given. Everything is
 * stacked from back to front: lid, coin heap, gems, box, rim and lock, then the loose coins and
 * sparkles. The box starts at y 176 and hides the lower part of the heap, so the gold seems to lie
 * inside it.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>An open wooden treasure chest brimming with gold coins and two gems, a few coins spilt in front.</summary>
internal static class TreasureChest
{
    private static readonly SKColor _wood = new(0xB8, 0x6E, 0x3A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 150, 12);
        using var lid = Rounded([Pt(Cx - 96, 70), Pt(Cx + 96, 70), Pt(Cx + 110, 176), Pt(Cx - 110, 176)], 0.1f);
        Ink.Blob(c, lid, _wood, () =>
        {
            using var inside = Rounded([Pt(Cx - 76, 92), Pt(Cx + 76, 92), Pt(Cx + 88, 190), Pt(Cx - 88, 190)], 0.08f);
            Ink.Flat(c, inside, Ink.Darken(_wood, 0.32f));
        });
        // The circles are merged into one path so that the heap gets a single outline instead of a
        // ring around each circle. A using statement cannot hold the list, so its paths are
        // disposed by hand once the heap is drawn.
        var heap = new List<SKPath>();
        foreach (var (x, y, r) in new[] { (-78f, 172f, 26f), (-40f, 154f, 30f), (0f, 146f, 32f), (42f, 154f, 30f), (80f, 172f, 26f) })
            heap.Add(Circle(Cx + x, y, r));
        using (var gold = SeaInk.Union([.. heap]))
        {
            Ink.Blob(c, gold, Palette.Gold, () =>
            {
                using var coin = Ink.StrokePaint(Ink.Darken(Palette.Gold, 0.15f), 4);
                foreach (var (x, y) in new[] { (-56f, 160f), (-14f, 140f), (30f, 150f), (66f, 164f), (-30f, 172f), (10f, 170f) })
                    c.DrawOval(Cx + x, y, 14, 8, coin);
            });
        }
        heap.ForEach(h => h.Dispose());
        using var ruby = Rounded([Pt(Cx - 30, 126), Pt(Cx - 14, 140), Pt(Cx - 30, 160), Pt(Cx - 46, 140)], 0.2f);
        Ink.Blob(c, ruby, Palette.Red, Ink.Line * 0.7f);
        using var sapphire = Circle(Cx + 34, 132, 12);
        Ink.Blob(c, sapphire, Palette.Blue, Ink.Line * 0.7f);
        using var box = Shapes.RoundRect(Cx - 114, 176, 228, 128, 14);
        Ink.Blob(c, box, _wood, () =>
        {
            using var plank = Ink.StrokePaint(Ink.Darken(_wood, 0.18f), 4);
            // Lines at 218 and 262 split the box, 176 to 304, into boards 42, 44 and 42 units
            // high.
            foreach (float y in (float[])[218, 262]) c.DrawLine(0, y, W, y, plank);
            using var band = Ink.FillPaint(Palette.Gold);
            using var edge = Ink.StrokePaint(Palette.Outline, 3.5f);
            // DrawRect takes the left edge, so Cx - 88 and Cx + 68 with a width of 20 are mirror
            // images about Cx.
            foreach (float x in (float[])[Cx - 88, Cx + 68])
            {
                c.DrawRect(x, 176, 20, 128, band);
                c.DrawRect(x, 176, 20, 128, edge);
            }
        });
        using var rim = Shapes.RoundRect(Cx - 120, 172, 240, 18, 8);
        Ink.Blob(c, rim, Palette.Gold, Ink.Line * 0.8f);
        using var plate = Shapes.RoundRect(Cx - 20, 186, 40, 46, 10);
        Ink.Blob(c, plate, Palette.Gold, Ink.Line * 0.8f);
        using var hole = Circle(Cx, 204, 6);
        Ink.Flat(c, hole, Palette.EyeDark);
        // The slot begins at the hole's centre, y 204, so the two dark shapes join into one
        // keyhole.
        using var slot = Shapes.RoundRect(Cx - 2.5f, 204, 5, 16, 2.5f);
        Ink.Flat(c, slot, Palette.EyeDark);
        foreach (var (x, y) in new[] { (62f, 306f), (94f, 314f), (346f, 312f) })
        {
            using var coin = Oval(x, y, 20, 12);
            Ink.Blob(c, coin, Palette.Yellow, Ink.Line * 0.7f);
            Ink.Gloss(c, x - 5, y - 3, 7, 3, 0, 200);
        }
        // Here x already includes Cx, unlike the heap's offsets above.
        foreach (var (x, y, r) in new[] { (Cx - 136f, 96f, 20f), (Cx + 140f, 124f, 16f) })
        {
            using var sparkle = Star(x, y, r, r * 0.3f, 4, -90, 0.1f);
            Ink.Blob(c, sparkle, Palette.Yellow, Ink.Line * 0.6f);
        }
    }
}
