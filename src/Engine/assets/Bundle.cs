using System.IO.Compression;
using System.Security.Cryptography;

namespace Bathhouse.Engine.Assets;

/// <summary>A file of named assets: a signature, a checksum, and the compressed object graph.</summary>
public sealed class Bundle : Asset
{
    private const int ChecksumLength = 32;

    private static readonly List<SceneAsset> OpenScenes = [];

    private Asset[] assets = [];

    public IReadOnlyList<Asset> Assets => assets;

    private static ReadOnlySpan<byte> Signature => "BATH1\n"u8;

    /// <summary>Reads a bundle file; a missing or damaged one gives a logged error and null.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            var bundle = new Bundle { Name = Path.GetFileName(path), assets = Decode(File.ReadAllBytes(path)) };
            OpenScenes.AddRange(bundle.assets.OfType<SceneAsset>());
            return bundle;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot open bundle {path}: {problem.Message}");
            return null;
        }
    }

    /// <summary>The bytes of a bundle file. Equal assets give equal bytes.</summary>
    /// <param name="assets">The named assets; everything that they refer to is stored with them.</param>
    /// <param name="stored">Told of every object that goes into the file.</param>
    public static byte[] Encode(IEnumerable<Asset> assets, Action<object>? stored = null)
    {
        using var packed = new MemoryStream();
        using (var zip = new BufferedStream(new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true)))
            new GraphWriter(new BinaryWriter(zip), stored).Write([.. assets]);

        var body = packed.ToArray();
        return [.. Signature, .. SHA256.HashData(body), .. body];
    }

    /// <exception cref="InvalidDataException">The bytes are no bundle of this version of the game.</exception>
    public static Asset[] Decode(byte[] file)
    {
        var start = Signature.Length + ChecksumLength;
        if (file.Length < start
            || !file.AsSpan().StartsWith(Signature)
            || !file.AsSpan(Signature.Length..start).SequenceEqual(SHA256.HashData(file.AsSpan(start))))
            throw new InvalidDataException("the file is damaged");

        using var zip = new DeflateStream(new MemoryStream(file, start, file.Length - start), CompressionMode.Decompress);
        return new GraphReader(new BinaryReader(new BufferedStream(zip))).Read();
    }

    /// <summary>The asset of this type and name, in any case, or null.</summary>
    public T? Load<T>(string name) where T : Asset => Named(assets.OfType<T>(), name);

    /// <summary>Lets go of the bundle's assets; those already loaded stay usable.</summary>
    public void Unload()
    {
        OpenScenes.RemoveAll(assets.Contains);
        assets = [];
    }

    internal static SceneAsset? FindScene(string name) => Named(Enumerable.Reverse(OpenScenes), name);

    private static T? Named<T>(IEnumerable<T> candidates, string name) where T : Asset =>
        candidates.FirstOrDefault(asset => asset.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
