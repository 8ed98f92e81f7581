namespace Bathhouse.Desktop.Graphics;

/// <summary>
/// Copies textures to the graphics card at first use, and frees the copies that have not been drawn for a while.
/// </summary>
internal sealed class TextureCache(bool repeats)
{
    private const int FramesKept = 60 * 120;

    private readonly Dictionary<Texture, (GpuTexture Copy, long LastUsed)> copies = [];
    private long frame;

    /// <summary>What the copies of every cache take on the graphics card.</summary>
    public static long HeldBytes { get; private set; }

    public GpuTexture CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var known))
        {
            known.Copy = GpuTexture.CopyOf(texture, repeats);
            HeldBytes += GpuTexture.BytesOfCopy(texture);
        }

        copies[texture] = (known.Copy, frame);
        return known.Copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, (copy, lastUsed)) in copies)
        {
            if (frame - lastUsed <= FramesKept || !copies.Remove(texture))
                continue;

            copy.Dispose();
            HeldBytes -= GpuTexture.BytesOfCopy(texture);
        }
    }
}
