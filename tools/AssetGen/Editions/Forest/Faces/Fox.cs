/*
 * Paints a fox's head from the front. Both ears are drawn first, mirrored by the sign s, so the
 * head covers their bases. White cheeks and a lighter blaze are painted within the head, then
 * eyes, cheeks, nose and mouth go on top.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A fox's head: tall pointed ears, white cheek tufts, a shiny black nose.</summary>
internal static class Fox
{
    private static readonly SKColor _fur = new(0xF3, 0x84, 0x2A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 105, 14);
        foreach (float s in (float[])[-1f, 1f])
        {
            using var ear = Rounded([Pt(Cx + (s * 34), 118), Pt(Cx + (s * 112), 38), Pt(Cx + (s * 128), 160)], 0.2f);
            Ink.Blob(c, ear, _fur);
            using var inner = Rounded([Pt(Cx + (s * 62), 118), Pt(Cx + (s * 106), 66), Pt(Cx + (s * 114), 140)], 0.25f);
            Ink.Flat(c, inner, new SKColor(0x6B, 0x40, 0x30));
        }
        // Gives just the right half from crown to chin; the end points lie on the axis Cx so the
        // two halves meet.
        using var head = Mirrored(Cx, Pt(Cx, 92), Pt(Cx + 78, 104), Pt(Cx + 122, 165), Pt(Cx + 152, 226), Pt(Cx + 98, 262), Pt(Cx + 44, 298), Pt(Cx, 308));
        Ink.Blob(c, head, _fur, () =>
        {
            // The cheek shape reaches Cx + 160 and y 320, past the head's points at Cx + 152 and
            // 308, so it counts on Ink.Blob to cut it at the outline.
            using var cheeks = Mirrored(Cx, Pt(Cx, 214), Pt(Cx + 30, 204), Pt(Cx + 82, 214), Pt(Cx + 160, 222), Pt(Cx + 92, 296), Pt(Cx, 320));
            Ink.Flat(c, cheeks, Palette.White);
            using var blaze = Mirrored(Cx, Pt(Cx, 96), Pt(Cx + 18, 130), Pt(Cx + 8, 170), Pt(Cx, 178));
            Ink.Flat(c, blaze, Ink.Lighten(_fur, 0.35f));
        });
        Features.Eye(c, Cx - 48, 184, 16);
        Features.Eye(c, Cx + 48, 184, 16);
        Features.Cheek(c, Cx - 90, 236, 19);
        Features.Cheek(c, Cx + 90, 236, 19);
        Features.Nose(c, Cx, 236, 38);
        Features.SnoutMouth(c, Cx, 258, 40);
    }
}
