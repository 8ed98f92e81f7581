using System.Buffers;

namespace Bathhouse.Desktop.Graphics;

/// <summary>A picture on the graphics card. Its colours are multiplied by its alpha, so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Smaller levels would mix neighbours in an atlas.</summary>
    private const int SmallestLevel = 2;

    private const float SharpeningBias = -0.6f;

    /// <summary>
    /// The colours go up in bands of about this many bytes, each unpacked and multiplied by its alpha in a borrowed buffer,
    /// so that a large picture leaves no copy of itself for the collector.
    /// </summary>
    private const int BandBytes = 64 * 1024;

    private const int BytesPerPixel = 4;

    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels = default) : this(Gl.ClampToEdge)
    {
        fixed (byte* data = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
    }

    private GpuTexture(uint wrap)
    {
        Bind();
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.MagFilter, Gl.Linear);
        Set(Gl.WrapS, wrap);
        Set(Gl.WrapT, wrap);
    }

    public uint Id { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>The bytes that <see cref="CopyOf"/> takes on the card for a picture, its smaller levels included.</summary>
    public static long BytesOfCopy(Texture texture)
    {
        var (bytes, level) = ((long)texture.Width * texture.Height * BytesPerPixel, 0L);
        for (var i = 0; i <= SmallestLevel; i++)
            level += bytes >> (2 * i);
        return level;
    }

    public static GpuTexture CopyOf(Texture texture, bool repeats)
    {
        var copy = new GpuTexture(repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        WritePremultiplied(texture);

        Set(Gl.MaxLevel, SmallestLevel);
        Set(Gl.MinFilter, Gl.LinearInNearestLevel);
        Gl.TexParameterf(Gl.Texture2D, Gl.LevelBias, SharpeningBias);
        Gl.GenerateMipmap(Gl.Texture2D);
        return copy;
    }

    /// <summary>A texture of depths that a shader compares with.</summary>
    public static GpuTexture ForShadows(int width, int height)
    {
        var depths = new GpuTexture(Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, width, height, 0, Gl.Depth, Gl.UnsignedShort, null);
        Set(Gl.CompareMode, Gl.CompareToTexture);
        return depths;
    }

    public void Bind(uint unit = 0)
    {
        Gl.ActiveTexture(Gl.FirstUnit + unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        fixed (byte* data = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, data);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);

    private static void Set(uint name, uint value) => Gl.TexParameteri(Gl.Texture2D, name, value);

    /// <summary>Fills the bound texture, band by band of rows, from a picture whose alpha is straight.</summary>
    private static void WritePremultiplied(Texture texture)
    {
        var rowBytes = texture.Width * BytesPerPixel;
        if (rowBytes == 0)
            return;

        var rowsPerBand = Math.Max(1, BandBytes / rowBytes);
        var band = ArrayPool<byte>.Shared.Rent(rowsPerBand * rowBytes);
        try
        {
            using var pixels = texture.OpenPixels();
            for (var top = 0; top < texture.Height; top += rowsPerBand)
            {
                var rows = Math.Min(rowsPerBand, texture.Height - top);
                var length = rows * rowBytes;
                pixels.ReadExactly(band, 0, length);
                Premultiply(band.AsSpan(0, length));
                fixed (byte* data = band)
                    Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, texture.Width, rows, Gl.Rgba, Gl.UnsignedByte, data);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(band);
        }
    }

    private static void Premultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += BytesPerPixel)
        {
            var alpha = pixels[i + 3];
            for (var part = i; alpha < 255 && part < i + 3; part++)
                pixels[part] = (byte)((pixels[part] * alpha + 127) / 255);
        }
    }
}
