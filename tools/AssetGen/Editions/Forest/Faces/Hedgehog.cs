/*
 * Paints a hedgehog in profile, facing right. The spiny back is computed as a zigzag on an ellipse
 * and closed by four hand-placed belly points, then the face is laid over its right end. Feet come
 * before the back, which covers their tops, and the apple comes last so it sits in front of the
 * spines.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A hedgehog seen from the side, walking right, with a red apple on its spines.</summary>
internal static class Hedgehog
{
    private static readonly SKColor _spines = new(0xA8, 0x82, 0x2E);
    private static readonly SKColor _face = new(0xF6, 0xD6, 0xAA);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 205, 318, 140, 14);
        foreach (float x in (float[])[120, 240])
        {
            using var foot = Oval(x, 304, 20, 13);
            Ink.Blob(c, foot, Ink.Darken(_face, 0.15f), Ink.Line * 0.8f);
        }
        var pts = new List<SKPoint>();
        const int N = 13;
        for (int i = 0; i <= N * 2; i++)
        {
            // Sweeps 196 degrees in 26 steps, from 158 at the lower left over the top to 354 at
            // the right. Even steps are spine tips at full radius, odd ones notches at 0.8.
            float a = 158 + (i * (196f / (N * 2)));
            float r = i % 2 == 0 ? 1f : 0.8f;
            var p = OnCircle(0, 0, 1, a);
            // Stretches the unit circle to half-axes 140 and 122, so the first tip lands near (60,
            // 272).
            pts.Add(Pt(190 + (p.X * 140 * r), 226 + (p.Y * 122 * r)));
        }
        // These run right to left under the belly, continuing the sweep; another order would make
        // the outline cross itself.
        pts.Add(Pt(300, 262));
        pts.Add(Pt(262, 300));
        pts.Add(Pt(110, 302));
        pts.Add(Pt(66, 268));
        using var back = Rounded([.. pts], 0.12f);
        Ink.Blob(c, back, _spines, () =>
        {
            using var stripe = Ink.StrokePaint(Ink.Lighten(_spines, 0.25f), 5);
            for (int i = 0; i < 9; i++)
            {
                var from = OnCircle(190, 236, 55, 180 + (i * 20));
                var to = OnCircle(190, 236, 105, 178 + (i * 20));
                c.DrawLine(from, to, stripe);
            }
        }, light: 0.25f);
        using var face = Smooth(Pt(250, 164), Pt(300, 186), Pt(352, 234), Pt(336, 264), Pt(282, 290), Pt(226, 276), Pt(218, 214));
        Ink.Blob(c, face, _face);
        // Centred on the face outline's foremost point, (352, 234), so move the two together.
        using var noseP = Circle(352, 234, 13);
        Ink.Flat(c, noseP, Palette.EyeDark);
        Ink.Gloss(c, 348, 229, 4, 3, 0, 200);
        Features.Eye(c, 290, 210, 12);
        Features.Cheek(c, 296, 250, 15);
        Features.Smile(c, 326, 262, 22, 5, Ink.Line * 0.6f);

        using var apple = Mirrored(168, Pt(168, 78), Pt(190, 66), Pt(206, 88), Pt(198, 120), Pt(168, 128));
        Ink.Blob(c, apple, Palette.Red);
        Ink.Gloss(c, 156, 90, 8, 5);
        using var stem = Curve(Pt(168, 80), Pt(172, 62), Pt(180, 54));
        Ink.Stroke(c, stem, Palette.Outline, Ink.Line);
        using var leaf = Leaf(Pt(174, 64), Pt(204, 54), 16);
        Ink.Blob(c, leaf, Palette.LeafGreen, Ink.Line * 0.7f);
    }
}
