/*
 * Paints the horse's head and neck in profile, facing left, in absolute coordinates. Ear, neck,
 * mane, head and forelock are stacked in that order, so each hides the rough join of the one
 * before. Eye, cheek, nostril and smile come last and must be moved with the head's points.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A chestnut horse's head and neck in profile, with a white blaze, a flowing dark mane and a pricked ear.</summary>
internal static class Horse
{
    private static readonly SKColor _coat = new(0xC8, 0x7A, 0x42);
    private static readonly SKColor _mane = new(0x6A, 0x3C, 0x26);

    public static void Draw(SKCanvas c)
    {
        // Centred on 270 instead of Cx, because the neck and mane meet the ground between about
        // 206 and 376.
        Ink.GroundShadow(c, 270, 322, 96, 12);
        using var ear = Rounded([Pt(230, 90), Pt(236, 28), Pt(268, 84)], 0.3f);
        Ink.Blob(c, ear, _coat);
        using var neck = Smooth(Pt(236, 84), Pt(300, 110), Pt(340, 200), Pt(356, 318), Pt(206, 318), Pt(212, 220), Pt(186, 170));
        Ink.Blob(c, neck, Ink.Darken(_coat, 0.06f));
        // Follows the neck's back edge and lies over it, but the head drawn later covers its
        // front.
        using var mane = Smooth(Pt(236, 64), Pt(276, 76), Pt(316, 112), Pt(346, 170), Pt(366, 240), Pt(376, 312), Pt(344, 300), Pt(334, 236), Pt(310, 166), Pt(270, 116), Pt(236, 100));
        Ink.Blob(c, mane, _mane, () =>
        {
            using var strand = Ink.StrokePaint(Ink.Lighten(_mane, 0.25f), 5);
            using var a = Curve(Pt(262, 92), Pt(306, 136), Pt(336, 206), Pt(350, 280));
            c.DrawPath(a, strand);
        });
        using var head = Smooth(Pt(226, 74), Pt(262, 104), Pt(252, 160), Pt(176, 222), Pt(128, 262), Pt(76, 256), Pt(64, 214), Pt(108, 172), Pt(160, 112), Pt(196, 78));
        Ink.Blob(c, head, _coat, () =>
        {
            using var blaze = Smooth(Pt(196, 86), Pt(212, 96), Pt(150, 180), Pt(108, 226), Pt(96, 218), Pt(140, 160));
            Ink.Flat(c, blaze, Palette.White);
            // Drawn after the blaze so the muzzle colour covers the blaze's lower end.
            using var muzzle = Oval(92, 232, 40, 36);
            Ink.Flat(c, muzzle, new SKColor(0xF2, 0xC8, 0xA6));
        });
        // Starts close to the mane's top and covers the head's crown and the upper end of the
        // blaze, so the hair reads as continuous.
        using var forelock = Smooth(Pt(206, 60), Pt(236, 70), Pt(222, 110), Pt(196, 120), Pt(192, 92));
        Ink.Blob(c, forelock, _mane, Ink.Line * 0.85f);
        Features.Eye(c, 200, 146, 14);
        Features.Cheek(c, 176, 196, 17);
        using var nostril = Ink.FillPaint(Ink.Darken(_coat, 0.5f));
        c.DrawOval(78, 226, 7, 10, nostril);
        Features.Smile(c, 104, 254, 34, 4, Ink.Line * 0.6f);
    }
}
