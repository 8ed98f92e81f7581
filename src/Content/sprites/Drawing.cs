using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>Smooth shapes, emoji and lettering for <see cref="Picture.Drawn"/>.</summary>
public static class Drawing
{
    /// <summary>The size at which colour emoji fonts hold their bitmaps; other sizes are scaled from it.</summary>
    private const int EmojiStrike = 109;
    private const int EmojiCell = 136;

    public static SKColor ToSkia(this Colour colour) => colour.Pack() is var (r, g, b, a) ? new SKColor(r, g, b, a) : default;

    /// <summary>A paint of one colour, or of a gradient from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static SKPaint Paint(SKRect area, Colour top, Colour? bottom = null)
    {
        if (bottom is not { } lower)
            return new SKPaint { IsAntialias = true, Color = top.ToSkia() };

        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), lower.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded rectangle; a large radius makes a pill or a disc.</summary>
        public void FillRound(SKRect area, float radius, Colour top, Colour? bottom = null)
        {
            using var paint = Paint(area, top, bottom);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        /// <summary>A line just inside a rounded rectangle's edge.</summary>
        public void StrokeRound(SKRect area, float radius, float width, Colour top, Colour? bottom = null)
        {
            using var paint = Paint(area, top, bottom);
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            canvas.DrawRoundRect(SKRect.Inflate(area, -width / 2, -width / 2), radius - width / 2, radius - width / 2, paint);
        }

        public void ShadowRound(SKRect area, float radius, float blur, Colour colour)
        {
            using var paint = Paint(area, colour);
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            paint.MaskFilter = filter;
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        /// <summary>Fills a shape written as SVG path data.</summary>
        public void FillPath(string data, Colour top, Colour? bottom = null)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = Paint(path.Bounds, top, bottom);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Draws a round-ended line along SVG path data.</summary>
        public void StrokePath(string data, float width, Colour colour)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = Paint(default, colour);
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Fits an emoji into a square.</summary>
        public void DrawEmoji(string emoji, SKRect area)
        {
            using var font = new SKFont(Fonts.Emoji, EmojiStrike);
            var text = emoji.TrimEnd('\uFE0F');
            if (text.EnumerateRunes().Count() != 1 || !font.ContainsGlyphs(text))
                throw new InvalidOperationException($"\"{emoji}\" is not a single emoji of {Fonts.Emoji.FamilyName}.");

            using var cell = SKSurface.Create(new SKImageInfo(EmojiCell, EmojiCell, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var paint = Paint(default, Colour.Black);
            font.MeasureText(text, out var ink);
            cell.Canvas.DrawText(text, EmojiCell / 2f - ink.MidX, EmojiCell / 2f - ink.MidY, SKTextAlign.Left, font, paint);
            using var image = cell.Snapshot();
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        /// <summary>Draws a texture's pixels stretched over an area.</summary>
        public void DrawTexture(Texture texture, SKRect area)
        {
            using var image = SKImage.FromPixels(
                new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
                SKData.CreateCopy(texture.Pixels));
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }

        /// <summary>Bold lettering centred on a point, for pictures that hold words.</summary>
        public void DrawWords(string text, SKPoint centre, float size, Colour colour, Colour? outline = null)
        {
            using var font = new SKFont(Fonts.Text, size);
            var baseline = centre.Y + size * 0.38f;
            if (outline is { } edge)
            {
                using var stroke = Paint(default, edge);
                (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, size * 0.18f, SKStrokeJoin.Round);
                canvas.DrawText(text, centre.X, baseline, SKTextAlign.Center, font, stroke);
            }

            using var paint = Paint(default, colour);
            canvas.DrawText(text, centre.X, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
