using SkiaSharp;

namespace Bathhouse.Desktop.Text;

/// <summary>Draws single glyphs into small bitmaps: letters in white, emoji in their own colours.</summary>
internal static class GlyphPicture
{
    /// <summary>Clear pixels around the shape, so that filtering never reaches a neighbour.</summary>
    private const int Padding = 2;

    /// <summary>How far the middle of a Chinese character is above the baseline, as a fraction of the text size.</summary>
    public const float Middle = 0.38f;

    /// <param name="glyph">What to draw.</param>
    /// <param name="size">The text size in pixels.</param>
    /// <param name="outline">How many pixels to grow the shape by.</param>
    /// <param name="box">Where the bitmap lies from the pen, in pixels with y down.</param>
    /// <returns>Null for a glyph without ink.</returns>
    public static SKBitmap? Draw(FontGlyph glyph, int size, float outline, out SKRectI box)
    {
        using var font = new SKFont(glyph.Face, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.MeasureText([glyph.Id], out var ink);
        var square = SKRect.Create(0, -(Middle + 0.5f) * size, size, size);
        box = SKRectI.Ceiling(SKRect.Inflate(glyph.IsEmoji ? square : ink, outline + Padding, outline + Padding), outwards: true);
        if (ink.IsEmpty)
            return null;

        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        if (glyph.IsEmoji)
            DrawEmoji(canvas, glyph.Id, font, ink, square, paint);
        else
            DrawLetter(canvas, glyph.Id, font, outline, paint);
        return bitmap;
    }

    private static void DrawLetter(SKCanvas canvas, ushort id, SKFont font, float outline, SKPaint paint)
    {
        using var path = font.GetGlyphPath(id);
        if (path is null)
            return;

        canvas.DrawPath(path, paint);
        if (outline <= 0)
            return;

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    private static void DrawEmoji(SKCanvas canvas, ushort id, SKFont font, SKRect ink, SKRect square, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([id], font);
        using var blob = builder.Build();
        canvas.Translate(square.MidX, square.MidY);
        canvas.Scale(square.Width / Math.Max(ink.Width, ink.Height));
        canvas.DrawText(blob, -ink.MidX, -ink.MidY, paint);
    }
}
