using EngineAsset = Bathhouse.Engine.Assets.Asset;

namespace Tindrel.Asset;

/// <summary>One entry of the asset cache: an asset, a whole open bundle, or nothing after a failed load.</summary>
public sealed class CacheDataInfo(string name, EngineAsset? obj)
{
    public string CacheName => name;

    public EngineAsset? CacheObj => obj;

    /// <summary>The real time of the last use.</summary>
    public double StartTick { get; private set; } = Clock.RealTime;

    public void UpdateTick() => StartTick = Clock.RealTime;
}
