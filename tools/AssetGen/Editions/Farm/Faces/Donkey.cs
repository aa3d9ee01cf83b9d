/*
 * Paints the donkey's face in layers on the given canvas, relying on draw order for depth. Ears go
 * down first so the head can hide their roots, then the tuft, eyes, nostrils and smile go on top
 * of the head. Positions are offsets from Cx, so the face is symmetrical apart from the tuft.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A grey donkey's long gentle face with tall ears, a tuft of mane and a pale soft muzzle.</summary>
internal static class Donkey
{
    private static readonly SKColor _coat = new(0xA4, 0x9E, 0xB8);
    private static readonly SKColor _muzzle = new(0xEE, 0xE8, 0xF0);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 96, 12);
        foreach (float s in Sides)
        {
            // The ear starts at y 120, below the head's top at 88, so the head drawn later covers
            // the join.
            using var ear = Leaf(Pt(Cx + (s * 34), 120), Pt(Cx + (s * 118), 24), 64);
            Ink.Blob(c, ear, _coat);
            using var inner = Leaf(Pt(Cx + (s * 46), 112), Pt(Cx + (s * 108), 40), 28);
            Ink.Flat(c, inner, new SKColor(0xF2, 0xC4, 0xD0));
            // Shares its end point with the ear and is drawn after the pink lining, so the dark
            // tip covers the lining's far end.
            using var tip = Leaf(Pt(Cx + (s * 98), 48), Pt(Cx + (s * 118), 24), 22);
            Ink.Flat(c, tip, new SKColor(0x4E, 0x46, 0x5A));
        }
        using var head = Mirrored(Cx, Pt(Cx, 88), Pt(Cx + 72, 100), Pt(Cx + 86, 176), Pt(Cx + 78, 250), Pt(Cx + 62, 300), Pt(Cx, 314));
        Ink.Blob(c, head, _coat, () =>
        {
            using var muzzle = Oval(Cx, 270, 74, 56);
            Ink.Flat(c, muzzle, _muzzle);
        });
        using var tuft = Smooth(Pt(Cx - 30, 108), Pt(Cx - 24, 70), Pt(Cx - 4, 86), Pt(Cx + 6, 60), Pt(Cx + 16, 88), Pt(Cx + 36, 78), Pt(Cx + 28, 116), Pt(Cx, 126));
        Ink.Blob(c, tuft, new SKColor(0x5E, 0x54, 0x6A), Ink.Line * 0.85f);
        Eyes(c, Cx, 176, 78, 15, 124, 40, 15);
        using var nostril = Ink.FillPaint(new SKColor(0x6E, 0x64, 0x78));
        // Nostrils are placed by hand at 30 either side; move both together.
        c.DrawOval(Cx - 30, 262, 8, 12, nostril);
        c.DrawOval(Cx + 30, 262, 8, 12, nostril);
        Features.Smile(c, Cx, 288, 48, 6, Ink.Line * 0.65f);
    }
}
