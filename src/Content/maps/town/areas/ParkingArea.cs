using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.ParkingModels;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The bays in front of the house.</summary>
internal static class ParkingArea
{
    /// <summary>The first in the family of barrier models that the game animates.</summary>
    private const int FirstBarrier = 1;

    public static Area Plan => ParkingLot.Plan(new(
        Id: 101, Rank: 0, "车位越多，开车来的客人就越多，还能收取停车费。", "🚗", Blue, FirstBarrier,
        Light: new("充电桩", "泡个澡的工夫，车也充满了电。", Charger),
        Stall: new("自动售货机", "下车先来一瓶冰镇汽水。", VendingMachine),
        Ornament: new("迎宾花坛", "花团锦簇，老远就能看见。", FlowerBed, new Spot(11.2f, 2.6f, SouthWest))));
}
