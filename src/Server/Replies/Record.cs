namespace Bathhouse.Server.Replies;

/// <summary>One change within a <see cref="Line.Records"/> line. It holds the state as it was when the record was made.</summary>
public sealed record Record(int Key, string Value)
{
    /// <summary>The cash of the client's current map; a reward's gain is what flies in. For stars use <see cref="Line.Cash"/>.</summary>
    public static Record Cash(MapState map, int gain = 0) => Parts(100, Line.Unread, gain, map.Cash);

    public static Record Diamonds(Player player, int gain = 0) => Parts(3, Line.Unread, gain, player.Diamonds);

    /// <summary>Reaches daily tasks only: the counters of <see cref="DayCounter"/> need <see cref="Line.Day"/>.</summary>
    public static Record DailyProgress(Player player, int counter) => Parts(6, counter, Line.Unread, player.Day[counter]);

    /// <summary>A gain shows a popup.</summary>
    public static Record Stock(MapState map, int material, int gain = 0) => Parts(101, map.Id, material, gain, map.StockOf(material));

    public static Record ProductionSlots(AreaState area) => Parts(102, new { i = area.Id, q = area.BoughtProductionSlots });

    public static Record Production(AreaState area) => Parts(103, new { id = area.Id, line = Shape.Production(area) });

    public static Record Orders(MapState map) => Parts(104, new { id = map.Id, order = Shape.Orders(map) });

    public static Record Order(MapState map, int sendId) =>
        Parts(105, map.Id, sendId, map.Orders[sendId].OrderId, map.Orders[sendId].WaitEnd, 0);

    /// <summary>The client appends the trip, so send it once.</summary>
    public static Record Shipment(MapState map, int truck) => Parts(106, map.Id, truck, map.Trucks[truck].SendId, map.Trucks[truck].End);

    public static Record WaitingAdded(AreaState area, int recipe) => Parts(108, area.Id, recipe);

    public static Record WaitingRemoved(AreaState area, int recipe) => Parts(109, area.Id, recipe);

    public static Record AchievementCount(MapState map, int targetType) =>
        Parts(114, map.Id, targetType, Line.Unread, map.AchievementCounts.GetValueOrDefault(targetType));

    public static Record TaskClaimed(int task) => Parts(300, Line.Unread, task);

    public static Record DailyTaskClaimed(int task) => Parts(301, task);

    /// <summary>Any record: its parts, written like the fields of a <see cref="Line"/>, joined by "#".</summary>
    public static Record Parts(int key, params object[] parts) => new(key, string.Join('#', parts.Select(Line.Text)));
}
