namespace Bathhouse.Content.Sprites;

/// <summary>Gathers the sprites that the game asks for by name, and makes a bundle of each atlas.</summary>
public sealed class Atlases : IContentCollector
{
    /// <summary>The scene interface's atlas: icons of facilities, areas, staff, goods and maps.</summary>
    public const string Goods = "ui_goods";

    /// <summary>The atlas of the sign-in window, delayed orders and the spy game.</summary>
    public const string Extras = "l_uiatlas";

    /// <summary>
    /// Each map's task line keeps its icons to pages of this name and the map's id, since the task bar shows one of them at
    /// a time and the other maps none.
    /// </summary>
    public const string TaskPages = "tasks";

    /// <summary>The pages of the faces that only the pages of orders and of the player's profile show.</summary>
    public const string FacePages = "faces";

    /// <summary>
    /// The pages of the event bar's pictures, which the HUD shows over the map, apart from the pages that it opens.
    /// </summary>
    public const string EventPages = "events";

    /// <summary>The pages of the maps' pictures, which only the choice of map and its hints show.</summary>
    public const string MapPages = "maps";

    private readonly Dictionary<string, Dictionary<string, Picture>> atlases = new() { [Goods] = [], [Extras] = [] };
    private readonly Dictionary<Picture, string> pageGroups = [];

    /// <summary>A sprite that some source adds, for a template to show from the start.</summary>
    public static Sprite Sprite(string name, string atlas = Goods) => new() { Atlas = atlas, Name = name };

    /// <summary>The pictures of an atlas's sprites by name, as the sources added them.</summary>
    public IReadOnlyDictionary<string, Picture> PicturesOf(string atlas) => atlases.GetValueOrDefault(atlas) ?? [];

    public bool Has(string name, string atlas = Goods) => atlases.GetValueOrDefault(atlas)?.ContainsKey(name) ?? false;

    /// <param name="pages">A group whose pictures share pages only with one another, or empty.</param>
    public void Add(string name, Picture picture, string atlas, string pages = "")
    {
        atlases.TryAdd(atlas, []);
        if (!atlases[atlas].TryAdd(name, picture) && atlases[atlas][name] != picture)
            throw new InvalidOperationException($"Two sources draw the sprite {name} of {atlas}.");
        if (pages != "")
            pageGroups.TryAdd(picture, pages);
    }

    public void Finish(ContentSet content)
    {
        foreach (var (name, pictures) in atlases)
            content.Add($"atlas/{name}", () => AtlasPacker.Pack(name, pictures, GroupOf));
    }

    private string GroupOf(Picture picture) => pageGroups.GetValueOrDefault(picture, "");
}

/// <summary>How sources add sprites.</summary>
public static class SpriteContent
{
    /// <summary>Adds a named sprite to an atlas, and returns it for templates to use.</summary>
    /// <param name="pages">A group whose pictures share pages only with one another, such as those of one map.</param>
    public static Sprite Sprite(
        this ContentSet content, string name, Picture picture, string atlas = Atlases.Goods, string pages = "")
    {
        content.Collector<Atlases>().Add(name, picture, atlas, pages);
        return Atlases.Sprite(name, atlas);
    }

    /// <summary>Adds an emoji under a name.</summary>
    public static Sprite Sprite(this ContentSet content, string name, string emoji, string atlas = Atlases.Goods) =>
        content.Sprite(name, Picture.Emoji(emoji), atlas);
}
