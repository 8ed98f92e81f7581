namespace Bathhouse.Server.Replies;

/// <summary>One change within a <see cref="Line.Records"/> line. It holds the state as it was when the record was made.</summary>
public sealed record Record(LineRecord Entry)
{
    public string Key => Entry.Key;

    public string Value => Entry.Value;

    /// <summary>
    /// The cash of the client's current map; a reward's gain is what flies in. For stars use <see cref="Line.Cash"/>.
    /// </summary>
    public static Record Cash(MapState map, int gain = 0) => new(new CashRecord(gain, map.Cash).ToRecord());

    public static Record Diamonds(Player player, int gain = 0) => new(new DiamondsRecord(gain, player.Diamonds).ToRecord());

    /// <summary>A gain shows a popup.</summary>
    public static Record Stock(MapState map, int material, int gain = 0) =>
        new(new MaterialRecord(map.Id, material, gain, map.StockOf(material)).ToRecord());

    public static Record ProductionSlots(AreaState area) =>
        new(new ProductionSlotsRecord(area.Id, area.BoughtProductionSlots).ToRecord());

    public static Record Production(AreaState area) => new(new ProductionLineRecord(area.Id, Shape.Production(area)).ToRecord());

    public static Record Orders(MapState map) => new(new OrdersRecord(map.Id, Shape.Orders(map)).ToRecord());

    public static Record Order(MapState map, int sendId) =>
        new(new OrderRecord(map.Id, sendId, map.Orders[sendId].OrderId, map.Orders[sendId].WaitEnd, 0).ToRecord());

    /// <summary>The client appends the trip, so send it once.</summary>
    public static Record Shipment(MapState map, int truck) =>
        new(new TruckRecord(map.Id, truck, map.Trucks[truck].SendId, map.Trucks[truck].End).ToRecord());

    public static Record WaitingAdded(AreaState area, int recipe) => new(new RecipeRecord(area.Id, recipe).ToRecord(added: true));

    public static Record WaitingRemoved(AreaState area, int recipe) =>
        new(new RecipeRecord(area.Id, recipe).ToRecord(added: false));

    public static Record AchievementCount(MapState map, int targetType) =>
        new(new AchievementCountRecord(map.Id, targetType, map.AchievementCounts.GetValueOrDefault(targetType)).ToRecord());

    public static Record DayCount(Player player, int key) => new(new DayCounterRecord($"{key}", player.Day[key]).ToRecord());

    public static Record TaskClaimed(int task) => new(new SceneTaskRecord(task).ToRecord());

    public static Record Market(MapState map, DayState today) =>
        new(new LineRecord(RecordKey.Market, LineJson.Write(map.Market.Shape(map.Id, today))));

    /// <summary>The position of the current map's market that was bought.</summary>
    public static Record MarketPurchase(int position) => new(new LineRecord(RecordKey.MarketPurchase, $"{position}"));

    public static Record DailyTaskClaimed(int task) => new(new DailyTaskRecord(task).ToRecord());
}
