using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>
/// The casino's packs: the "RechargeGoogle" rows of its map's "act_shop" group in "ActivityCasinoShop", and the VIP pack, the
/// first row of group 4. The VIP pack, or the shop's first two packs together, make the player a VIP.
/// </summary>
public static class CasinoShop
{
    public const string Sheet = "ActivityCasinoShop";
    public const string VipGroup = "4";

    /// <summary>The "RechargeGoogle" ids of the map's shop, in order.</summary>
    public static IReadOnlyList<int> PacksOf(GameTables tables, int mapId) =>
    [
        .. tables.GetRowList(Sheet, "group", tables.GetValue(SheetNames.ActivityCasinoScene, $"{mapId}", "act_shop"))
            .Select(row => row.Int("buy_id")),
    ];

    /// <summary>The "RechargeGoogle" id of the VIP pack; 0 without one.</summary>
    public static int VipPack(GameTables tables) => tables.GetRow(Sheet, "group", VipGroup)?.Int("buy_id") ?? 0;

    /// <summary>A shop of fewer than two packs lacks the rest: they count as not bought.</summary>
    public static bool IsVip(GameTables tables, int mapId, IReadOnlyCollection<int> bought)
    {
        var packs = PacksOf(tables, mapId);
        var vip = VipPack(tables);
        return (vip > 0 && bought.Contains(vip)) || (packs.Count >= 2 && packs.Take(2).All(bought.Contains));
    }
}
