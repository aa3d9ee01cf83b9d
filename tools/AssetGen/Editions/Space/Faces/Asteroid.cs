/*
 * Paints two pebbles and then the large rock, with its gloss and smile last because the rock's
 * fill would cover them. Colours derive from _rock, so changing that one field recolours stone and
 * craters together. Coordinates are absolute, so moving the rock means moving its craters, gloss
 * and face too.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A lumpy, smiling space rock tumbling along with two little pebble friends.</summary>
internal static class Asteroid
{
    private static readonly SKColor _rock = new(0xB4, 0x9C, 0x88);

    public static void Draw(SKCanvas c)
    {
        using var small = Smooth(Pt(40, 270), Pt(62, 250), Pt(86, 262), Pt(78, 292), Pt(50, 294));
        Ink.Blob(c, small, Ink.Darken(_rock, 0.06f));
        using var tiny = Smooth(Pt(330, 58), Pt(352, 50), Pt(366, 70), Pt(346, 84));
        Ink.Blob(c, tiny, Ink.Darken(_rock, 0.06f), Ink.Line * 0.8f);
        using var rock = Smooth(Pt(110, 110), Pt(190, 80), Pt(270, 96), Pt(334, 140), Pt(350, 206), Pt(300, 262), Pt(220, 270), Pt(140, 250), Pt(96, 200), Pt(80, 150));
        // The craters receive the rock's own colour, keeping them matched to the surface.
        Ink.Blob(c, rock, _rock, () =>
        {
            SpaceInk.Crater(c, 146, 132, 20, _rock);
            SpaceInk.Crater(c, 300, 222, 16, _rock);
            SpaceInk.Crater(c, 282, 122, 10, _rock);
            SpaceInk.Crater(c, 170, 236, 11, _rock);
        });
        Ink.Gloss(c, 170, 104, 22, 9, -15, 110);
        SpaceInk.Smiley(c, 218, 170, 1f);
    }
}
