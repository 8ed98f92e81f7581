using System.Collections.Concurrent;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Pages;

/// <summary>
/// The built-in atlas of every skin and emoji that a page has used. Pages enter their pictures while they are being made, so
/// it is the last asset of the build. The pictures of one game or screen that no other page shows keep to pages of their own,
/// so that the card takes them only while that game or screen is shown.
/// </summary>
public sealed class KitAtlas : IContentSource, IContentCollector
{
    /// <summary>The title's logo, which only the loading screen shows.</summary>
    public const string TitlePages = "title";

    public const string PipePages = "pipes";

    public const string EscortPages = "escort";

    public const string RoulettePages = "roulette";

    /// <summary>The production line's machine, which only the production page shows.</summary>
    public const string MachinePages = "machines";

    public const string WishingPoolPages = "wishing_pool";

    private static readonly ConcurrentDictionary<string, Picture> Used = new();
    private static readonly ConcurrentDictionary<Picture, string> Groups = new();

    /// <summary>Packs all that has been used so far.</summary>
    public static SpriteAtlas Pack() =>
        AtlasPacker.Pack(SpriteAtlas.BuiltInName, Used.ToArray(), picture => Groups.GetValueOrDefault(picture, ""));

    public void Describe(ContentSet content)
    {
        // The hub loads the named atlases even while they are empty.
        content.Collector<Atlases>();
        content.Collector<KitAtlas>();
    }

    public void Finish(ContentSet content) => content.BuiltIn(SpriteAtlas.BuiltInName, Pack);

    /// <param name="pages">A group whose pictures share pages only with one another, or empty.</param>
    internal static Sprite Use(string name, Picture picture, string pages = "")
    {
        if (Used.TryAdd(name, picture) && pages != "")
            Groups.TryAdd(picture, pages);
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
