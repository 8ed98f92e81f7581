using static Bathhouse.Content.Maps.Frontage;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The ground between the areas of map 1: the same plots are drawn and walked on.</summary>
internal static class Site
{
    private const float Up = TownMap.Terrace;

    /// <summary>The high ground, which wraps round the ground floor's east and north.</summary>
    public static readonly Plot[] Hillside = [Plot.Between(60, 30, Far, 72, Up), Plot.Between(34, 72, Far, Far, Up)];

    public static readonly Plot[] Hall = [Plot.Between(46, 50, 53, 63), Plot.Between(53, 50, 60, 51)];
    public static readonly Way EastStairs = new(Plot.Between(51, 51, 60, 55), Rise: Up, Uphill: Facing.East);
    public static readonly Way NorthStairs = new(Plot.Between(46, 63, 50, 72), Rise: Up);

    /// <summary>The open corridors of the terrace.</summary>
    public static readonly Plot[] Galleries =
    [
        Plot.Between(60, 33, 63, 72, Up), Plot.Between(34, 72, 80, 75, Up), Plot.Between(63, 57, 91, 60, Up),
        Plot.Between(72, 33, 75, 57, Up), Plot.Between(77, 60, 80, 72, Up),
    ];


    public static IEnumerable<Way> Paths =>
        [new(Footpath), new(Frontage.Forecourt), new(Hall[0]), .. Galleries.Select(plot => new Way(plot)), EastStairs,
            NorthStairs,
            new(BubblePool.Boards)];
}
