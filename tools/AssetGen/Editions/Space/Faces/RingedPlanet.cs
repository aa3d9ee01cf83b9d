using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A lilac planet in a wide golden ring, tilted as if waving hello.</summary>
internal static class RingedPlanet
{
    private static readonly SKColor _body = new(0xA9, 0x84, 0xF0);
    private static readonly SKColor _band = new(0xFF, 0xC4, 0x4A);
    private const float Cy = 184, R = 92, Tilt = -14f;

    public static void Draw(SKCanvas c)
    {
        using var ring = SpaceInk.Ring(Cx, Cy, 184, 52, 40, Tilt);
        Ink.Blob(c, ring, _band);
        using var planet = Circle(Cx, Cy, R);
        Ink.Blob(c, planet, _body, () =>
        {
            using var stripe = Ink.FillPaint(Ink.Lighten(_body, 0.22f));
            c.DrawOval(Cx - 20, Cy - 66, 110, 12, stripe);
            c.DrawOval(Cx + 30, Cy + 70, 100, 10, stripe);
        });
        Ink.Gloss(c, Cx - 48, Cy - 50, 18, 10, -40, 130);
        SpaceInk.Smiley(c, Cx, Cy - 8, 1f);
        // The ring's near half passes in front of the planet: redraw the ring below its tilted axis.
        c.Save();
        c.RotateDegrees(Tilt, Cx, Cy);
        c.ClipRect(new SKRect(Cx - 200, Cy + 6, Cx + 200, Cy + 80));
        c.RotateDegrees(-Tilt, Cx, Cy);
        Ink.Blob(c, ring, _band);
        c.Restore();
    }
}
