using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>The day's counters as the server last told them; a record of another day starts them all again.</summary>
public sealed class TodayRecords : Singleton<TodayRecords>
{
    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    public int RemainFreeAdCount { get; set; }

    public int HornKingTimes { get; set; }

    /// <summary>The video boxes opened today, which the shop's video box follows.</summary>
    public Observable<int> VideoBoxesToday { get; } = new(0);

    public int ShareTimes { get; set; }

    public int FreeDiamondTimes { get; set; }

    public int getDancingGirlCount { get; set; }

    /// <summary>Price make-up events, by map id.</summary>
    public Dictionary<string, int> MakeUpDifferenceDic { get; } = [];

    /// <summary>Mini-games played, by map id.</summary>
    public Dictionary<string, int> SmallgameTimesDic { get; } = [];

    /// <summary>Every counter of the day, by its key.</summary>
    public Dictionary<string, int> DayTaskDic { get; } = [];

    public List<string> FinishedDayTaskList { get; } = [];

    public bool ReceiveDayActivityReward { get; set; }

    /// <summary>Whether today's sign-in is taken.</summary>
    public bool SignIn_current { get; set; }

    private static int DailyFreeAds => Tables.Int(ManagerRows.Sheet, $"{ManagerRows.Advert}", "value");

    /// <summary>Today's price make-up events on the current map.</summary>
    public int MakeUpDifferenceNum => MakeUpDifferenceDic.GetValueOrDefault(Player.m_mapId);

    /// <summary>Today's mini-games on the current map.</summary>
    public int SmallGameTimes => SmallgameTimesDic.GetValueOrDefault(Player.m_mapId);

    /// <summary>Whether the advertising manager can still stand in for a video today; the server counts his adverts.</summary>
    public bool HasFreeAdvert => OwnedManagers.Instance.Has(ManagerRows.Advert) && RemainFreeAdCount > 0;

    /// <summary>
    /// Takes today's counters; those that are absent keep their values. A record of another day resets them all.
    /// </summary>
    public void UpdateDayData(string jsonStr)
    {
        if (Json.Parse(jsonStr) is JsonObject record)
            UpdateDay(LineJson.Read<DayShape>(record));
    }

    /// <summary>The day's line (a019): as <see cref="UpdateDayData(string)"/>.</summary>
    public void UpdateDayData(string[] valueArr) =>
        ServerData.TryRead(nameof(UpdateDayData), () => UpdateDay(DayShape.Read(valueArr)));

    private void UpdateDay(DayShape day)
    {
        var (counters, isToday) = (day.Counters, IsToday(day.Time));
        DayTaskDic.Clear();
        if (!isToday)
        {
            StartNewDay();
            return;
        }

        foreach (var (key, count) in counters)
        {
            DayTaskDic[$"{key}"] = count;
            SetDayCounter(key, count);
        }
    }

    private static bool IsToday(int serverTime) =>
        Player.GetSpecServerTime(serverTime).Date == Player.GetSpecServerTime(Player.m_curServerTime).Date;

    private void StartNewDay()
    {
        ClearDailyTasks();
        SignIn_current = false;
        RemainFreeAdCount = DailyFreeAds;
        HornKingTimes = VideoBoxesToday.Value = ShareTimes = FreeDiamondTimes = getDancingGirlCount = 0;
        MakeUpDifferenceDic.Clear();
        SmallgameTimesDic.Clear();
        foreach (var map in Tables.Rows(SheetNames.Scene))
            MakeUpDifferenceDic[map.id] = SmallgameTimesDic[map.id] = 0;
    }

    private void SetDayCounter(int key, int count)
    {
        switch (key)
        {
            case DayKey.FreeAds: RemainFreeAdCount = DailyFreeAds - count; break;
            case DayKey.FreeDiamonds: FreeDiamondTimes = count; break;
            case DayKey.Shares: ShareTimes = count; break;
            case DayKey.DancerShows: getDancingGirlCount = count; break;
            case DayKey.SignedIn: SignIn_current = count == 1; break;
            case DayKey.HornBoosts: HornKingTimes = count; break;
            case DayKey.VideoBoxes: VideoBoxesToday.Value = count; break;
            case >= DayKey.FirstMakeUps and < DayKey.FirstMakeUps + DayKey.CountedMaps:
                MakeUpDifferenceDic[$"{key - DayKey.FirstMakeUps + 1}"] = count;
                break;
            case >= DayKey.FirstMiniGames and < DayKey.FirstMiniGames + DayKey.CountedMaps:
                SmallgameTimesDic[$"{key - DayKey.FirstMiniGames + 1}"] = count;
                break;
        }
    }

    public void ReadDailyTasks(DailyTasksGift gift)
    {
        if (!IsToday(gift.Time))
        {
            ClearDailyTasks();
            return;
        }

        ReceiveDayActivityReward = gift.ChestTaken;
        FinishedDayTaskList.Refill(gift.Claimed.Select(id => $"{id}"));
        GlobalDataManater.TrackTask("DailyTask");
    }

    private void ClearDailyTasks()
    {
        FinishedDayTaskList.Clear();
        ReceiveDayActivityReward = false;
    }
}
