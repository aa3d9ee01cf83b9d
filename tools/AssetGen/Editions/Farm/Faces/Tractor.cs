/*
 * Paints the tractor side on in absolute coordinates, from the chimney at the back to the wheels
 * at the front. Draw builds the bodywork in overlapping boxes and then calls Wheel twice, so the
 * tyres cover the lower edges of cab and bonnet. Wheel uses only its arguments and the shared
 * colours, which lets one routine serve both sizes.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A little red tractor side on: a big back wheel, a small front wheel, a roomy cab and a puffing chimney.</summary>
internal static class Tractor
{
    private static readonly SKColor _paint = new(0xE8, 0x44, 0x3A);
    private static readonly SKColor _tyre = new(0x4A, 0x40, 0x3E);
    private static readonly SKColor _hub = new(0xFF, 0xCC, 0x3A);
    private static readonly SKColor _glass = new(0xC8, 0xEC, 0xFA);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 150, 12);
        // Ends at y 162, below the bonnet's top at 150, so the bonnet hides its foot.
        using var chimney = RoundRect(280, 92, 18, 70, 7);
        Ink.Blob(c, chimney, _tyre, Ink.Line * 0.8f);
        using var puff = Ink.FillPaint(new SKColor(0xE4, 0xE4, 0xEC));
        c.DrawCircle(304, 70, 14, puff);
        c.DrawCircle(322, 52, 10, puff);
        using var cab = RoundRect(100, 72, 118, 150, 22);
        Ink.Blob(c, cab, _paint, () =>
        {
            using var window = RoundRect(120, 92, 78, 72, 14);
            Ink.Flat(c, window, _glass);
            Ink.Gloss(c, 142, 112, 14, 8, -30, 200);
        });
        // Overhangs the cab by 14 on each side and covers its top edge.
        using var roof = RoundRect(86, 60, 146, 24, 12);
        Ink.Blob(c, roof, Ink.Darken(_paint, 0.12f), Ink.Line * 0.9f);
        using var bonnet = RoundRect(200, 150, 156, 92, 26);
        Ink.Blob(c, bonnet, _paint, () =>
        {
            using var grille = Ink.StrokePaint(Ink.Darken(_paint, 0.25f), 6);
            for (int k = 0; k < 3; k++) c.DrawLine(232 + (k * 22), 172, 232 + (k * 22), 222, grille);
        });
        using var lamp = Circle(346, 176, 16);
        Ink.Blob(c, lamp, _hub, Ink.Line * 0.8f);
        // Centre height plus radius gives 318 here and 316 for the front wheel, so both rest near
        // the same ground. Change y along with the radius.
        Wheel(c, 140, 248, 70, 34);
        Wheel(c, 310, 272, 44, 20);
    }

    private static void Wheel(SKCanvas c, float x, float y, float r, float hub)
    {
        using var tyre = Circle(x, y, r);
        Ink.Blob(c, tyre, _tyre, () =>
        {
            using var tread = Ink.StrokePaint(Ink.Lighten(_tyre, 0.18f), 6);
            for (int k = 0; k < 12; k++)
            {
                var a = OnCircle(x, y, r - 2, k * 30);
                // The inner end is turned 10 degrees further than the outer one, which slants each
                // of the 12 treads. The depth is a fixed 10 whatever the radius, so r must exceed
                // hub by more than 12 to keep treads clear of the hub.
                var b = OnCircle(x, y, r - 12, (k * 30) + 10);
                c.DrawLine(a, b, tread);
            }
        });
        using var centre = Circle(x, y, hub);
        Ink.Blob(c, centre, _hub, Ink.Line * 0.8f);
        // Scales with the hub: 34 gives a radius of 10.2 and 20 gives 6.
        using var bolt = Circle(x, y, hub * 0.3f);
        Ink.Flat(c, bolt, Ink.Darken(_hub, 0.3f));
    }
}
