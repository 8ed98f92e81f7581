namespace Bathhouse.Desktop.Graphics;

/// <summary>
/// Copies textures to the graphics card at first use, and frees the copies that have not been drawn for a while.
/// </summary>
internal sealed class TextureCache
{
    private const int FramesKept = 60 * 120;

    private static readonly List<WeakReference<TextureCache>> Caches = [];

    private readonly Dictionary<Texture, (GpuTexture Copy, long LastUsed)> copies = [];
    private readonly bool repeats;
    private long frame;

    public TextureCache(bool repeats)
    {
        this.repeats = repeats;
        Caches.Add(new WeakReference<TextureCache>(this));
    }

    /// <summary>What the copies of every cache take on the graphics card.</summary>
    public static long HeldBytes { get; private set; }

    /// <summary>The textures that have copies, with what each copy takes, the largest first.</summary>
    public static IEnumerable<(string Name, int Width, int Height, long Bytes)> Held() => Caches
        .SelectMany(cache => cache.TryGetTarget(out var live) ? live.copies.Keys : Enumerable.Empty<Texture>())
        .Select(texture => (texture.Name, texture.Width, texture.Height, GpuTexture.BytesOfCopy(texture)))
        .OrderByDescending(held => held.Item4);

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
