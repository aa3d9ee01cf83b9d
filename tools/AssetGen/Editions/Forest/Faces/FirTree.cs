/*
 * Paints a fir tree from the ground up: shadow, trunk, three tiers from Tier, then a star over the
 * tip. Each tier overlaps the top of the one below, so the table must run from the lowest to the
 * highest.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A fir tree of three scalloped tiers on a short trunk.</summary>
internal static class FirTree
{
    private static readonly SKColor _needles = new(0x4C, 0xAE, 0x52);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 90, 12);
        using var trunk = RoundRect(Cx - 24, 270, 48, 52, 8);
        Ink.Blob(c, trunk, Palette.Brown);
        (float Top, float Bottom, float Half)[] tiers = [(150, 286, 146), (96, 220, 112), (36, 152, 78)];
        for (int i = 0; i < tiers.Length; i++)
        {
            var (top, bottom, half) = tiers[i];
            using var tier = Tier(top, bottom, half);
            // Higher tiers are lighter, by 0, 0.1 and 0.2, which sets them apart where they
            // overlap.
            Ink.Blob(c, tier, Ink.Lighten(_needles, i * 0.1f));
        }
        using var star = Star(Cx, 42, 20, 9);
        Ink.Blob(c, star, Palette.Yellow, Ink.Line * 0.7f);
    }

    /// <summary>
    /// Traces the rounded tip, the right edge, then the scallops from right to left; Close adds the
    /// left edge. With half 146 each scallop is 73 wide. The caller must dispose the path.
    /// </summary>
    private static SKPath Tier(float top, float bottom, float half)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(Cx - 10, top + 4);
        b.QuadTo(Cx, top - 6, Cx + 10, top + 4);
        b.LineTo(Cx + half, bottom - 12);
        const int Scallops = 4;
        float step = 2 * half / Scallops;
        for (int k = 0; k < Scallops; k++)
        {
            float x0 = Cx + half - (k * step);
            b.QuadTo(x0 - (step / 2), bottom + 16, x0 - step, bottom - 12);
        }
        b.Close();
        return b.Detach();
    }
}
