using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Server.Replies;

// The lines that keep the client's copy of the state in step. Lines about an area apply to the client's current map.
public sealed partial class Line
{
    public static Line Records(params IEnumerable<Record> records)
    {
        return new(Net_requestReturnData, new RecordListLine([.. records.Select(record => record.Entry)]).Fields());
    }

    /// <summary>The only line that changes stars. The gold reserve comes last, where older clients read nothing.</summary>
    public static Line Cash(MapState map) =>
        new(Net_updateMapValue, new MapValueLine(map.Id, map.Cash, map.Stars, map.ChestGold).Fields());

    public static Line Diamonds(Player player) => new(Net_updateGameValue, GameValueLine.Diamonds(player.Diamonds).Fields());

    public static Line Gold(Player player) => new(Net_updateGameValue, GameValueLine.Gold(player.Gold).Fields());

    /// <summary>Starts the client's change to the player's map.</summary>
    public static Line Scene(Player player) => new(Net_updateGameValue, GameValueLine.Scene(player.MapId).Fields());

    public static Line Value(Player player, string key) =>
        new(Net_updatePlayerData, new PlayerValueLine(key, player.Values.GetValueOrDefault(key)).Fields());

    public static Line ServerTime(Player player) => new(Net_updateServerTime, new ServerTimeLine(player.Now).Fields());

    /// <summary>Every counter of the day.</summary>
    public static Line Day(Player player) => new(Net_updateDayData, Shape.Day(player).Fields());

    /// <summary>The daily tasks claimed, and their chest.</summary>
    public static Line DailyTasks(Player player) => new(Net_updateGiftData, Shape.DailyTasks(player).Fields());

    public static Line Managers(Player player) => new(Net_updateGiftData, Shape.Managers(player).Fields());

    public static Line Purchases(Player player) => new(Net_updateGiftData, Shape.Purchases(player).Fields());

    /// <summary>A whole map, which the client then asks to enter. Send <see cref="ServerTime"/> first.</summary>
    public static Line Map(Player player, MapState map) =>
        new(Net_updateMap, new MapLine(Shape.Map(map, player.Now), Shape.LevelsByArea(map.Areas)).Fields());

    public static Line Area(Player player, AreaState area) =>
        new(Net_updateRegion, new AreaLine(Shape.Area(area, player.Now), Shape.Levels(area)).Fields());

    /// <summary>Only in answer to an upgrade: the open page raises whichever facility it has selected.</summary>
    public static Line Facility(AreaState area, int facilityId, int level) =>
        new(Net_updateItem, new ItemLine(area.Id, facilityId, level).Fields());

    /// <summary>Only in answer to a staff request: the page takes it as confirming its last action.</summary>
    public static Line Staff(AreaState area) => StaffLine(area, quit: false);

    /// <summary>Opens the departure window.</summary>
    public static Line StaffQuit(AreaState area) => StaffLine(area, quit: true);

    /// <summary>Replaces the reports of all maps. Send it on entering a map, never with a claim.</summary>
    public static Line Offline(Player player) =>
        new(Net_updateOfflineCash,
            OfflineShape.Fields(player.OfflineReports.Select(report => Shape.Offline(report, player.MapId))));

    public static Line Buff(Player player, MapState map, int buff) =>
        new(Net_updateBuffData, new BuffLine(map.Id, buff, map.BuffSecondsLeft(buff, player.Now)).Fields());

    /// <summary>Stock without the popup that <see cref="Record.Stock"/> shows.</summary>
    public static Line Stock(MapState map, params (int Material, int Gained)[] changes) =>
        new(Net_updateMaterials,
            new MaterialsLine(
                map.Id, [.. changes.Select(c => new MaterialChange(c.Material, c.Gained, map.StockOf(c.Material)))]).Fields());

    public static Line StarRewards(MapState map) => new(Net_updateStarReward, new IdListLine(map.ClaimedStarRewards).Fields());

    public static Line AchievementCounts(MapState map) => new(Net_updateAchieveData, Shape.AchievementCounts(map).Fields());

    // The next three only show an amount: the balance needs a line of its own.
    public static Line TimedIncome(AreaState area, int amount) =>
        new(Net_updateIncome, IncomeLine.TimedIncome(area.Id, amount).Fields());

    public static Line ServiceIncome(AreaState area, int amount, int index) =>
        new(Net_updateIncome, IncomeLine.ServiceIncome(area.Id, amount, index).Fields());

    public static Line Expense(AreaState area, int amount) => new(Net_updateIncome, IncomeLine.Pay(area.Id, amount).Fields());

    private static Line StaffLine(AreaState area, bool quit) =>
        new(Net_updateEmploy, new EmployLine(quit, area.Id, area.Vacancies, Shape.Staff(area)).Fields());
}
