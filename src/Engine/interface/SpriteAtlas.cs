namespace Bathhouse.Engine.Interface;

/// <summary>Named sprites packed into a few textures.</summary>
public sealed class SpriteAtlas : Asset
{
    /// <summary>The atlas among the built-in resources, which can be had before any bundle can.</summary>
    public const string BuiltInName = "kit";

    private static readonly Dictionary<string, SpriteAtlas> Answered = [];

    private readonly Dictionary<string, Sprite> handedOut = [];

    /// <summary>Raised with an atlas's name when one of its sprites is needed; a listener answers through the callback.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    public Dictionary<string, SpriteRegion> Regions { get; init; } = [];

    /// <summary>Makes the next sprites ask for their atlases again, as after a content update.</summary>
    public static void ForgetAnswers() => Answered.Clear();

    /// <summary>Answers for an atlas that nobody has asked for yet, or replaces an answer.</summary>
    public static void Provide(SpriteAtlas atlas) => Answered[atlas.Name] = atlas;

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

    private static void Request(string name)
    {
        if (name != BuiltInName)
            Requested?.Invoke(name, atlas => Answered[name] = atlas);
        else if (Resources.Load<SpriteAtlas>(name) is { } builtIn)
            Provide(builtIn);
    }
}
