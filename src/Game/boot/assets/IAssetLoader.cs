using EngineAsset = Bathhouse.Engine.Assets.Asset;

namespace Tindrel.Asset;

/// <summary>Fetches what the <see cref="AssetManager"/> has not cached.</summary>
public interface IAssetLoader
{
    IEnumerator<Wait> LoadAssetAsync<T>(string path, Action<T?>? callback) where T : EngineAsset;

    IEnumerator<Wait> LoadBundleAsync<T>(string path, Action<T?>? callback) where T : EngineAsset;

    T? LoadAsset<T>(string path) where T : EngineAsset;

    T? LoadBundle<T>(string path) where T : EngineAsset;
}

/// <summary>The loader of the authoring folder. Content is authored as code, so there is never a file to find.</summary>
public sealed class EditorAssetLoader : IAssetLoader
{
    public IEnumerator<Wait> LoadAssetAsync<T>(string path, Action<T?>? callback) where T : EngineAsset
    {
        callback?.Invoke(null);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> LoadBundleAsync<T>(string path, Action<T?>? callback) where T : EngineAsset =>
        LoadAssetAsync(path, callback);

    public T? LoadAsset<T>(string path) where T : EngineAsset => null;

    public T? LoadBundle<T>(string path) where T : EngineAsset => null;
}
