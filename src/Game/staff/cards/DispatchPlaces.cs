using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>Which places dispatch offers, and what stands at each: the places of the other held houses, up to their number.</summary>
public static class DispatchPlaces
{
    /// <summary>Places are numbered map x 100 + n.</summary>
    private const int PerMap = 100;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>The places of every held map but the current one, in the order of the sheet.</summary>
    public static IEnumerable<int> Offered()
    {
        var held = Player.m_mapDataDic.Values.Where(map => !map.IsActivityScene && map.MapId != Player.m_mapId)
            .Select(map => map.MapId.ToInt()).ToHashSet();
        return Tables.Rows("CardDispatchPlace").Select(row => row.Int("id"))
            .Where(place => held.Contains(place / PerMap)
                && place % PerMap >= 1 && place % PerMap <= Tables.Int("SceneNumber", $"{place / PerMap}", "init_place_count"));
    }

    /// <summary>The mission at a place, or null.</summary>
    public static DispatchData? MissionAt(int place) => Player.DispatchDatas.FirstOrDefault(mission => mission.PlaceID == $"{place}");

    /// <summary>Seconds until a mission ends; 0 or less once it is over.</summary>
    public static int SecondsLeft(DispatchData mission) => mission.FinishTime.ToInt() - Player.GetCurServerTimeStamp();

    /// <summary>Whether any mission is over and waits to be collected.</summary>
    public static bool AnyFinished => Player.DispatchDatas.Any(mission => SecondsLeft(mission) <= 0);

    /// <summary>The active cards that are not away, in the sheet's order.</summary>
    public static IEnumerable<CardStanding> FreeCards() => CardStanding.All()
        .Where(card => card.IsActive && !Player.DispatchDatas.Any(mission => mission.CardList.Contains(card.Id)));

    /// <summary>A reward row of the sheet, as a line: its time, then what it brings.</summary>
    public static string RewardText(string reward)
    {
        var row = Tables.GetRow("CardDispatchReward", reward);
        if (row is null)
            return "";

        var parts = new List<string> { $"⏱{Duration(row.Int("time"))}" };
        if (row.Int("gold") > 0)
            parts.Add($"💵{row.Int("gold")}");
        if (row.Int("zuan") > 0)
            parts.Add($"💎{row.Int("zuan")}");
        foreach (var (item, count) in row.Ints("item_list").Zip(row.Ints("item_count_list")))
            parts.Add(item == Rules.Formulas.CardProgress.CardProp ? $"🎫{count}" : $"🧩{count}");
        return string.Join("  ", parts);
    }

    public static string Duration(int seconds) =>
        seconds >= 3600 ? $"{seconds / 3600}小时{(seconds % 3600 / 60 is > 0 and var minutes ? $"{minutes}分" : "")}" : $"{seconds / 60}分钟";
}
