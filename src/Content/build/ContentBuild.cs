using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Build;

/// <summary>Turns the authored source into the folder that the game loads and an asset server serves.</summary>
public static class ContentBuild
{
    /// <summary>The folder of bundles inside the content folder, and the name of its manifest bundle.</summary>
    public const string BundleRoot = "Android";

    private const string FingerprintFile = "fingerprint.txt";
    private const string PackagedListName = "UnpackAssets";

    /// <summary>Builds, unless the folder was made from the same code and tables.</summary>
    public static void BuildIfStale(string folder)
    {
        var (stamp, fingerprint) = (Path.Combine(folder, FingerprintFile), Fingerprint());
        if (File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
            return;

        var watch = Stopwatch.StartNew();
        var files = Make(ContentSet.Describe());

        // The stamp marks the folder as ours to empty; written blank first, it also marks a build that was cut short.
        if (File.Exists(stamp))
            Directory.Delete(folder, recursive: true);
        Write(stamp, []);
        foreach (var (path, bytes) in files)
            Write(Path.Combine(folder, path), bytes);
        File.WriteAllText(stamp, fingerprint);

        Console.WriteLine($"Content: {files.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>Every file of a content folder, by its path in it.</summary>
    public static SortedDictionary<string, byte[]> Make(ContentSet content)
    {
        var bundles = MakeBundles(content);
        var list = Encoding.UTF8.GetBytes(string.Concat(bundles.Select(bundle => ListLine(bundle.Key, bundle.Value))));
        var packagedList = new DataAsset { Name = PackagedListName, Bytes = list };

        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [$"{BundleRoot}/AssetInfo.txt"] = list,
            [$"{BundleRoot}/version.txt"] = Encoding.UTF8.GetBytes(Application.Version),
            [Resources.FileName] = Bundle.Encode([packagedList, .. content.BuiltInAssets.Select(make => make())]),
        };
        foreach (var (path, bytes) in bundles)
            files.Add($"{BundleRoot}/{path}", bytes);
        foreach (var (path, make) in content.Files)
            files.Add(path, make());
        return files;
    }

    private static SortedDictionary<string, byte[]> MakeBundles(ContentSet content)
    {
        var made = new ConcurrentDictionary<string, (byte[] Bytes, string[] Needs)>();
        var oneAtATime = Partitioner.Create(content.Bundles, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, bundle => made[bundle.Key] = MakeBundle(bundle.Key, bundle.Value));

        var bundles = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        var manifest = new BundleManifest { Name = BundleManifest.AssetName };
        foreach (var path in content.Bundles.Keys)
        {
            (bundles[path], manifest.Dependencies[path]) = made[path];
            manifest.Hashes[path] = Md5Of(bundles[path]);
        }

        bundles[BundleRoot] = Bundle.Encode([manifest]);
        return bundles;
    }

    /// <summary>A bundle carries all that it uses except its sprites' atlases, which are its dependencies.</summary>
    private static (byte[] Bytes, string[] Needs) MakeBundle(string path, List<Func<Asset>> assets)
    {
        var atlases = new SortedSet<string>(StringComparer.Ordinal);
        try
        {
            var bytes = Bundle.Encode(assets.Select(make => make()), stored =>
            {
                if (stored is Sprite { Atlas: not SpriteAtlas.BuiltInName } sprite)
                    atlases.Add($"atlas/{sprite.Atlas}".ToLowerInvariant());
            });
            return (bytes, [.. atlases]);
        }
        catch (Exception problem)
        {
            throw new InvalidOperationException($"Cannot build {path}: {problem.Message}", problem);
        }
    }

    private static string ListLine(string path, byte[] bytes) => $"/{path}#{Md5Of(bytes)}#{bytes.Length}\n";

    private static string Md5Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The tables are embedded and compilation is deterministic, so the assemblies' ids cover all the source.</summary>
    private static string Fingerprint()
    {
        var content = typeof(ContentBuild).Assembly;
        var others =
            content.GetReferencedAssemblies().Where(name => name.Name!.StartsWith("Bathhouse.", StringComparison.Ordinal));
        var ids = others.Select(Assembly.Load).Append(content).Select(own => own.ManifestModule.ModuleVersionId);
        return $"{string.Join('\n', ids)}\n{Fonts.Identity}";
    }

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
