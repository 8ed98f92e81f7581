using static Bathhouse.Content.Maps.Frontage;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The ground between the areas of map 2: the same plots are drawn and walked on.</summary>
internal static class SnowSite
{
    private const float Up = SnowMap.Terrace;

    /// <summary>Where the terrace begins, east of the lobby.</summary>
    public const float TerraceWest = 62;

    /// <summary>Where the terrace begins, north of the lobby.</summary>
    public const float TerraceSouth = 77;

    /// <summary>The high ground, which wraps round the ground floor's east and north.</summary>
    public static readonly Plot[] Hillside =
        [Plot.Between(TerraceWest, 26, Far, TerraceSouth, Up), Plot.Between(34, TerraceSouth, Far, Far, Up)];

    public static readonly Plot Hall = Plot.Between(52, 44, 56, 72);
    public static readonly Way EastStairs = new(Plot.Between(56, 50, TerraceWest, 54), Rise: Up, Uphill: Facing.East);
    public static readonly Way NorthStairs = new(Plot.Between(52, 72, 56, TerraceSouth), Rise: Up);

    /// <summary>The boards that the dancers stand on, in the snow garden.</summary>
    public static readonly Plot Boards = Plot.Between(38, 33.5f, 46, 40.5f, 0.4f);

    /// <summary>The covered walkways of the terrace.</summary>
    public static readonly Plot[] Walks =
    [
        Plot.Between(TerraceWest, 26, 65, 80, Up), Plot.Between(65, 26, 101, 29, Up), Plot.Between(65, 51, 109, 54, Up),
        Plot.Between(65, 62, 104, 65, Up), Plot.Between(34, TerraceSouth, 104, 80, Up),
    ];


    public static IEnumerable<Way> Paths =>
        [new(Footpath), new(Frontage.Forecourt), new(Hall), .. Walks.Select(plot => new Way(plot)), EastStairs, NorthStairs,
            new(Boards)];
}
