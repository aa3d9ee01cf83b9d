using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Faces;
using SkiaSharp;

namespace Peekaboo.AssetGen.Backs;

/// <summary>
/// The back of a card: the same rounded card as a face, filled with its style's colour and
/// pattern, a cream double border and a medallion in the middle, so it reads as "turn me over".
/// </summary>
internal static class CardBack
{
    public static void Draw(SKCanvas c, float w, float h, BackStyle style)
    {
        const float W = CardFace.W, H = CardFace.H;
        c.Save();
        c.Scale(w / W, h / H);
        using var card = Shapes.RoundRect(0, 0, W, H, CardFace.Corner);
        Ink.Radial(c, card, style.Base, new SKPoint(W / 2, H / 2), 260, 0.18f);
        using var inner = Shapes.RoundRect(26, 26, W - 52, H - 52, CardFace.Corner - 22);
        Ink.Within(c, inner, () => style.Pattern(c, style.Light));
        using var rim = Shapes.RoundRect(11, 11, W - 22, H - 22, CardFace.Corner - 10);
        Ink.Stroke(c, rim, Palette.Cream, 9);
        Ink.Stroke(c, inner, Palette.Cream.WithAlpha(200), 3.5f);
        float cx = W / 2, cy = H / 2;
        using var medal = Shapes.Circle(cx, cy, 74);
        Ink.Radial(c, medal, Ink.Darken(style.Base, 0.12f), new SKPoint(cx - 20, cy - 25), 90, 0.1f);
        Ink.Stroke(c, medal, Palette.Cream, 9);
        style.Emblem(c, cx, cy, 50);
        c.Restore();
    }
}
