/*
 * Paints a farm card face back to front, as one of the Draw methods listed in FarmEdition. Handle
 * and spout come before the can so that its body hides their roots. Apart from the shadow,
 * positions are plain canvas numbers, so moving the can means moving its band, flower, gloss and
 * attached pieces too.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A blue watering can side on, its long spout sprinkling three drops, with a round handle on top.</summary>
internal static class WateringCan
{
    private static readonly SKColor _tin = new(0x4A, 0x9B, 0xE8);
    private static readonly SKColor _drop = new(0x8E, 0xD2, 0xFA);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx - 20, 320, 120, 12);
        // Both ends stop at y = 150, ten below the can's top edge at 140, so no gap shows at the
        // joints.
        using var handle = Curve(Pt(110, 150), Pt(120, 78), Pt(190, 62), Pt(240, 96), Pt(246, 150));
        Tube(c, handle, Ink.Darken(_tin, 0.1f), 16);
        using var spout = Poly(Pt(256, 214), Pt(330, 110), Pt(348, 122), Pt(276, 256));
        Ink.Blob(c, spout, Ink.Darken(_tin, 0.08f));
        using var rose = Rounded([Pt(318, 96), Pt(352, 70), Pt(376, 108), Pt(346, 130)], 0.3f);
        Ink.Blob(c, rose, _tin, Ink.Line * 0.85f);
        using var can = RoundRect(84, 140, 184, 172, 34);
        Ink.Blob(c, can, _tin, () =>
        {
            using var band = Ink.FillPaint(Ink.Lighten(_tin, 0.3f));
            c.DrawRect(84, 164, 184, 18, band);
            using var flower = Star(176, 250, 30, 17, 5, -90, 0.5f);
            Ink.Flat(c, flower, Palette.Yellow);
            using var heart = Circle(176, 250, 10);
            Ink.Flat(c, heart, Palette.Gold);
        });
        Ink.Gloss(c, 112, 230, 10, 30, 0);
        foreach (var (x, y) in new[] { (372f, 150f), (356f, 186f), (382f, 204f) })
        {
            // Each drop is mirrored about its own x, not Cx, and is 28 tall: the first spans 134
            // to 162, just below the rose's lowest corner at 130.
            using var drop = Mirrored(x, Pt(x, y - 16), Pt(x + 8, y), Pt(x + 7, y + 8), Pt(x, y + 12));
            Ink.Blob(c, drop, _drop, Ink.Line * 0.6f);
        }
    }
}
