using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Server.Replies;

// The lines that keep the client's copy of the state in step. Lines about an area apply to the client's current map.
public sealed partial class Line
{
    public static Line Records(params IEnumerable<Record> records)
    {
        Record[] all = [.. records];
        var pairs = all.SelectMany(record => new object[] { record.Key, record.Value });
        return new(Net_requestReturnData, [Unread, all.Length, .. pairs]);
    }

    /// <summary>The only line that changes stars. The gold reserve comes last, where older clients read nothing.</summary>
    public static Line Cash(MapState map) => new(Net_updateMapValue, map.Id, map.Cash, map.Stars, map.ChestGold);

    public static Line Diamonds(Player player) => new(Net_updateGameValue, Unread, "zuan", player.Diamonds);

    public static Line Gold(Player player) => new(Net_updateGameValue, Unread, "gold", player.Gold);

    /// <summary>Starts the client's change to the player's map.</summary>
    public static Line Scene(Player player) => new(Net_updateGameValue, Unread, "scene", player.MapId);

    public static Line Value(Player player, string key) =>
        new(Net_updatePlayerData, Unread, key, player.Values.GetValueOrDefault(key));

    public static Line ServerTime(Player player) => new(Net_updateServerTime, player.Now);

    /// <summary>Every counter of the day.</summary>
    public static Line Day(Player player) => new(Net_updateDayData, Unread, Shape.Day(player));

    /// <summary>The daily tasks claimed, and their chest.</summary>
    public static Line DailyTasks(Player player) => new(Net_updateGiftData, Unread, Shape.DailyTasks(player));

    public static Line Managers(Player player) => new(Net_updateGiftData, Unread, Shape.Managers(player));

    public static Line Purchases(Player player) => new(Net_updateGiftData, Unread, Shape.Purchases(player));

    /// <summary>A whole map, which the client then asks to enter. Send <see cref="ServerTime"/> first.</summary>
    public static Line Map(Player player, MapState map) =>
        new(Net_updateMap, Shape.Map(map, player.Now), Shape.LevelsByArea(map.Areas));

    public static Line Area(Player player, AreaState area) =>
        new(Net_updateRegion, Shape.Area(area, player.Now), Shape.Levels(area));

    /// <summary>Only in answer to an upgrade: the open page raises whichever facility it has selected.</summary>
    public static Line Facility(AreaState area, int facilityId, int level) => new(Net_updateItem, area.Id, facilityId, level);

    /// <summary>Only in answer to a staff request: the page takes it as confirming its last action.</summary>
    public static Line Staff(AreaState area) => StaffLine(area, quit: false);

    /// <summary>Opens the departure window.</summary>
    public static Line StaffQuit(AreaState area) => StaffLine(area, quit: true);

    /// <summary>Replaces the reports of all maps. Send it on entering a map, never with a claim.</summary>
    public static Line Offline(IEnumerable<OfflineReport> reports) => new(Net_updateOfflineCash, reports.Select(Shape.Offline));

    public static Line Buff(Player player, MapState map, int buff) =>
        new(Net_updateBuffData, map.Id, buff, map.BuffSecondsLeft(buff, player.Now));

    /// <summary>Stock without the popup that <see cref="Record.Stock"/> shows.</summary>
    public static Line Stock(MapState map, params (int Material, int Gained)[] changes) =>
        new(Net_updateMaterials,
            [map.Id, changes.Length, .. changes.SelectMany(c => new object[] { c.Material, c.Gained, map.StockOf(c.Material) })]);

    public static Line StarRewards(MapState map) => new(Net_updateStarReward, map.ClaimedStarRewards);

    public static Line AchievementCounts(MapState map) => new(Net_updateAchieveData, Unread, Shape.AchievementCounts(map));

    // The next three only show an amount: the balance needs a line of its own.
    public static Line TimedIncome(AreaState area, int amount) => new(Net_updateIncome, 1, 1, area.Id, amount);

    public static Line ServiceIncome(AreaState area, int amount, int index) =>
        new(Net_updateIncome, 1, 2, area.Id, amount, index);

    public static Line Expense(AreaState area, int amount) => new(Net_updateIncome, 2, 0, area.Id, amount);

    private static Line StaffLine(AreaState area, bool quit) =>
        new(Net_updateEmploy, quit, area.Id, Unread, area.Staff.Count, area.Staff.Count, area.Vacancies, Shape.Staff(area));
}
