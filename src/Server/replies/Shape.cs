/*
 * Turns the server's state into the records that lines to the client carry, changing nothing in
 * what it reads. Map assembles a whole map out of Area, Orders and Trip, and Casino takes that
 * result and replaces the fields that differ. Times go out as the state holds them, so the caller
 * must pass the present moment, or have read the player's clock, beforehand.
 */
namespace Bathhouse.Server.Replies;

/// <summary>The state in the records of the lines that the client reads.</summary>
internal static partial class Shape
{
    /// <summary>
    /// A buff that ends exactly now is already left out: with now at 100, an end of 100 is dropped
    /// and 101 stays. Orders and trucks go out whether or not their time has passed.
    /// </summary>
    public static MapShape Map(MapState map, int now) => new(
        map.Id, map.Cash, map.LeftAt, map.BuffEnds.Where(buff => buff.Value > now).ToDictionary(), map.ClaimedTasks,
        [.. map.Areas.Select(area => Area(area, now))],
        new OrdersShape(Orders(map), map.Trucks.ToDictionary(truck => truck.Key, truck => Trip(truck.Value))))
    {
        Stars = map.Stars,
        ChestGold = map.ChestGold,
        StarRewards = map.ClaimedStarRewards,
    };

    /// <summary>The casino's map, which carries the activity in place of stars.</summary>
    public static MapShape Casino(CasinoRecord casino, int now) => Map(casino.Map, now) with
    {
        Stars = null,
        ChestGold = null,
        StarRewards = null,
        Activity = casino.Row,
        UnlockTime = casino.UnlockedAt,
        OpenTime = casino.EnteredAt,
        TotalEarned = casino.Earned,
        ClaimedChests = casino.ClaimedChests,
    };

    /// <summary>
    /// The build end is sent only while the area is unbuilt at this moment; 0 stands for a finished
    /// one.
    /// </summary>
    public static AreaShape Area(AreaState area, int now) => new(
        area.Id, area.Staff.Count, area.Staff.Count, area.Vacancies, area.IsBuilt(now) ? 0 : area.BuildEnd,
        area.BoughtProductionSlots, Staff(area));

    /// <summary>
    /// A slot's number is its position in the staff list, from 0: ids 7 and 9 become slot 0 with 7
    /// and slot 1 with 9. Reordering the list therefore moves staff between slots.
    /// </summary>
    public static List<StaffSlot> Staff(AreaState area) => [.. area.Staff.Select((id, slot) => new StaffSlot(slot, id, 1))];

    public static LevelsShape Levels(AreaState area) => new(area.Levels, Production(area), area.WaitingRecipes);

    /// <summary>
    /// Area ids must be unique among those given, since a repeated key makes ToDictionary throw.
    /// </summary>
    public static Dictionary<int, LevelsShape> LevelsByArea(IEnumerable<AreaState> areas) =>
        areas.ToDictionary(area => area.Id, Levels);

    public static List<ProductionEntryShape> Production(AreaState area) =>
        [.. area.Production.Select(entry => new ProductionEntryShape(entry.Recipe, entry.End))];

    public static List<OrderShape> Orders(MapState map) =>
        [.. map.Orders.Select(order => new OrderShape(order.OrderId, order.WaitEnd))];

    public static AchievementCountsShape AchievementCounts(MapState map) => new(map.AchievementCounts);

    public static DayShape Day(Player player) => new(player.Now, player.Day.Counters);

    public static DailyTasksGift DailyTasks(Player player) => new(player.Now, player.Day.ChestTaken, player.Day.ClaimedTasks);

    public static IdsGift Managers(Player player) => new(GiftKind.Managers, player.Managers);

    public static IdsGift Purchases(Player player) => new(GiftKind.ShopPurchases, player.Purchases);

    /// <summary>The client takes the leavers off its counts on each receipt: they are told only on their own map.</summary>
    public static OfflineShape Offline(OfflineReport report, int mapId) => new(
        report.MapId, report.Id, report.Seconds, report.Cash,
        report.MapId != mapId
            ? []
            : [.. report.Leavers.Select(area => new DepartureShape(area.Key, area.Value.Day, area.Value.Night))]);

    private static TripShape Trip(Shipment trip) => new(trip.SendId, trip.End);
}
