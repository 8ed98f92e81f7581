namespace Bathhouse.Server.Replies;

/// <summary>The state in the JSON shapes, with their short keys, that the client reads.</summary>
internal static class Shape
{
    public static object Map(MapState map, int now) => new
    {
        i = map.Id,
        g = map.Cash,
        s = map.Stars,
        cg = map.ChestGold,
        sr = map.ClaimedStarRewards,
        t = map.LeftAt,
        B = map.BuffEnds.Where(buff => buff.Value > now).ToDictionary(),
        tf = map.ClaimedTasks,
        A = map.Areas.Select(area => Area(area, now)),
        O = new { R = Orders(map), T = map.Trucks.ToDictionary(truck => truck.Key, truck => Trip(truck.Value)) },
    };

    public static object Area(AreaState area, int now) => new
    {
        i = area.Id,
        dc = area.Staff.Count,
        nc = area.Staff.Count,
        fc = area.Vacancies,
        bt = area.IsBuilt(now) ? 0 : area.BuildEnd,
        q = area.BoughtProductionSlots,
        lc = Staff(area),
    };

    public static object Staff(AreaState area) => area.Staff.Select((id, slot) => new { k = slot, i = id, s = 1 });

    public static object Levels(AreaState area) => new { L = area.Levels, P = Production(area), W = area.WaitingRecipes };

    public static object LevelsByArea(IEnumerable<AreaState> areas) => areas.ToDictionary(area => area.Id, Levels);

    public static object Production(AreaState area) => area.Production.Select(entry => new { r = entry.Recipe, t = entry.End });

    public static object Orders(MapState map) => map.Orders.Select(order => new { o = order.OrderId, v = order.WaitEnd });

    public static object AchievementCounts(MapState map) => new { v = map.AchievementCounts };

    public static object Day(Player player) => new { t = player.Now, V = player.Day.Counters };

    /// <summary>A dictionary, since the serialiser takes no anonymous type whose members differ only in case.</summary>
    public static object DailyTasks(Player player) => new Dictionary<string, object>
    {
        ["T"] = GiftKind.DailyTasks,
        ["t"] = player.Now,
        ["h"] = player.Day.ChestTaken ? 1 : 0,
        ["f"] = player.Day.ClaimedTasks,
    };

    public static object Managers(Player player) => new { T = GiftKind.Managers, h = player.Managers };

    public static object Purchases(Player player) => new { T = GiftKind.ShopPurchases, h = player.Purchases };

    public static object Offline(OfflineReport report) => new
    {
        c = report.MapId,
        t = report.Id,
        s = report.Seconds,
        i = report.Cash,
        d = report.Leavers.Select(area => new { ai = area.Key, dn = area.Value, nn = area.Value }),
    };

    private static object Trip(Shipment trip) => new { o = trip.SendId, t = trip.End };
}
