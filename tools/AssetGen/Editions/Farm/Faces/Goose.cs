/*
 * Paints the goose side on in absolute coordinates, with the legs behind the body and the bow over
 * the neck. The neck is one curve stroked twice, with the beak and head drawn between the two
 * strokes, so neck and head merge without an outline across the join. Changing that order brings
 * the seam back.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A tall white goose standing side on, with a long curving neck, orange beak and feet, and a blue bow.</summary>
internal static class Goose
{
    private static readonly SKColor _plumage = new(0xF6, 0xF4, 0xF8);
    private static readonly SKColor _beak = new(0xFF, 0x8E, 0x2A);
    private static readonly SKColor _bow = new(0x4A, 0x9B, 0xE8);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx + 20, 322, 110, 12);
        foreach (float x in (float[])[210, 256])
        {
            // Legs start at y 262, inside the body, which is drawn later and hides their tops.
            using var leg = Curve(Pt(x, 262), Pt(x, 304));
            Tube(c, leg, _beak, 8);
            using var foot = Smooth(Pt(x - 26, 316), Pt(x - 2, 300), Pt(x + 8, 306), Pt(x + 6, 318));
            Ink.Blob(c, foot, _beak, Ink.Line * 0.7f);
        }
        using var body = Smooth(Pt(176, 196), Pt(250, 176), Pt(320, 186), Pt(356, 156), Pt(352, 220), Pt(310, 270), Pt(220, 282), Pt(160, 256), Pt(150, 216));
        Ink.Blob(c, body, _plumage);
        using var wing = Smooth(Pt(214, 204), Pt(300, 196), Pt(336, 204), Pt(296, 246), Pt(230, 246));
        Ink.Blob(c, wing, Ink.Darken(_plumage, 0.1f), Ink.Line * 0.85f);
        using var neck = Curve(Pt(178, 230), Pt(146, 170), Pt(150, 110), Pt(132, 74));
        // The extra width leaves a rim of Ink.Line on each side once the 50 wide plumage stroke
        // goes over it.
        Ink.Stroke(c, neck, Palette.Outline, 50 + (Ink.Line * 2));
        using var beak = Smooth(Pt(104, 66), Pt(66, 70), Pt(48, 82), Pt(70, 94), Pt(106, 90));
        Ink.Blob(c, beak, _beak, Ink.Line * 0.85f);
        using var head = Circle(128, 72, 32);
        Ink.Blob(c, head, _plumage);
        // Covers the part of the head's outline that crosses the neck.
        Ink.Stroke(c, neck, _plumage, 50);
        // Radius 25 matches half the neck's width and stays inside the head's 32, so the head's
        // outer outline survives.
        using var cover = Circle(128, 72, 25);
        Ink.Flat(c, cover, _plumage);
        foreach (float s in Sides)
        {
            using var loop = Rounded([Pt(150, 162), Pt(150 + (s * 44), 140), Pt(150 + (s * 44), 186)], 0.3f);
            Ink.Blob(c, loop, _bow, Ink.Line * 0.8f);
        }
        // Hides the point where the two loops meet.
        using var knot = Circle(150, 162, 12);
        Ink.Blob(c, knot, Ink.Darken(_bow, 0.1f), Ink.Line * 0.8f);
        Features.Eye(c, 124, 64, 10);
        Features.Cheek(c, 140, 86, 11);
    }
}
