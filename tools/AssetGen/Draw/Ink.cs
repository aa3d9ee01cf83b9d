using SkiaSharp;

namespace Peekaboo.AssetGen.Draw;

/// <summary>
/// Fills and outlines in the house style: soft top-lit gradients, thick round-jointed cocoa
/// outlines and glossy highlights. Widths are in texels of a 407-wide card face.
/// </summary>
internal static class Ink
{
    /// <summary>The outline width of a subject on a card face.</summary>
    public const float Line = 7f;

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + ((b.Red - a.Red) * t)),
        (byte)Math.Round(a.Green + ((b.Green - a.Green) * t)),
        (byte)Math.Round(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)Math.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    public static SKPaint FillPaint(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A flat fill.</summary>
    public static void Flat(SKCanvas c, SKPath p, SKColor color)
    {
        using var paint = FillPaint(color);
        c.DrawPath(p, paint);
    }

    /// <summary>A fill lit from above: lighter at the top of the shape, a touch darker at the bottom.</summary>
    public static void Shaded(SKCanvas c, SKPath p, SKColor color, float light = 0.3f)
    {
        var b = p.Bounds;
        using var paint = FillPaint(color);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
            [Lighten(color, light), color, Darken(color, 0.1f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawPath(p, paint);
    }

    /// <summary>
    /// A fill graded straight down: <paramref name="colors"/> run from y = <paramref name="top"/> to
    /// y = <paramref name="bottom"/>, evenly or at <paramref name="positions"/>, and hold beyond them.
    /// </summary>
    public static void Vertical(SKCanvas c, SKPath p, float top, float bottom, SKColor[] colors, float[]? positions = null)
    {
        using var paint = FillPaint(colors[0]);
        var from = new SKPoint(0, top);
        var to = new SKPoint(0, bottom);
        using var shader = positions is null
            ? SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, positions, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawPath(p, paint);
    }

    /// <summary>A fill that glows from a point: the centre lighter, the rim the given colour.</summary>
    public static void Radial(SKCanvas c, SKPath p, SKColor color, SKPoint centre, float radius, float light = 0.35f)
    {
        using var paint = FillPaint(color);
        using var shader = SKShader.CreateRadialGradient(centre, radius,
            [Lighten(color, light), color, Darken(color, 0.08f)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawPath(p, paint);
    }

    public static void Outline(SKCanvas c, SKPath p, float width = Line) => Stroke(c, p, Palette.Outline, width);

    public static void Stroke(SKCanvas c, SKPath p, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        c.DrawPath(p, paint);
    }

    /// <summary>The usual subject part: a shaded fill with an outline.</summary>
    public static void Blob(SKCanvas c, SKPath p, SKColor color, float width = Line)
    {
        Shaded(c, p, color);
        Outline(c, p, width);
    }

    /// <summary>A subject part with markings: a shaded fill, <paramref name="detail"/> drawn clipped to the part, then the outline.</summary>
    public static void Blob(SKCanvas c, SKPath p, SKColor color, Action detail, float light = 0.3f)
    {
        Shaded(c, p, color, light);
        Within(c, p, detail);
        Outline(c, p);
    }

    /// <summary>A soft white highlight, as on a glossy sticker.</summary>
    public static void Gloss(SKCanvas c, float cx, float cy, float rx, float ry, float rotate = -25f, byte alpha = 150)
    {
        using var paint = FillPaint(SKColors.White.WithAlpha(alpha));
        c.Save();
        c.RotateDegrees(rotate, cx, cy);
        c.DrawOval(cx, cy, rx, ry, paint);
        c.Restore();
    }

    /// <summary>A soft contact shadow on the ground under a subject.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        using var paint = FillPaint(new SKColor(120, 90, 50, 34));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.35f);
        paint.MaskFilter = blur;
        c.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>Runs <paramref name="draw"/> clipped to <paramref name="clip"/>.</summary>
    public static void Within(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }
}
