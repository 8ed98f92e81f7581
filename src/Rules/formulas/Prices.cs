using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What upgrading and building cost, as the pages preview it and the server charges it.</summary>
public static class Prices
{
    /// <summary>Column <c>price_type</c> of a price in diamonds; any other is in cash.</summary>
    public const int DiamondPriceType = 2;

    /// <summary>The price of reaching a level, before any discount; null when the item has no such level.</summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="itemId">A row of SceneAreaItem.</param>
    /// <param name="level">From 1.</param>
    public static (int Amount, bool InDiamonds)? OfLevel(GameTables tables, string itemId, int level)
    {
        var chain = tables.GetValue(SheetNames.SceneAreaItem, itemId, "list_id");
        return tables.GetRow(SheetNames.SceneAreaItemLvModel, ["list_id", chain, "lv", $"{level}"]) is { } model
            && tables.GetRow("SceneAreaItemLvCost", "item_id", model.Text("item_id")) is { } cost
                ? ((int)cost.Float("price"), cost.Int("price_type") == DiamondPriceType)
                : null;
    }

    /// <summary>
    /// What raising a placed facility to a level costs: diamonds as listed, cash after the staff's discount; null when the
    /// facility has no such level.
    /// </summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="facilityId">A row of SceneAreaFacility.</param>
    /// <param name="level">From 1.</param>
    /// <param name="area">The facility's area; null when it is not held.</param>
    /// <param name="map">The map.</param>
    public static (int Amount, bool InDiamonds)? OfUpgrade(
        GameTables tables, int facilityId, int level, IAreaView? area, IMapView map)
    {
        if (OfLevel(tables, ItemOf(tables, facilityId), level) is not { } price)
            return null;

        return price.InDiamonds
            ? price
            : ((int)tables.WithStaff(StaffAttributeType.UpgradePrice, price.Amount, area, map), false);
    }

    /// <summary>The row of SceneAreaItem of a placed facility.</summary>
    public static string ItemOf(GameTables tables, int facilityId) =>
        tables.GetValue(SheetNames.SceneAreaFacility, $"{facilityId}", "itemId");

    /// <summary>The diamonds that end a construction at once: every started minute counts.</summary>
    public static int OfFinishingBuild(GameTables tables, int secondsLeft) =>
        tables.Cost(CostRows.BuildMinutePrice) * ((Math.Max(secondsLeft, 0) + 59) / 60);

    /// <summary>The seconds that one advert takes off a construction.</summary>
    public static int BuildSecondsPerAdvert(GameTables tables) => tables.Cost(CostRows.AdvertBuildSeconds);
}
