using SkiaSharp;

namespace Peekaboo.AssetGen.Draw;

/// <summary>Faces of the characters: shiny eyes, rosy cheeks, small noses and smiles.</summary>
internal static class Features
{
    /// <summary>A round dark eye with two highlights.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r, float squash = 1.15f)
    {
        using var dark = Ink.FillPaint(Palette.EyeDark);
        c.DrawOval(x, y, r, r * squash, dark);
        using var white = Ink.FillPaint(SKColors.White);
        c.DrawCircle(x + (r * 0.32f), y - (r * 0.38f), r * 0.36f, white);
        c.DrawCircle(x - (r * 0.3f), y + (r * 0.38f), r * 0.15f, white);
    }

    /// <summary>A big eye with a white ring, for owls and frogs.</summary>
    public static void RingEye(SKCanvas c, float x, float y, float r, SKColor ring)
    {
        using var paint = Ink.FillPaint(ring);
        var ringPath = Shapes.Circle(x, y, r);
        c.DrawPath(ringPath, paint);
        Ink.Outline(c, ringPath, Ink.Line * 0.7f);
        Eye(c, x, y + (r * 0.05f), r * 0.55f, 1.05f);
    }

    /// <summary>A closed, smiling eye.</summary>
    public static void HappyEye(SKCanvas c, float x, float y, float w)
    {
        using var paint = Ink.StrokePaint(Palette.EyeDark, w * 0.28f);
        using var b = new SKPathBuilder();
        b.MoveTo(x - (w * 0.5f), y + (w * 0.12f));
        b.QuadTo(x, y - (w * 0.45f), x + (w * 0.5f), y + (w * 0.12f));
        using var p = b.Detach();
        c.DrawPath(p, paint);
    }

    public static void Cheek(SKCanvas c, float x, float y, float r)
    {
        using var paint = Ink.FillPaint(Palette.Cheek);
        c.DrawOval(x, y, r, r * 0.68f, paint);
    }

    /// <summary>A smile: a curve from (x - w/2, y) to (x + w/2, y) dipping by <paramref name="depth"/>.</summary>
    public static void Smile(SKCanvas c, float x, float y, float w, float depth, float width = Ink.Line * 0.8f)
    {
        using var paint = Ink.StrokePaint(Palette.Outline, width);
        using var b = new SKPathBuilder();
        b.MoveTo(x - (w * 0.5f), y);
        b.QuadTo(x, y + (depth * 2f), x + (w * 0.5f), y);
        using var p = b.Detach();
        c.DrawPath(p, paint);
    }

    /// <summary>A "w"-shaped mouth under a snout, as for cats, mice and rabbits.</summary>
    public static void SnoutMouth(SKCanvas c, float x, float y, float w)
    {
        using var paint = Ink.StrokePaint(Palette.Outline, Ink.Line * 0.7f);
        using var b = new SKPathBuilder();
        b.MoveTo(x - (w * 0.5f), y);
        b.QuadTo(x - (w * 0.25f), y + (w * 0.45f), x, y);
        b.QuadTo(x + (w * 0.25f), y + (w * 0.45f), x + (w * 0.5f), y);
        using var p = b.Detach();
        c.DrawPath(p, paint);
    }

    /// <summary>An open laughing mouth: a half disc with a tongue.</summary>
    public static void OpenMouth(SKCanvas c, float x, float y, float w)
    {
        var b = new SKPathBuilder();
        b.MoveTo(x - (w * 0.5f), y);
        b.CubicTo(x - (w * 0.45f), y + (w * 0.75f), x + (w * 0.45f), y + (w * 0.75f), x + (w * 0.5f), y);
        b.Close();
        using var p = b.Detach();
        Ink.Flat(c, p, new SKColor(0x8C, 0x2D, 0x2D));
        Ink.Within(c, p, () =>
        {
            using var tongue = Ink.FillPaint(new SKColor(0xFF, 0x7A, 0x8A));
            c.DrawOval(x, y + (w * 0.55f), w * 0.28f, w * 0.2f, tongue);
        });
        Ink.Outline(c, p, Ink.Line * 0.7f);
    }

    /// <summary>A rounded triangular nose, tip down.</summary>
    public static void Nose(SKCanvas c, float x, float y, float w, SKColor? color = null)
    {
        var p = Shapes.Rounded(
            [new SKPoint(x - (w * 0.5f), y - (w * 0.25f)), new SKPoint(x + (w * 0.5f), y - (w * 0.25f)), new SKPoint(x, y + (w * 0.35f))],
            0.3f);
        Ink.Flat(c, p, color ?? Palette.EyeDark);
        using var white = Ink.FillPaint(SKColors.White.WithAlpha(170));
        c.DrawOval(x - (w * 0.12f), y - (w * 0.12f), w * 0.14f, w * 0.08f, white);
    }
}
