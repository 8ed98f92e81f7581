using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.Text;

/// <summary>
/// A glyph in the atlas: its corners from the pen in text sizes with y up, and the same corners in the texture.
/// </summary>
internal readonly record struct PlacedGlyph(Rect Box, Rect Uv, bool IsEmoji);

/// <summary>
/// One texture of the glyphs in use, each drawn near the size at which it is shown. When it is full it starts again.
/// </summary>
internal sealed class GlyphAtlas(Action beforeEmptying)
{
    /// <summary>All the pages of the game need about a third of this; the software renderer keeps every pixel of it.</summary>
    private const int Width = 2048, Height = 1024;

    private static readonly Vector2 Extent = new(Width, Height);
    private const int LargestSize = 320;
    private const float OutlineStepsPerPixel = 2;

    /// <summary>Small text is drawn larger than it is shown, which keeps it sharp at any fraction of a pixel.</summary>
    private const float Oversampling = 1.6f, OversampledUpTo = 64;

    /// <summary>Few sizes, so that text that is being scaled does not flood the atlas.</summary>
    private const float SizeStep = 1.26f;

    private readonly Dictionary<(int CodePoint, int Size, int Outline), PlacedGlyph?> placed = [];
    private int penX, penY, rowHeight;

    public GpuTexture Texture { get; } = new(Width, Height);

    /// <summary>Null where there is nothing to draw; an emoji has no outline.</summary>
    public PlacedGlyph? Find(int codePoint, float pixels, float outline)
    {
        var wanted = Math.Clamp(Math.Max(pixels, Math.Min(pixels * Oversampling, OversampledUpTo)), 8, LargestSize);
        var size = (int)MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(wanted, SizeStep)));
        var key = (codePoint, size, Outline: (int)MathF.Ceiling(Math.Clamp(outline, 0, 0.5f) * size * OutlineStepsPerPixel));
        return placed.TryGetValue(key, out var glyph)
            ? glyph
            : placed[key] = Add(codePoint, size, key.Outline / OutlineStepsPerPixel);
    }

    private PlacedGlyph? Add(int codePoint, int size, float outline)
    {
        if (Fonts.System.Find(codePoint) is not { } glyph || (glyph.IsEmoji && outline > 0))
            return null;

        using var bitmap = GlyphPicture.Draw(glyph, size, outline, out var box);
        if (bitmap is null)
            return null;

        var (x, y) = Reserve(box.Width, box.Height);
        Texture.Write(x, y, box.Width, box.Height, bitmap.GetPixelSpan());

        // Half a pixel in from the edges, since what lies beyond them is another glyph's or left over.
        return new PlacedGlyph(
            Rect.Between(
                new Vector2(box.Left + 0.5f, 0.5f - box.Bottom) / size,
                new Vector2(box.Right - 0.5f, -0.5f - box.Top) / size),
            Rect.Between(
                new Vector2(x + 0.5f, y + box.Height - 0.5f) / Extent, new Vector2(x + box.Width - 0.5f, y + 0.5f) / Extent),
            glyph.IsEmoji);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (penX + width > Width)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);

        if (penY + height > Height)
        {
            beforeEmptying();
            placed.Clear();
            (penX, penY, rowHeight) = (0, 0, 0);
        }

        rowHeight = Math.Max(rowHeight, height);
        penX += width;
        return (penX - width, penY);
    }
}
