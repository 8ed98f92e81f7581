namespace Bathhouse.Engine.Assets;

/// <summary>Which bundles there are, and which each one needs.</summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "AssetBundleManifest";

    public Dictionary<string, string[]> Dependencies { get; init; } = [];

    /// <summary>The MD5 of each bundle's file.</summary>
    public Dictionary<string, string> Hashes { get; init; } = [];

    public IReadOnlyList<string> DependenciesOf(string bundleName) => Dependencies.GetValueOrDefault(bundleName) ?? [];
}
