namespace Bathhouse.Engine.Interface;

/// <summary>The widths of a sprite's edges that do not stretch.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);

/// <summary>
/// Where a sprite's pixels lie, and its native size and border in canvas units. A faded sprite shows them in the greyish
/// brown of what is not bought yet.
/// </summary>
public readonly record struct SpriteRegion(Texture Texture, Rect Uv, Vector2 Size, Border Border, bool IsFaded = false);

/// <summary>
/// A picture named by atlas and name. The atlas is loaded when the picture is first needed, so pages do not carry it.
/// </summary>
public sealed class Sprite : Asset
{
    private SpriteRegion? region;

    public string Atlas { get; init; } = "";

    /// <summary>Null while the atlas cannot be had or lacks this name.</summary>
    public SpriteRegion? Region => region ??= SpriteAtlas.Resolve(Atlas)?.RegionOf(Name);

    internal static Sprite Bound(string atlas, string name, SpriteRegion region) =>
        new() { Atlas = atlas, Name = name, region = region };
}
