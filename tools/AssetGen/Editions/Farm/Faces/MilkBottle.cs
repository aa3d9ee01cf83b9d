/*
 * Paints the smiling bottle as a milk-coloured shape, with the glass, label, spots and heart drawn
 * in its Blob callback. The cap and face are laid on afterwards.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A glass bottle of creamy milk with a red cap and a spotted label, smiling.</summary>
internal static class MilkBottle
{
    private static readonly SKColor _milk = new(0xFF, 0xFD, 0xF8);
    private static readonly SKColor _cap = new(0xE8, 0x44, 0x3A);
    private static readonly SKColor _label = new(0x6C, 0xB8, 0xF0);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 84, 11);
        using var bottle = Mirrored(Cx, Pt(Cx, 66), Pt(Cx + 34, 70), Pt(Cx + 38, 116), Pt(Cx + 78, 170), Pt(Cx + 80, 296), Pt(Cx + 62, 318), Pt(Cx, 320));
        Ink.Blob(c, bottle, _milk, () =>
        {
            using var glass = Ink.FillPaint(new SKColor(0xDC, 0xEE, 0xF6));
            // Tints the neck down to y 106, so the milk seems to stop there.
            c.DrawRect(Cx - 90, 60, 180, 46, glass);
            // The label is 180 wide and the bottle's points at most 160 apart, so the colour
            // reaches both sides. Its top at 196 leaves the milk between 106 and 196 free for the
            // face.
            using var label = RoundRect(Cx - 90, 196, 180, 78, 0);
            Ink.Flat(c, label, _label);
            using var spot = Ink.FillPaint(Palette.White);
            c.DrawOval(Cx - 46, 220, 14, 10, spot);
            c.DrawOval(Cx + 48, 248, 12, 9, spot);
            using var heart = Heart(Cx, 236, 40);
            Ink.Flat(c, heart, Palette.White);
        });
        Ink.Gloss(c, Cx - 52, 200, 8, 40, 0, 170);
        // Spans y 44 to 76 and so hides the bottle's top edge at 66.
        using var cap = RoundRect(Cx - 42, 44, 84, 32, 12);
        Ink.Blob(c, cap, _cap, Ink.Line * 0.85f);
        Eyes(c, Cx, 150, 48, 12, 84, 26, 12);
        Features.Smile(c, Cx, 172, 24, 5, Ink.Line * 0.65f);
    }
}
