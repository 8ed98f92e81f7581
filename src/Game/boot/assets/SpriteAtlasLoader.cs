namespace Tindrel.Asset;

/// <summary>Answers the engine when a sprite needs its atlas. The <see cref="AssetManager"/> brings one along.</summary>
public sealed class SpriteAtlasLoader : Behaviour
{
    protected override void OnCreate()
    {
        Scene.Keep(Owner);
        SpriteAtlas.Requested += OnAtlasRequested;
    }

    protected override void OnDestroy() => SpriteAtlas.Requested -= OnAtlasRequested;

    private static void OnAtlasRequested(string tag, Action<SpriteAtlas> action)
    {
        if (AssetManager.Instance.LoadAsset<SpriteAtlas>(GameConfigs.GetSpriteAtlasPath(tag)) is { } atlas)
            action(atlas);
    }
}
