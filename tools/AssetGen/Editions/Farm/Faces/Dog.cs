/*
 * Paints the puppy's face onto the canvas passed in, back to front, so later shapes cover earlier
 * ones. The head comes first with its patch and muzzle drawn in the Blob callback, then the ears,
 * eyes, mouth and nose are laid over it. Nothing is kept between calls.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A puppy's face with long floppy ears, a brown patch over one eye, a big black nose and a pink tongue.</summary>
internal static class Dog
{
    private static readonly SKColor _fur = new(0xF2, 0xCF, 0x98);
    /// <summary>
    /// Also the source of the eye patch tint, so changing it recolours both.
    /// </summary>
    private static readonly SKColor _ear = new(0x9A, 0x5E, 0x36);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 110, 13);
        using var head = Mirrored(Cx, Pt(Cx, 70), Pt(Cx + 84, 84), Pt(Cx + 110, 170), Pt(Cx + 86, 262), Pt(Cx, 296));
        Ink.Blob(c, head, _fur, () =>
        {
            // Offsets here are fixed rather than multiplied by a side, which keeps the patch on
            // one eye only.
            using var patch = Smooth(Pt(Cx + 14, 110), Pt(Cx + 70, 100), Pt(Cx + 96, 150), Pt(Cx + 70, 196), Pt(Cx + 22, 178));
            Ink.Flat(c, patch, Ink.Lighten(_ear, 0.15f));
            using var muzzle = Oval(Cx, 248, 70, 54);
            Ink.Flat(c, muzzle, Palette.White);
        });
        foreach (float s in Sides)
        {
            // Drawn after the head so the ears hang over its edges.
            using var ear = Smooth(Pt(Cx + (s * 60), 76), Pt(Cx + (s * 118), 82), Pt(Cx + (s * 150), 176), Pt(Cx + (s * 142), 272), Pt(Cx + (s * 108), 268), Pt(Cx + (s * 92), 150));
            Ink.Blob(c, ear, _ear);
        }
        Eyes(c, Cx, 160, 92, 16, 150, 58, 18);
        Features.OpenMouth(c, Cx, 258, 46);
        using var nose = Mirrored(Cx, Pt(Cx, 210), Pt(Cx + 30, 214), Pt(Cx + 22, 238), Pt(Cx, 246));
        Ink.Flat(c, nose, Palette.EyeDark);
        Ink.Gloss(c, Cx - 8, 220, 9, 5, 0, 200);
    }
}
