using Bathhouse.Content.Maps.Island;
using Bathhouse.Content.Maps.Snow;
using Bathhouse.Content.Maps.Town;

namespace Bathhouse.Content.Goods;

/// <summary>
/// The trade of one map: what it makes and stores, what its folk order by truck, and who brings delayed orders.
/// </summary>
public sealed record MapGoods(
    int MapId,
    IReadOnlyList<Good> Products,
    IReadOnlyList<Good> BuildingMaterials,
    IReadOnlyList<Order> Orders,
    IReadOnlyList<DelayedCustomer> Customers)
{
    public static IReadOnlyList<MapGoods> All { get; } =
    [
        new(TownMap.Plan.Id, TownGoods.Products, TownGoods.BuildingMaterials, TownOrders.All, TownCustomers.All),
        new(SnowEconomy.MapId, SnowGoods.Products, SnowGoods.BuildingMaterials, SnowOrders.All, SnowCustomers.All),
        new(IslandEconomy.MapId, IslandGoods.Products, IslandGoods.BuildingMaterials, IslandOrders.All, IslandCustomers.All),
    ];

    public IEnumerable<Good> Goods => Products.Concat(BuildingMaterials);
}
