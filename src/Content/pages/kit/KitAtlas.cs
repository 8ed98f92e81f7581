using System.Collections.Concurrent;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Pages;

/// <summary>
/// The built-in atlas of every skin and emoji that a page has used. Pages enter their pictures while they are being made, so
/// it is the last asset of the build.
/// </summary>
public sealed class KitAtlas : IContentSource, IContentCollector
{
    private static readonly ConcurrentDictionary<string, Picture> Used = new();

    /// <summary>Packs all that has been used so far.</summary>
    public static SpriteAtlas Pack() => AtlasPacker.Pack(SpriteAtlas.BuiltInName, Used.ToArray());

    public void Describe(ContentSet content)
    {
        // The hub loads the named atlases even while they are empty.
        content.Collector<Atlases>();
        content.Collector<KitAtlas>();
    }

    public void Finish(ContentSet content) => content.BuiltIn(SpriteAtlas.BuiltInName, Pack);

    internal static Sprite Use(string name, Picture picture)
    {
        Used.TryAdd(name, picture);
        return Atlases.Sprite(name, SpriteAtlas.BuiltInName);
    }
}

/// <summary>What an icon shows: an emoji, a sprite or a skin. The default is nothing, for an icon that the game fills.</summary>
public readonly record struct Art(Sprite? Sprite)
{
    public static implicit operator Art(string emoji) => new(Kit.Emoji(emoji));

    public static implicit operator Art(Sprite sprite) => new(sprite);

    public static implicit operator Art(Skin skin) => new(skin);
}
