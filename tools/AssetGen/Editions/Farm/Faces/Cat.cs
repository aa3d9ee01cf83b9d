/*
 * Builds the cat from back to front: tail, body, paws and ears, head, whiskers, face. The body,
 * head and features share the axis Cx - 10, which leaves room for the tail on the right, so a
 * sideways move must change that offset throughout. Chest, stripes and muzzle are clipped to their
 * part by Ink.Blob, while the whiskers are drawn straight on the canvas.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A ginger tabby cat sitting up neatly, pointed ears, whiskers and a striped tail curling up beside her.</summary>
internal static class Cat
{
    private static readonly SKColor _fur = new(0xF6, 0x9C, 0x3E);
    private static readonly SKColor _stripe = new(0xD0, 0x6A, 0x22);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx + 20, 320, 120, 12);
        // The tail starts at Cx + 60, inside the body's edge, so the body painted next hides its
        // root.
        using var tail = Curve(Pt(Cx + 60, 300), Pt(Cx + 124, 296), Pt(Cx + 146, 230), Pt(Cx + 128, 160), Pt(Cx + 150, 118));
        Tube(c, tail, _fur, 24);
        using var body = Mirrored(Cx - 10, Pt(Cx - 10, 170), Pt(Cx + 48, 190), Pt(Cx + 78, 270), Pt(Cx + 66, 312), Pt(Cx - 10, 316));
        Ink.Blob(c, body, _fur, () =>
        {
            using var chest = Oval(Cx - 10, 250, 40, 54);
            Ink.Flat(c, chest, Palette.Cream);
        });
        foreach (float s in Sides)
        {
            using var paw = Oval(Cx - 10 + (s * 30), 308, 24, 14);
            Ink.Blob(c, paw, Palette.Cream, Ink.Line * 0.8f);
            // Both base corners lie inside the head oval, so the head covers them and only the
            // pointed part shows. The factor s mirrors the ear about the axis: its tip is at Cx +
            // 68 for s = 1 and at Cx - 88 for s = -1.
            using var ear = Rounded([Pt(Cx - 10 + (s * 22), 76), Pt(Cx - 10 + (s * 78), 36), Pt(Cx - 10 + (s * 86), 116)], 0.22f);
            Ink.Blob(c, ear, _fur);
            using var inner = Rounded([Pt(Cx - 10 + (s * 42), 80), Pt(Cx - 10 + (s * 74), 56), Pt(Cx - 10 + (s * 76), 104)], 0.25f);
            Ink.Flat(c, inner, Palette.Pink);
        }
        using var head = Oval(Cx - 10, 136, 96, 76);
        Ink.Blob(c, head, _fur, () =>
        {
            using var stripe = Ink.StrokePaint(_stripe, 9);
            // Stripes start at y = 58, just above the head's top at 60, and are trimmed by the
            // clip. The 0.7 draws them together: an offset of 22 at the top becomes 15.4 at the
            // bottom.
            foreach (float dx in (float[])[-22, 0, 22])
                c.DrawLine(Cx - 10 + dx, 58, Cx - 10 + (dx * 0.7f), 86, stripe);
            using var muzzle = Oval(Cx - 10, 176, 42, 26);
            Ink.Flat(c, muzzle, Palette.Cream);
        });
        using var whisker = Ink.StrokePaint(Palette.Outline, 3.5f);
        foreach (float s in Sides)
        {
            // Whiskers reach 104 from the axis while the head is 96 wide to each side, so clipping
            // them to the head would cut off their ends.
            c.DrawLine(Cx - 10 + (s * 36), 166, Cx - 10 + (s * 104), 156, whisker);
            c.DrawLine(Cx - 10 + (s * 36), 174, Cx - 10 + (s * 106), 178, whisker);
        }
        Eyes(c, Cx - 10, 132, 70, 14, 116, 32, 14);
        Features.Nose(c, Cx - 10, 162, 22, Palette.Pink);
        Features.SnoutMouth(c, Cx - 10, 172, 28);
    }
}
