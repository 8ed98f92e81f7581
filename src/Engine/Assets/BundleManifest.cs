/*
 * Maps a bundle's name to the names it depends on; an unlisted name gives an empty list, never
 * null.
 */
namespace Bathhouse.Engine.Assets;

/// <summary>Which bundles each bundle needs.</summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "AssetBundleManifest";

    public Dictionary<string, string[]> Dependencies { get; init; } = [];

    public IReadOnlyList<string> DependenciesOf(string bundleName) => Dependencies.GetValueOrDefault(bundleName) ?? [];
}
