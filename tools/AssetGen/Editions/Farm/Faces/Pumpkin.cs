/*
 * Paints the pumpkin from five overlapping ovals whose outlines form the ribs. Vine and leaf go
 * first and the stem after the lobes, so the stem hides where they start.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A big round orange pumpkin with deep ribs, a curly green vine and a beaming smile.</summary>
internal static class Pumpkin
{
    private static readonly SKColor _skin = new(0xFA, 0x96, 0x2A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 150, 14);
        using var vine = Curve(Pt(Cx + 10, 124), Pt(Cx + 60, 94), Pt(Cx + 96, 110), Pt(Cx + 90, 134), Pt(Cx + 70, 122));
        Ink.Stroke(c, vine, Palette.Outline, 10);
        // The 4 wide green over the 10 wide outline leaves a 3 wide border on each side.
        Ink.Stroke(c, vine, Palette.Green, 4);
        using var leaf = Leaf(Pt(Cx - 14, 124), Pt(Cx - 92, 92), 40);
        Ink.Blob(c, leaf, Palette.LeafGreen, Ink.Line * 0.85f);
        // Listed from the outside in, so the centre lobe ends up on top and carries the face.
        foreach (var (x, rx) in new[] { (Cx - 92, 70f), (Cx + 92, 70f), (Cx - 46, 76f), (Cx + 46, 76f), (Cx, 80f) })
        {
            using var lobe = Oval(x, 224, rx, 92);
            // Offsets of 92 darken by 0.1, offsets of 46 by 0.04, and the centre stays plain.
            Ink.Blob(c, lobe, x == Cx ? _skin : Ink.Darken(_skin, Math.Abs(x - Cx) > 60 ? 0.1f : 0.04f));
        }
        using var stem = Rounded([Pt(Cx - 16, 140), Pt(Cx - 10, 94), Pt(Cx + 14, 86), Pt(Cx + 16, 140)], 0.3f);
        Ink.Blob(c, stem, new SKColor(0x6E, 0x9A, 0x3A), Ink.Line * 0.85f);
        Ink.Gloss(c, Cx - 22, 170, 10, 20, 0);
        Eyes(c, Cx, 200, 64, 14, 140, 36, 18);
        Features.OpenMouth(c, Cx, 236, 54);
    }
}
