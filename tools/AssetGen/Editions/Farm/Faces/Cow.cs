/*
 * Paints the cow in fixed coordinates on a canvas shrunk to nine tenths: tail, legs and udder, the
 * body over their upper ends, then horns, ears, head, muzzle and face. The head parts are centred
 * on x = 104, not on Cx, so moving the head means changing that number throughout. The shadow is
 * drawn before Save and keeps its full size. The closing Restore gives the caller back an unscaled
 * canvas.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;

/// <summary>A black-and-white cow standing side on, her friendly face turned to us, with a pink muzzle and a swishing tail.</summary>
internal static class Cow
{
    private static readonly SKColor _hide = new(0xFF, 0xFA, 0xF2);
    private static readonly SKColor _spot = new(0x3A, 0x30, 0x2C);
    private static readonly SKColor _muzzle = new(0xFF, 0xA8, 0xB8);
    private static readonly SKColor _horn = new(0xF3, 0xDE, 0xB0);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx + 12, 318, 140, 13);
        c.Save();
        // Scaling about y = 312 keeps the feet on the ground: a leg ending at 308 ends at 308.4,
        // while the horn tips at 40 come down to 67.2.
        c.Scale(0.9f, 0.9f, Cx + 20, 312);
        using var tail = Curve(Pt(336, 150), Pt(356, 190), Pt(352, 236));
        Tube(c, tail, _hide, 9);
        using var tuft = Oval(352, 246, 12, 18);
        Ink.Blob(c, tuft, _spot, Ink.Line * 0.7f);
        // The legs start at y = 220, above the body's lower edge at 254, so the body hides their
        // tops. Those at 188 and 318 are 6 percent darker, which sets them apart from their
        // neighbours.
        foreach (float x in (float[])[150, 188, 286, 318])
            Leg(c, x, 220, 308, 30, x is 188 or 318 ? Ink.Darken(_hide, 0.06f) : _hide, _spot);
        using var udder = Oval(254, 256, 26, 18);
        Ink.Blob(c, udder, _muzzle, Ink.Line * 0.8f);
        using var body = RoundRect(120, 134, 226, 120, 58);
        Ink.Blob(c, body, _hide, () =>
        {
            using var spot = Ink.FillPaint(_spot);
            // Both large spots run past the body, one above its top at 134 and one beyond its
            // right side at 346, so the clip makes them seem to wrap round it.
            using var a = Smooth(Pt(196, 124), Pt(250, 130), Pt(262, 172), Pt(226, 198), Pt(196, 170));
            c.DrawPath(a, spot);
            using var b = Smooth(Pt(290, 190), Pt(330, 176), Pt(360, 210), Pt(330, 260), Pt(292, 236));
            c.DrawPath(b, spot);
            c.DrawOval(170, 236, 22, 16, spot);
        });
        foreach (float s in Sides)
        {
            using var horn = Rounded([Pt(104 + (s * 22), 86), Pt(104 + (s * 50), 40), Pt(104 + (s * 40), 92)], 0.25f);
            Ink.Blob(c, horn, _horn, Ink.Line * 0.8f);
            using var ear = Leaf(Pt(104 + (s * 48), 106), Pt(104 + (s * 96), 96), 26);
            Ink.Blob(c, ear, _hide, Ink.Line * 0.8f);
            using var inner = Leaf(Pt(104 + (s * 56), 105), Pt(104 + (s * 88), 98), 12);
            Ink.Flat(c, inner, _muzzle);
        }
        using var head = Mirrored(104, Pt(104, 70), Pt(150, 80), Pt(160, 140), Pt(150, 192), Pt(104, 200));
        Ink.Blob(c, head, _hide, () =>
        {
            // The patch stays right of the axis and overshoots the head's edge, so it colours one
            // side only and is trimmed to the outline.
            using var patch = Smooth(Pt(110, 66), Pt(170, 74), Pt(166, 130), Pt(132, 140), Pt(112, 108));
            Ink.Flat(c, patch, _spot);
        });
        // The muzzle is a part of its own, not a clipped detail, because it hangs below the chin:
        // it ends at 236 and the head at 200.
        using var muzzle = Oval(104, 196, 60, 40);
        Ink.Blob(c, muzzle, _muzzle, Ink.Line * 0.9f);
        using var nostril = Ink.FillPaint(Ink.Darken(_muzzle, 0.45f));
        c.DrawOval(84, 190, 7, 10, nostril);
        c.DrawOval(124, 190, 7, 10, nostril);
        Features.Smile(c, 104, 214, 34, 6, Ink.Line * 0.6f);
        Eyes(c, 104, 132, 60, 14, 100, 36, 13);
        c.Restore();
    }
}
