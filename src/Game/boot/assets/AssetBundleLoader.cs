/*
 * Turns a path into an open bundle or the asset inside it, together with the AssetManager's cache.
 * Open first has the cache load the dependencies that the manifest table names, then opens the
 * file itself; the load methods then either cache the bundle, or take one asset out, cache that
 * and unload the bundle. The manifest is static, so a new loader with the same manifest path
 * reuses the table already read.
 */
using EngineAsset = Bathhouse.Engine.Assets.Asset;

namespace Tindrel.Asset;

/// <summary>Reads bundles below a root, or their packaged copies, after the bundles that they depend on.</summary>
public sealed class AssetBundleLoader(string assetRootPath, string mainfastPath) : IAssetLoader
{
    private const string TemplateFolder = "prefabs";

    private static (string Path, BundleManifest? Table) manifest = ("", null);

    private static AssetManager Cache => AssetManager.Instance;

    public static void UnloadAssetbundle(List<Bundle> list)
    {
        list.ForEach(bundle => bundle.Unload());
        list.Clear();
    }

    public void LoadManifest()
    {
        // A failed read leaves the table null, so the next call tries again.
        if (manifest.Path == mainfastPath && manifest.Table is not null)
            return;

        Log.Info($"start load Manifest:{mainfastPath}");
        var bundle = Bundle.Open(mainfastPath);
        manifest = (mainfastPath, bundle?.Load<BundleManifest>(BundleManifest.AssetName));
        bundle?.Unload();
    }

    public T? LoadAsset<T>(string path) where T : EngineAsset => Open(path) is { } bundle ? TakeAsset<T>(path, bundle) : null;

    /// <summary>A template's bundle is not kept open: the template is cached in its place.</summary>
    public T? LoadBundle<T>(string path) where T : EngineAsset
    {
        if (Open(path) is not { } bundle)
            return null;
        // The cast gives null if T is not the asset's type, yet the asset is cached.
        if (Path.GetFileName(Path.GetDirectoryName(PathUtils.NormalizePath(path))) == TemplateFolder)
            return TakeAsset<EngineAsset>(path, bundle) as T;

        Cache.pushCache(PathUtils.NormalizePath(path), bundle);
        return bundle as T;
    }

    public IEnumerator<Wait> LoadAssetAsync<T>(string path, Action<T?>? callback) where T : EngineAsset
    {
        yield return Wait.Frame;

        // By way of the cache, which another load of this path may have filled meanwhile.
        var asset = Cache.LoadAsset<T>(path);
        callback?.Invoke(asset);
    }

    public IEnumerator<Wait> LoadBundleAsync<T>(string path, Action<T?>? callback) where T : EngineAsset
    {
        yield return Wait.Frame;

        var key = PathUtils.NormalizePath(path);
        var bundle = Cache.queryCache(key) is { } entry ? entry.CacheObj : Open(path);
        // Unlike LoadBundle, this caches a failed open as null, and later loads of the path get
        // that null until the entry is dropped.
        Cache.pushCache(key, bundle);
        callback?.Invoke(bundle as T);
    }

    /// <summary>Opens what a bundle depends on, one a frame.</summary>
    public IEnumerator<Wait> LoadDependenceAssets(string assetName)
    {
        foreach (var path in DependenciesOf(assetName))
        {
            Log.Info($"[加载1 依赖资源]: {path}");
            yield return Wait.Frame;
            Cache.LoadBundle<Bundle>(path);
            // The cache is asked, not the call's result, which is null for a template even when it
            // loaded.
            if (Cache.queryCache(path) is null)
                Log.Info("加载依赖资源出错");
        }
    }

    private static T? TakeAsset<T>(string path, Bundle bundle) where T : EngineAsset
    {
        var asset = bundle.Load<T>(Path.GetFileNameWithoutExtension(path));
        Cache.pushCache(PathUtils.NormalizePath(path), asset);
        bundle.Unload();
        return asset;
    }

    private Bundle? Open(string path)
    {
        path = PathUtils.NormalizePath(path);
        foreach (var dependency in DependenciesOf(PathUtils.GetAssetBundleNameWithPath(path, assetRootPath)))
            Cache.LoadBundle<Bundle>(dependency);

        // With root "/d" and no file "/d/json/a", the path "/json/a" below the packaged folder is
        // opened instead.
        return Bundle.Open(File.Exists(path) ? path : PathUtils.ReplaceFirst(path, assetRootPath, GameConfigs.GameResExportPath));
    }

    private IEnumerable<string> DependenciesOf(string bundleName)
    {
        // Without a table there are no dependencies, and the bundle is opened alone.
        LoadManifest();
        return (manifest.Table?.DependenciesOf(bundleName) ?? []).Select(name => $"{assetRootPath}/{name}");
    }
}
