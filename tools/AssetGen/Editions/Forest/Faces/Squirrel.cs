/*
 * Paints a squirrel from back to front: tail, body, foot and paw, ears, and then the head with its
 * face. Positions are plain canvas numbers, and the order of the calls decides the overlaps, such
 * as the body over the root of the tail.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A squirrel sitting up, facing left, its big bushy tail curled behind it.</summary>
internal static class Squirrel
{
    private static readonly SKColor _fur = new(0xD6, 0x6E, 0x30);
    private static readonly SKColor _belly = new(0xFA, 0xE2, 0xBE);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 200, 318, 120, 14);
        // The points go up the outer side to y = 46, hook over at x = 214 and return down the
        // inner side, so one closed shape gives the curl.
        using var tail = Smooth(Pt(236, 302), Pt(318, 290), Pt(366, 220), Pt(356, 138), Pt(322, 76), Pt(262, 46), Pt(214, 64), Pt(222, 108), Pt(270, 110), Pt(296, 152), Pt(292, 214), Pt(248, 252));
        Ink.Blob(c, tail, Ink.Lighten(_fur, 0.1f), () =>
        {
            using var fluff = Smooth(Pt(276, 270), Pt(330, 230), Pt(336, 150), Pt(300, 96), Pt(258, 80), Pt(300, 128), Pt(318, 200));
            Ink.Flat(c, fluff, Ink.Lighten(_fur, 0.35f));
        });
        using var body = Smooth(Pt(160, 168), Pt(214, 182), Pt(250, 246), Pt(240, 304), Pt(150, 308), Pt(108, 272), Pt(118, 206));
        Ink.Blob(c, body, _fur, () =>
        {
            using var belly = Oval(168, 260, 46, 58);
            Ink.Flat(c, belly, _belly);
        });
        using var foot = Oval(196, 304, 34, 14);
        Ink.Blob(c, foot, _fur, Ink.Line * 0.8f);
        using var paw = Oval(140, 226, 16, 22);
        Ink.Blob(c, paw, _fur, Ink.Line * 0.8f);
        // Here s is 0 or 1 and works as an index, not as a mirroring sign. The ears stand at x =
        // 138 and 188, and s * 8 - 6 shifts their tips by -6 and +2, so they lean slightly apart.
        foreach (float s in (float[])[0f, 1f])
        {
            float x = 138 + (s * 50);
            using var ear = Rounded([Pt(x - 24, 104), Pt(x + (s * 8) - 6, 42), Pt(x + 20, 98)], 0.25f);
            Ink.Blob(c, ear, _fur);
        }
        // Drawn after the ears: its top is at y = 80 and their lower corners are at 98 and 104, so
        // the head hides the joins.
        using var head = Smooth(Pt(160, 80), Pt(214, 104), Pt(220, 158), Pt(186, 196), Pt(118, 198), Pt(82, 160), Pt(94, 110));
        Ink.Blob(c, head, _fur, () =>
        {
            using var muzzle = Oval(110, 172, 40, 30);
            Ink.Flat(c, muzzle, _belly);
        });
        Features.Eye(c, 134, 138, 14);
        Features.Cheek(c, 158, 168, 15);
        Features.Nose(c, 84, 160, 22);
        Features.Smile(c, 104, 180, 22, 4, Ink.Line * 0.6f);
    }
}
