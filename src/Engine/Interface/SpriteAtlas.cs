namespace Bathhouse.Engine.Interface;

/// <summary>Named sprites packed into a few textures.</summary>
public sealed class SpriteAtlas : Asset
{
    private static readonly Dictionary<string, SpriteAtlas> Answered = [];

    private readonly Dictionary<string, Sprite> handedOut = [];

    /// <summary>Raised with an atlas's name when one of its sprites is needed; a listener answers through the callback.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    public Dictionary<string, SpriteRegion> Regions { get; init; } = [];

    /// <summary>Makes the next sprites ask for their atlases again, as after a content update.</summary>
    public static void ForgetAnswers() => Answered.Clear();

    public Sprite? GetSprite(string name)
    {
        if (!handedOut.TryGetValue(name, out var sprite) && RegionOf(name) is { } region)
            handedOut[name] = sprite = Sprite.Bound(Name, name, region);
        return sprite;
    }

    internal SpriteRegion? RegionOf(string name) => Regions.TryGetValue(name, out var region) ? region : null;

    internal static SpriteAtlas? Resolve(string name)
    {
        if (!Answered.ContainsKey(name))
            Request(name);
        return Answered.GetValueOrDefault(name);
    }

    private static void Request(string name) => Requested?.Invoke(name, atlas => Answered[name] = atlas);
}
