using Bathhouse.Game.Core;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>
/// Which places dispatch shows, and what stands at each: the places of every held house, up to its number. A house sends its
/// cards to the places of the other houses, never to its own.
/// </summary>
public static class DispatchPlaces
{
    /// <summary>Places are numbered map x 100 + n.</summary>
    private const int PerMap = DispatchRows.PlacesPerMap;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static List<DispatchData> Dispatches => CardRecords.Instance.Dispatches;

    /// <summary>The ordinary maps that the player holds, by id.</summary>
    public static IEnumerable<int> HeldMaps() =>
        Player.m_mapDataDic.Values.Where(map => !map.IsActivityScene).Select(map => map.MapId.ToInt()).Order();

    /// <summary>The places of every held map, in the order of the sheet, within each map's number of places.</summary>
    public static IEnumerable<int> Shown()
    {
        var held = HeldMaps().ToHashSet();
        return Tables.Rows(DispatchRows.PlaceSheet).Select(row => row.Int("id"))
            .Where(place => held.Contains(MapOf(place))
                && place % PerMap >= 1
                && place % PerMap <= Tables.Int(SheetNames.SceneNumber, $"{MapOf(place)}", "init_place_count"));
    }

    /// <summary>The map that a place is on.</summary>
    public static int MapOf(int place) => place / PerMap;

    /// <summary>A map's name.</summary>
    public static string MapTitle(string map) => LocalizationManager.Message(Tables.GetValue(SheetNames.Scene, map, "name"));

    /// <summary>The mission at a place, or null.</summary>
    public static DispatchData? MissionAt(int place) => Dispatches.FirstOrDefault(mission => mission.PlaceID == $"{place}");

    /// <summary>Seconds until a mission ends; 0 or less once it is over.</summary>
    public static int SecondsLeft(DispatchData mission) => mission.FinishTime.ToInt() - Player.GetCurServerTimeStamp();

    /// <summary>Whether a mission is over and waits to be collected: one sent from a held map to a place that is shown.</summary>
    public static bool AnyFinished
    {
        get
        {
            var (held, shown) = (HeldMaps().ToHashSet(), Shown().ToHashSet());
            return Dispatches.Any(mission => SecondsLeft(mission) <= 0 && held.Contains(mission.SceneID.ToInt())
                && shown.Contains(mission.PlaceID.ToInt()));
        }
    }

    /// <summary>
    /// The active cards as a mission offers them, each with the per cent more cash that it brings and whether it is away:
    /// those that bring more first, then those that bring none, then those away, each group in the sheet's order.
    /// </summary>
    public static IEnumerable<(CardStanding Card, float Bonus, bool IsAway)> Choices() => CardStanding.All()
        .Where(card => card.IsActive)
        .Select(card => (Card: card, Bonus: CardProgress.MissionBonus(Tables, card.Id, card.Level, card.Star),
            IsAway: Dispatches.Any(mission => mission.CardList.Contains(card.Id))))
        .OrderBy(choice => choice.IsAway ? 2 : choice.Bonus > 0 ? 0 : 1);

    /// <summary>A reward row of the sheet, as a line: its time, then what it brings.</summary>
    public static string RewardText(string reward)
    {
        var row = Tables.GetRow(DispatchRows.RewardSheet, reward);
        if (row is null)
            return "";

        var parts = new List<string> { $"⏱{Duration(row.Int("time"))}" };
        if (row.Int("gold") > 0)
            parts.Add($"💵{row.Int("gold")}");
        if (row.Int("zuan") > 0)
            parts.Add($"💎{row.Int("zuan")}");
        foreach (var (item, count) in row.Ints("item_list").Zip(row.Ints("item_count_list")))
            parts.Add(item == CardProgress.CardProp ? $"🎫{count}" : $"🧩{FragmentsOf(item)}×{count}");
        return string.Join("  ", parts);
    }

    /// <summary>Whose fragments an item is: the card's name and "碎片".</summary>
    private static string FragmentsOf(int item) =>
        Tables.GetRow(SheetNames.Card, "itemid", $"{item}") is { } card ? $"{CardStanding.Of(card.Int("id")).Name}碎片" : "碎片";

    /// <summary>A time left as hours, minutes and seconds, the hours counted on past a day.</summary>
    public static string Countdown(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public static string Duration(int seconds) =>
        seconds >= 3600
            ? $"{seconds / 3600}小时{(seconds % 3600 / 60 is > 0 and var minutes ? $"{minutes}分" : "")}"
            : $"{seconds / 60}分钟";
}
