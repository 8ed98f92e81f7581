/*
 * Paints the icon in memory with Skia and hands its pixels to Raylib, whose window must already be
 * open.
 */
using Bathhouse.Desktop.Text;
using Raylib_cs;
using SkiaSharp;

namespace Bathhouse.Desktop.Host;

/// <summary>The window's icon: the hot-spring sign on a cream tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128, SignSize = 96, Corner = 28;
    private const int HotSpring = '♨';

    public static void Apply()
    {
        // Four bytes a pixel with straight alpha, to match the format declared to Raylib below.
        using var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var tile = new SKPaint { Color = new SKColor(0xFFFFF8EA), IsAntialias = true };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Side, Side, Corner, Corner, tile);

        // Without a font that has the sign, the icon is the bare tile.
        using var sign = Fonts.System.Find(HotSpring) is { } glyph ? GlyphPicture.Draw(glyph, SignSize, 0, out _) : null;
        // Centred by its real size: a sign 90 wide starts at (128 - 90) / 2 = 19.
        if (sign is not null)
            canvas.DrawBitmap(sign, (Side - sign.Width) / 2, (Side - sign.Height) / 2, SKSamplingOptions.Default);

        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)icon.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
