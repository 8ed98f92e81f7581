using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The cleared bays in front of the inn.</summary>
internal static class ParkingArea
{
    /// <summary>Map 1's barrier models come first in the family that the game animates.</summary>
    private const int AfterTownBarriers = 4;

    public static Area Plan => ParkingLot.Plan(new(
        Id: 201, Rank: 2, "雪地里扫出的车位。车位越多，开车来的客人就越多，还能收取停车费。", "🚙", DarkWood, AfterTownBarriers,
        Light: new("雪灯笼", "雪夜里远远就能看见的一盏暖光。", HotSpringModels.SnowLantern),
        Stall: new("自动售货机", "下车先来一罐热咖啡。", ParkingModels.VendingMachine),
        Ornament: new("雪人迎宾", "客人们堆的雪人，天天站岗。", HotSpringModels.Snowman, new Spot(11.2f, 2.6f, SouthWest))));
}
