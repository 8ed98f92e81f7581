using EngineAsset = Bathhouse.Engine.Assets.Asset;

namespace Tindrel.Asset;

/// <summary>
/// Loads every asset once, by the paths of <see cref="GameConfigs"/>. What cannot be loaded is null. A callback comes inside
/// the call when the path is cached, and in a later frame otherwise.
/// </summary>
public sealed class AssetManager : MonoSingleton<AssetManager>
{
    private readonly OrderedDictionary<string, CacheDataInfo> cacheDataDic = [];
    private readonly IAssetLoader editorLoader = new EditorAssetLoader();
    private IAssetLoader abLoader = NewBundleLoader();
    private float cacheTimeTemp;

    public AssetLoadMode LoadMode { get; private set; } = AssetLoadMode.LocalAssetBundler;

    /// <summary>Seconds between sweeps of the cache; negative for none.</summary>
    public float ClearCacheDuration { get; private set; } = -1;

    /// <summary>Seconds that an entry may stay unused before a sweep drops it.</summary>
    public float CacheDataStayTime { get; private set; }

    private IAssetLoader? Loader => LoadMode switch
    {
        AssetLoadMode.Editor => editorLoader,
        AssetLoadMode.AssetBundler or AssetLoadMode.LocalAssetBundler => abLoader,
        _ => null,
    };

    public void InitMode(AssetLoadMode mode, float duration, float cacheStayTime)
    {
        Log.Info($"[AssetManager]初始化 当前加载模式:{mode} 定时清理缓冲间隔:{duration}s 缓存驻留时间:{cacheStayTime}s");
        (LoadMode, ClearCacheDuration, CacheDataStayTime) = (mode, duration, cacheStayTime);
        abLoader = NewBundleLoader();
    }

    public T? LoadAsset<T>(string path) where T : EngineAsset =>
        Touch(path) is { } entry ? AssetOf<T>(entry) : Loader?.LoadAsset<T>(path);

    public T? LoadBundle<T>(string path) where T : EngineAsset =>
        Touch(path) is { } entry ? entry.CacheObj as T : Loader?.LoadBundle<T>(path);

    public void LoadAssetAsync<T>(string path, Action<T?>? onLoadComplate) where T : EngineAsset
    {
        if (Touch(path) is { } entry)
            onLoadComplate?.Invoke(AssetOf<T>(entry));
        else if (Loader is { } loader)
            StartRoutine(loader.LoadAssetAsync(path, onLoadComplate));
    }

    public void LoadBundleAsync<T>(string path, Action<T?>? onLoadComplate) where T : EngineAsset
    {
        if (Touch(path) is { } entry)
            onLoadComplate?.Invoke(entry.CacheObj as T);
        else if (Loader is { } loader)
            StartRoutine(loader.LoadBundleAsync(path, onLoadComplate));
    }

    /// <summary>A new copy of a template at the scene's root.</summary>
    public SceneObject? CreateObj(string path) => LoadAsset<Template>(path)?.Instantiate();

    /// <summary>A new copy of a page, widget or effect that the content must have, with its authored local values.</summary>
    public SceneObject Create(string prefabName, SceneObject? parent = null)
    {
        var template = LoadAsset<Template>(GameConfigs.GetUIPath(prefabName));
        return template is null
            ? throw new InvalidOperationException($"There is no template {prefabName}.")
            : template.Instantiate(parent);
    }

    public void UnloadBundle(string path)
    {
        if (cacheDataDic.Remove(path, out var entry))
            (entry.CacheObj as Bundle)?.Unload();
    }

    public CacheDataInfo? queryCache(string path) => cacheDataDic.TryGetValue(path, out var entry) ? entry : null;

    /// <summary>An entry that exists is only refreshed.</summary>
    public void pushCache(string path, EngineAsset? obj)
    {
        if (Touch(path) is null)
            cacheDataDic[path] = new CacheDataInfo(path, obj);
    }

    public void RemoveCache()
    {
        while (cacheDataDic.Count > 0)
            UnloadBundle(cacheDataDic.GetAt(cacheDataDic.Count - 1).Key);
    }

    /// <summary>Drops the entries that have been unused for too long.</summary>
    public void updateCache()
    {
        foreach (var stale in cacheDataDic.Values.Where(entry => entry.StartTick + CacheDataStayTime < Clock.RealTime).ToList())
        {
            Log.Info($"过期清理:{stale.CacheName}");
            cacheDataDic.Remove(stale.CacheName);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.GetOrAdd<SpriteAtlasLoader>();
    }

    protected override void OnFrame()
    {
        if (ClearCacheDuration < 0)
            return;

        cacheTimeTemp += Clock.Delta;
        if (cacheTimeTemp < ClearCacheDuration)
            return;

        updateCache();
        cacheTimeTemp -= ClearCacheDuration;
    }

    protected override void OnDestroy() => RemoveCache();

    private static AssetBundleLoader NewBundleLoader() => new(
        GameConfigs.LoadAssetMode == AssetLoadMode.LocalAssetBundler
            ? GameConfigs.GameResExportPath
            : GameConfigs.LocalABRootPath,
        GameConfigs.GameResExportPathManifestPath);

    private static T? AssetOf<T>(CacheDataInfo entry) where T : EngineAsset =>
        entry.CacheObj is Bundle bundle ? bundle.Load<T>(Path.GetFileNameWithoutExtension(entry.CacheName)) : entry.CacheObj as T;

    private CacheDataInfo? Touch(string path)
    {
        var entry = queryCache(path);
        entry?.UpdateTick();
        return entry;
    }
}
