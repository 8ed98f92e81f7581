using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    private static int DailyFreeAds => Tables.Int(ManagerRows.Sheet, $"{ManagerRows.Advert}", "value");

    public void InitPlayerData(IReadOnlyDictionary<string, string>? playerData)
    {
        foreach (var (key, value) in playerData ?? new Dictionary<string, string>())
            UpdatePlayerValue(key, value);
    }

    public void UpdatePlayerValue(string key, string value)
    {
        switch (key)
        {
            case PlayerValueKey.Avatar:
                PlayerProfile.Instance.SetPortrait(value);
                break;
            case PlayerValueKey.TutorialIndex:
                TutorialIndex = value.ToInt();
                break;
            case PlayerValueKey.NewcomerOfferStart:
                Time_NewComerGiftBag = (int)(SignInFormulas.NewcomerOfferEnd(Tables, value.ToInt()) - GetCurServerTimeStamp());
                break;
            case PlayerValueKey.NewcomerOfferTaken:
                State_NewComerGiftBag = value.ToInt();
                break;
            case PlayerValueKey.HornCalls:
                HornClickCount = value.ToInt();
                break;
            case PlayerValueKey.HornBoostStart:
                HornADTime = value.ToInt();
                break;
            case PlayerValueKey.SignInDays:
                SignIn_JinDu = value.ToInt();
                break;
        }
    }

    /// <summary>
    /// Takes today's counters; those that are absent keep their values. A record of another day resets them all.
    /// </summary>
    public void UpdateDayData(string jsonStr)
    {
        if (Json.Parse(jsonStr) is JsonObject record)
            UpdateDay(LineJson.Read<DayShape>(record));
    }

    /// <summary>The day's line (a019): as <see cref="UpdateDayData(string)"/>.</summary>
    public void UpdateDayData(string[] valueArr) => TryRead(nameof(UpdateDayData), () => UpdateDay(DayShape.Read(valueArr)));

    public void InitGiftData(string jsonStr)
    {
        foreach (var (_, gift) in Json.Parse(jsonStr) as JsonObject ?? [])
            UpdateGiftValue(gift as JsonObject);
    }

    /// <summary>One gift record's line (a014).</summary>
    public void UpdateGiftValue(string[] valueArr) =>
        TryRead(nameof(UpdateGiftValue), () => UpdateGiftValue(Json.Parse(GiftShape.Json(valueArr)) as JsonObject));

    public void UpdateGiftValue(JsonObject? dic)
    {
        if (dic is null)
            return;

        switch (GiftShape.KindOf(dic))
        {
            case GiftKind.DailyTasks:
                ReadDailyTasks(LineJson.Read<DailyTasksGift>(dic));
                break;
            case GiftKind.Cards:
                CardRecords.Instance.Gifts = dic;
                break;
            case GiftKind.Managers:
                foreach (var id in IdsOf(dic) ?? [])
                    OwnedManagers.Instance.Own(id);
                break;
            case GiftKind.ShopPurchases:
                if (IdsOf(dic) is { } bought)
                    ShopBuyList.Refill(bought);
                Msg.GetActivityShopData.Fire();
                break;
        }
    }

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

    /// <summary>The ids of a gift that holds a list of them; null for a gift without one.</summary>
    private static IReadOnlyList<int>? IdsOf(JsonObject gift)
    {
        try
        {
            return LineJson.Read<IdsGift>(gift).Ids;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private bool IsToday(int serverTime) => GetSpecServerTime(serverTime).Date == GetSpecServerTime(m_curServerTime).Date;

    private void StartNewDay()
    {
        ClearDailyTasks();
        SignIn_current = false;
        RemainFreeAdCount = DailyFreeAds;
        HornKingTimes = VideoBoxesToday = ShareTimes = FreeDiamondTimes = getDancingGirlCount = 0;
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
            case DayKey.VideoBoxes: VideoBoxesToday = count; break;
            case >= DayKey.FirstMakeUps and < DayKey.FirstMakeUps + DayKey.CountedMaps:
                MakeUpDifferenceDic[$"{key - DayKey.FirstMakeUps + 1}"] = count;
                break;
            case >= DayKey.FirstMiniGames and < DayKey.FirstMiniGames + DayKey.CountedMaps:
                SmallgameTimesDic[$"{key - DayKey.FirstMiniGames + 1}"] = count;
                break;
        }
    }

    private void ReadDailyTasks(DailyTasksGift gift)
    {
        if (!IsToday(gift.Time))
        {
            ClearDailyTasks();
            return;
        }

        ReceiveDayActivityReward = gift.ChestTaken;
        FinishedDayTaskList.Refill(gift.Claimed.Select(id => $"{id}"));
        TrackTask("DailyTask");
    }

    private void ClearDailyTasks()
    {
        FinishedDayTaskList.Clear();
        ReceiveDayActivityReward = false;
    }
}
