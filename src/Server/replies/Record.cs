namespace Bathhouse.Server.Replies;

/// <summary>One change within a <see cref="Line.Records"/> line. It holds the state as it was when the record was made.</summary>
public sealed record Record(string Key, string Value)
{
    /// <summary>
    /// The cash of the client's current map; a reward's gain is what flies in. For stars use <see cref="Line.Cash"/>.
    /// </summary>
    public static Record Cash(MapState map, int gain = 0) => Parts(RecordKey.Cash, Line.Unread, gain, map.Cash);

    public static Record Diamonds(Player player, int gain = 0) => Parts(RecordKey.Diamonds, Line.Unread, gain, player.Diamonds);

    /// <summary>A gain shows a popup.</summary>
    public static Record Stock(MapState map, int material, int gain = 0) =>
        Parts(RecordKey.Material, map.Id, material, gain, map.StockOf(material));

    public static Record ProductionSlots(AreaState area) =>
        Parts(RecordKey.ProductionSlots, new { i = area.Id, q = area.BoughtProductionSlots });

    public static Record Production(AreaState area) =>
        Parts(RecordKey.ProductionLine, new { id = area.Id, line = Shape.Production(area) });

    public static Record Orders(MapState map) => Parts(RecordKey.Orders, new { id = map.Id, order = Shape.Orders(map) });

    public static Record Order(MapState map, int sendId) =>
        Parts(RecordKey.Order, map.Id, sendId, map.Orders[sendId].OrderId, map.Orders[sendId].WaitEnd, 0);

    /// <summary>The client appends the trip, so send it once.</summary>
    public static Record Shipment(MapState map, int truck) =>
        Parts(RecordKey.Truck, map.Id, truck, map.Trucks[truck].SendId, map.Trucks[truck].End);

    public static Record WaitingAdded(AreaState area, int recipe) => Parts(RecordKey.RecipeQueued, area.Id, recipe);

    public static Record WaitingRemoved(AreaState area, int recipe) => Parts(RecordKey.RecipeUnqueued, area.Id, recipe);

    public static Record AchievementCount(MapState map, int targetType) =>
        Parts(RecordKey.AchievementCount, map.Id, targetType, Line.Unread, map.AchievementCounts.GetValueOrDefault(targetType));

    public static Record TaskClaimed(int task) => Parts(RecordKey.SceneTaskClaimed, Line.Unread, task);

    public static Record DailyTaskClaimed(int task) => Parts(RecordKey.DailyTaskClaimed, task);

    /// <summary>Any record: its parts, written like the fields of a <see cref="Line"/>, joined by "#".</summary>
    public static Record Parts(string key, params object[] parts) => new(key, string.Join('#', parts.Select(Line.Text)));
}
