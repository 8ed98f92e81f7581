using System.Collections.Concurrent;
using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// The recipe for a sprite's pixels, one to a canvas unit. Names that are given the same picture share its pixels.
/// </summary>
public sealed class Picture
{
    private const int EmojiSize = 128;

    private static readonly ConcurrentDictionary<string, Picture> Emojis = new();

    private Picture(Func<Texture> render, Border border) => (Render, Border) = (render, border);

    /// <summary>The edges that do not stretch.</summary>
    public Border Border { get; }

    /// <summary>
    /// The picture that this one shows faded. An atlas keeps only that one's pixels, and they are faded as drawn.
    /// </summary>
    public Picture? FadedFrom { get; private init; }

    internal Func<Texture> Render { get; }

    /// <summary>Whether this is an emoji, as the font draws it, rather than a picture drawn for its place.</summary>
    public bool IsEmoji { get; private init; }

    /// <summary>One emoji of a single code point; joined sequences and flags are not composed.</summary>
    public static Picture Emoji(string emoji) => Emojis.GetOrAdd(emoji, static emoji =>
        new(() => Rasterise(EmojiSize, EmojiSize, canvas => canvas.DrawEmoji(emoji, SKRect.Create(EmojiSize, EmojiSize))),
            default)
        {
            IsEmoji = true,
        });

    /// <summary>A drawing on a clear canvas whose y grows downward.</summary>
    public static Picture Drawn(int width, int height, Action<SKCanvas> draw, Border border = default) =>
        new(() => Rasterise(width, height, draw), border);

    /// <summary>Pixels from elsewhere, such as the picture of a model.</summary>
    public static Picture Rendered(Func<Texture> render) => new(render, default);

    /// <summary>A picture in the greyish brown of what is not bought yet.</summary>
    public static Picture Faded(Picture picture) =>
        new(() => Faded(picture.Render()), picture.Border) { FadedFrom = picture };

    /// <summary>
    /// The pixels of <see cref="Faded(Picture)"/>. The quad shader fades an atlas's faded sprites alike, on colours multiplied
    /// by their alpha.
    /// </summary>
    internal static Texture Faded(Texture texture)
    {
        var pixels = (byte[])texture.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var light = 40 + 0.22f * pixels[i] + 0.44f * pixels[i + 1] + 0.09f * pixels[i + 2];
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)light, (byte)(light * 0.93f), (byte)(light * 0.84f));
        }

        return new Texture { Width = texture.Width, Height = texture.Height, Pixels = pixels };
    }

    /// <summary>The pixels of a drawing, for a texture that is in no atlas.</summary>
    public static Texture Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);

        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new Texture { Width = width, Height = height, Pixels = straight.Bytes };
    }
}
