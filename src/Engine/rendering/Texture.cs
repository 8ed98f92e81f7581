namespace Bathhouse.Engine.Rendering;

/// <summary>A picture: four bytes (red, green, blue, straight alpha) a pixel, top row first. (0, 0) in UV is its top left.</summary>
public sealed class Texture : Asset
{
    public int Width { get; init; }

    public int Height { get; init; }

    public byte[] Pixels { get; init; } = [];
}
