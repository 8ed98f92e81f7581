using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The sandy bays under the palms in front of the spa.</summary>
internal static class ParkingArea
{
    /// <summary>Map 1's and map 2's barrier models come first in the family that the game animates.</summary>
    private const int AfterSnowBarriers = 7;

    public static Area Plan => ParkingLot.Plan(new(
        Id: 301, Rank: 3, "椰树下的沙地车位。车位越多，开车来的客人就越多，还能收取停车费。", "🚙", Tropics.Teak, AfterSnowBarriers,
        Light: new("火把花坛", "夜里火光一亮，远远就知道到了。", IslandModels.TorchPlanter),
        Stall: new("椰子摊", "下车先来一只冰镇椰青。", IslandModels.CoconutCart),
        Ornament: new("迎宾石象", "长鼻子一扬，好运就来了。", IslandModels.Elephant, new Spot(11.6f, 2.2f, SouthWest))));
}
