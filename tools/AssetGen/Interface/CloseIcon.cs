/*
 * Paints the shared round button in red and lays a white cross over it, scaled by the face radius
 * that the button returns.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Interface;

/// <summary>A round red button with a white cross: "close".</summary>
internal static class CloseIcon
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        // The shorter side sets the size, so in an oblong rectangle the button keeps to the left
        // or top.
        float size = Math.Min(w, h), cx = size / 2;
        float face = RoundButton.Draw(c, size, new SKColor(0xEC, 0x4A, 0x5C));
        float d = face * 0.42f;
        using var cross = Ink.StrokePaint(Palette.White, face * 0.26f);
        c.DrawLine(cx - d, cx - d, cx + d, cx + d, cross);
        c.DrawLine(cx - d, cx + d, cx + d, cx - d, cross);
    }
}
