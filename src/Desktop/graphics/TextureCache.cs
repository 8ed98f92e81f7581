namespace Bathhouse.Desktop.Graphics;

/// <summary>
/// Copies textures to the graphics card at first use, and frees the copies that have not been drawn for a while.
/// </summary>
internal sealed class TextureCache(bool repeats)
{
    private const int FramesKept = 60 * 120;

    private readonly Dictionary<Texture, (GpuTexture Copy, long LastUsed)> copies = [];
    private long frame;

    public GpuTexture CopyOf(Texture texture)
    {
        var copy = copies.TryGetValue(texture, out var known) ? known.Copy : GpuTexture.CopyOf(texture, repeats);
        copies[texture] = (copy, frame);
        return copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, (copy, lastUsed)) in copies)
        {
            if (frame - lastUsed > FramesKept && copies.Remove(texture))
                copy.Dispose();
        }
    }
}
