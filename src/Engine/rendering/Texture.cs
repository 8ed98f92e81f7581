using System.IO.Compression;

namespace Bathhouse.Engine.Rendering;

/// <summary>
/// A picture: four bytes (red, green, blue, straight alpha) a pixel, top row first. (0, 0) in UV is its top left.
/// A bundle stores the pixels compressed on their own, and a texture read from one keeps them so: the renderer streams
/// them to the graphics card, and only <see cref="Pixels"/> unpacks them whole.
/// </summary>
public sealed class Texture : Asset, IStoredForm
{
    [Saved]
    private byte[] packed = [];

    private byte[]? pixels;

    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>The pixels, unpacked at first use and kept.</summary>
    public byte[] Pixels
    {
        get => pixels ??= Unpacked();
        init => pixels = value;
    }

    /// <summary>The pixels as a stream, without unpacking them whole when they are packed.</summary>
    public Stream OpenPixels() => pixels is { } raw
        ? new MemoryStream(raw, writable: false)
        : new DeflateStream(new MemoryStream(packed, writable: false), CompressionMode.Decompress);

    void IStoredForm.BeforeStoring()
    {
        if (pixels is null)
            return;

        using var output = new MemoryStream();
        using (var zip = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
            zip.Write(pixels);
        packed = output.ToArray();
    }

    private byte[] Unpacked()
    {
        var raw = new byte[Width * Height * 4];
        using var stream = OpenPixels();
        stream.ReadExactly(raw);
        return raw;
    }
}
