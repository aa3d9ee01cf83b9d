/*
 * Paints the piglet's face from back to front, starting with the ears so the head covers their
 * inner corners. The snout is a separate outlined shape placed over the head, and its nostrils and
 * highlight must follow it.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;

/// <summary>A round pink piglet's face: flopped-over ears, a big button snout and a happy grin.</summary>
internal static class Pig
{
    private static readonly SKColor _skin = new(0xFF, 0x9C, 0xB4);
    private static readonly SKColor _snout = new(0xFF, 0x80, 0x9E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 115, 14);
        foreach (float s in Sides)
        {
            using var ear = Rounded([Pt(Cx + (s * 44), 116), Pt(Cx + (s * 116), 30), Pt(Cx + (s * 144), 150)], 0.22f);
            Ink.Blob(c, ear, _skin);
            // Lies over the ear's upper outer part in a darker pink, which is what makes the tip
            // look folded.
            using var flap = Rounded([Pt(Cx + (s * 92), 74), Pt(Cx + (s * 118), 36), Pt(Cx + (s * 140), 104)], 0.3f);
            Ink.Blob(c, flap, Ink.Darken(_skin, 0.08f), Ink.Line * 0.8f);
        }
        using var head = Mirrored(Cx, Pt(Cx, 88), Pt(Cx + 100, 104), Pt(Cx + 156, 196), Pt(Cx + 132, 276), Pt(Cx + 60, 304), Pt(Cx, 308));
        Ink.Blob(c, head, _skin);
        Ink.Gloss(c, Cx - 70, 124, 22, 12);
        Eyes(c, Cx, 168, 104, 15, 190, 60, 22);
        // The lower edge is at y 272, just above the smile at 284; a taller snout would run into
        // the mouth.
        using var snout = Oval(Cx, 232, 56, 40);
        Ink.Blob(c, snout, _snout);
        using var nostril = Ink.FillPaint(new SKColor(0xB8, 0x3E, 0x5E));
        // Nostrils share the snout's centre height of 232.
        c.DrawOval(Cx - 20, 232, 9, 14, nostril);
        c.DrawOval(Cx + 20, 232, 9, 14, nostril);
        Ink.Gloss(c, Cx - 26, 208, 14, 6, 0, 120);
        Features.Smile(c, Cx, 284, 44, 7, Ink.Line * 0.7f);
    }
}
