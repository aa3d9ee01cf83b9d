using SkiaSharp;

namespace Peekaboo.Game;

/// <summary>
/// A family's picture made into a card face in the look of the edition's faces: a soft cream card
/// with rounded corners (transparent outside), the photo turned upright and cropped about its
/// centre to fill the window inside the cream border, and the light inner frame over its edge.
/// </summary>
internal static class FaceFrame
{
    private static readonly SKColor card_top = new(0xFF, 0xFC, 0xF3), card_bottom = new(0xFC, 0xF0, 0xD8), frame = new(0xF0, 0xDB, 0xB8);

    /// <summary>The face, <see cref="PictureRules.face_w"/> × <see cref="PictureRules.face_h"/>, premultiplied RGBA.</summary>
    public static SKBitmap compose(PictureDecoder.Decoded picture)
    {
        const float w = PictureRules.face_w, h = PictureRules.face_h, b = PictureRules.border, r = PictureRules.corner;
        var face = new SKBitmap(new SKImageInfo(PictureRules.face_w, PictureRules.face_h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(face);
        canvas.Clear(SKColors.Transparent);

        using var card = round_rect(0, 0, w, h, r);
        using (var fill = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [card_top, card_bottom], SKShaderTileMode.Clamp))
        {
            fill.Shader = shader;
            canvas.DrawPath(card, fill);
        }

        using var window = round_rect(b, b, w - (2 * b), h - (2 * b), r - 12f);
        canvas.Save();
        canvas.ClipPath(window, SKClipOperation.Intersect, true);
        canvas.SetMatrix(placement(picture));
        using (var image = SKImage.FromBitmap(picture.bitmap))
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();

        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, Color = frame };
        canvas.DrawPath(window, stroke);
        return face;
    }

    /// <summary>
    /// From the stored picture's texels to the face: turned upright by its orientation, scaled to
    /// fill the photo window, centred on it.
    /// </summary>
    internal static SKMatrix placement(PictureDecoder.Decoded picture)
    {
        float sw = picture.bitmap.Width, sh = picture.bitmap.Height;
        var upright = orientation(picture.origin, sw, sh, out float uw, out float uh);
        float s = Math.Max(PictureRules.photo_w / uw, PictureRules.photo_h / uh);
        var fit = SKMatrix.CreateScale(s, s).PostConcat(SKMatrix.CreateTranslation((PictureRules.face_w - (uw * s)) / 2f, (PictureRules.face_h - (uh * s)) / 2f));
        return upright.PostConcat(fit);
    }

    /// <summary>The turn that shows a picture stored <paramref name="w"/> × <paramref name="h"/> upright, and its upright size.</summary>
    internal static SKMatrix orientation(SKEncodedOrigin origin, float w, float h, out float uw, out float uh)
    {
        bool turned = origin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom or SKEncodedOrigin.LeftBottom;
        uw = turned ? h : w;
        uh = turned ? w : h;
        // x' = scaleX·x + skewX·y + transX, y' = skewY·x + scaleY·y + transY
        return origin switch
        {
            SKEncodedOrigin.TopRight => new SKMatrix(-1, 0, w, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new SKMatrix(-1, 0, w, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new SKMatrix(1, 0, 0, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new SKMatrix(0, -1, h, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new SKMatrix(0, -1, h, -1, 0, w, 0, 0, 1),
            SKEncodedOrigin.LeftBottom => new SKMatrix(0, 1, 0, -1, 0, w, 0, 0, 1),
            _ => SKMatrix.Identity,
        };
    }

    private static SKPath round_rect(float x, float y, float w, float h, float r)
    {
        using var p = new SKPathBuilder();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p.Detach();
    }
}
