using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Faces;

/// <summary>
/// The face side of a card: a soft cream card with rounded corners (transparent outside) and a
/// light inner frame, on which one subject is drawn in a 407 × 363 design space.
/// </summary>
internal static class CardFace
{
    public const float W = 407f;
    public const float H = 363f;
    public const float Corner = 40f;
    public const float Cx = W / 2f;

    /// <summary>Draws the card and its subject scaled to <paramref name="w"/> × <paramref name="h"/>.</summary>
    public static void Draw(SKCanvas c, float w, float h, Action<SKCanvas> subject)
    {
        c.Save();
        c.Scale(w / W, h / H);
        using var card = Shapes.RoundRect(0, 0, W, H, Corner);
        Ink.Vertical(c, card, 0, H, [Palette.CardTop, Palette.CardBottom]);
        using var frame = Shapes.RoundRect(13, 13, W - 26, H - 26, Corner - 12);
        Ink.Stroke(c, frame, Palette.CardFrame, 5f);
        Ink.Within(c, card, () => subject(c));
        c.Restore();
    }
}
