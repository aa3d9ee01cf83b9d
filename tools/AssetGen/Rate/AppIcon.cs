/*
 * Paints the app icon in a fixed 1024-unit square scaled to the target, working from back to
 * front: tile, hill, card back, face card, sparkles, then the rim. Card does the tilt and shadow
 * for both cards and leaves the artwork to a callback.
 */
using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.Faces;
using SkiaSharp;

namespace Peekaboo.AssetGen.Rate;

/// <summary>The app icon: on the edition's sky-and-ground tile, one of its card backs with a face card peeking out in front of it.</summary>
internal static class AppIcon
{
    public static void Draw(SKCanvas c, float w, float h, EditionArt art)
    {
        // The shorter side sets the scale, so the icon stays square: 512 × 600 gives 0.5, drawn
        // from the top-left.
        float s = Math.Min(w, h);
        c.Save();
        c.Scale(s / 1024f, s / 1024f);
        using var tile = Shapes.RoundRect(8, 8, 1008, 1008, 210);
        // The stops 0.55 and 0.56 are only about 10 units apart over the 1008-unit height, which
        // makes a crisp horizon. IconTile needs a colour for each of the three stops.
        Ink.Vertical(c, tile, 8, 1016, art.IconTile, [0, 0.55f, 0.56f]);
        Ink.Within(c, tile, () =>
        {
            using var hill = Shapes.Oval(512, 1120, 760, 420);
            Ink.Flat(c, hill, art.IconHill ?? Ink.Darken(art.IconTile[2], 0.12f));
            Card(c, 400, 470, -13, (cc, cw, ch) => CardBack.Draw(cc, cw, ch, art.Backs[art.IconBack]));
            Card(c, 610, 560, 9, (cc, cw, ch) => CardFace.Draw(cc, cw, ch, art.Faces[art.IconFace]));
            Sparkle(c, 170, 200, 54);
            Sparkle(c, 880, 170, 40);
            Sparkle(c, 860, 860, 46);
        });
        Ink.Stroke(c, tile, art.IconRim ?? Ink.Darken(art.IconTile[0], 0.4f), 10);
        c.Restore();
    }

    private static void Card(SKCanvas c, float cx, float cy, float deg, Action<SKCanvas, float, float> draw)
    {
        const float CardWidth = 500, CardHeight = CardWidth * CardFace.H / CardFace.W;
        c.Save();
        // Turning about the card's centre before anything is drawn tilts the shadow and its offset
        // along with the card.
        c.RotateDegrees(deg, cx, cy);
        using var shadow = Ink.FillPaint(new SKColor(0x20, 0x40, 0x30, 70));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        shadow.MaskFilter = blur;
        c.DrawRoundRect(cx - (CardWidth / 2) + 10, cy - (CardHeight / 2) + 18, CardWidth, CardHeight, 48, 48, shadow);
        // The callback draws from (0, 0), so the origin moves to the card's top-left corner.
        c.Translate(cx - (CardWidth / 2), cy - (CardHeight / 2));
        draw(c, CardWidth, CardHeight);
        c.Restore();
    }

    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        using var star = Shapes.Star(x, y, r, r * 0.28f, 4, -90, 0.1f);
        Ink.Flat(c, star, new SKColor(0xFF, 0xF4, 0xB0));
        Ink.Stroke(c, star, new SKColor(0xF5, 0xB8, 0x2E), 5);
    }
}
