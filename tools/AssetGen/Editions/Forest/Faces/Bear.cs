/*
 * Paints a card face from the back forwards: ears, head, snout, then the features that sit on
 * them. Sizes are offsets from the centre line Cx, with left and right kept equal by hand or by
 * mirroring.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A bear cub's round head with round ears and a honey-coloured snout.</summary>
internal static class Bear
{
    private static readonly SKColor _fur = new(0xA4, 0x66, 0x3A);
    private static readonly SKColor _snout = new(0xF0, 0xCF, 0x9E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 110, 14);
        // Ears precede the head so that its outline overlaps their lower inner parts.
        foreach (float s in (float[])[-1f, 1f])
        {
            using var ear = Circle(Cx + (s * 98), 96, 42);
            Ink.Blob(c, ear, _fur);
            // Set 2 nearer the centre and 4 lower than the ear, leaving a thicker rim above and
            // outside.
            using var inner = Circle(Cx + (s * 96), 100, 22);
            Ink.Flat(c, inner, _snout);
        }
        using var head = Mirrored(Cx, Pt(Cx, 76), Pt(Cx + 100, 98), Pt(Cx + 138, 192), Pt(Cx + 108, 274), Pt(Cx, 308));
        Ink.Blob(c, head, _fur);
        using var snout = Oval(Cx, 240, 62, 48);
        Ink.Blob(c, snout, _snout, Ink.Line * 0.8f);
        Features.Eye(c, Cx - 52, 176, 16);
        Features.Eye(c, Cx + 52, 176, 16);
        Features.Cheek(c, Cx - 94, 222, 20);
        Features.Cheek(c, Cx + 94, 222, 20);
        // Ends at 236, leaving room above the mouth placed at 250.
        using var nose = Mirrored(Cx, Pt(Cx, 206), Pt(Cx + 24, 210), Pt(Cx + 18, 228), Pt(Cx, 236));
        Ink.Flat(c, nose, Palette.EyeDark);
        Ink.Gloss(c, Cx - 6, 214, 7, 4, 0, 200);
        Features.SnoutMouth(c, Cx, 250, 44);
    }
}
