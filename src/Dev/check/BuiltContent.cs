using Bathhouse.Content.Build;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Check;

/// <summary>A built content folder, read whole.</summary>
internal sealed class BuiltContent
{
    public BuiltContent(string folder)
    {
        var root = $"{folder}/{ContentBuild.BundleRoot}";
        Tables = TableFile.Load(folder);
        Bundles = File.ReadLines($"{root}/AssetInfo.txt")
            .Select(line => line.Split('#')[0].TrimStart('/'))
            .Select(path => (path, file: $"{root}/{path}"))
            .Append((path: Resources.FileName, file: $"{folder}/{Resources.FileName}"))
            .ToDictionary(bundle => bundle.path, bundle => Bundle.Decode(File.ReadAllBytes(bundle.file)));
    }

    /// <summary>The same bundles with other tables, to try the checks on sheets that were damaged on purpose.</summary>
    public BuiltContent(BuiltContent built, GameTables tables) => (Tables, Bundles) = (tables, built.Bundles);

    public GameTables Tables { get; }

    /// <summary>The assets of each bundle, by its lower-case path below the bundle root.</summary>
    public Dictionary<string, Asset[]> Bundles { get; }

    /// <summary>The root of every template and scene.</summary>
    public IEnumerable<SceneObject> Trees => Bundles.Values.SelectMany(assets => assets)
        .Select(asset => asset switch { Template template => template.Root, SceneAsset scene => scene.Root, _ => null })
        .OfType<SceneObject>();

    public T? Load<T>(string path) where T : Asset =>
        Bundles.GetValueOrDefault(path.ToLowerInvariant())?.OfType<T>().FirstOrDefault();

    public SceneObject? Template(string name) => Load<Template>($"prefabs/{name}")?.Root;

    public bool HasSound(string name) => Load<AudioClip>($"audios/{name}") is not null;

    public bool HasSprite(string atlas, string name) => Atlas(atlas)?.Regions.ContainsKey(name) ?? false;

    public SpriteAtlas? Atlas(string name) => name == SpriteAtlas.BuiltInName
        ? Load<SpriteAtlas>(Resources.FileName)
        : Load<SpriteAtlas>($"atlas/{name}");

    /// <summary>Whether a sheet has a row with this value in a column.</summary>
    public bool HasRow(string sheet, string column, string value) => Tables.HasRow(sheet, column, value);
}
