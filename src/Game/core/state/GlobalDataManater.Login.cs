using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    /// <summary>The fields of the login reply, in order.</summary>
    public enum LoginMsgType
    {
        msgType,
        serverTime,
        createServerTime,
        createUserTime,
        playerGUID,
        acountName,
        userName,
        playerId,
        mapId,
        diamondNum,
        goldNum,
        playerData,
        mapData,
        dayData,
        achieveData,
        exchangeData,
        giftData,
        cardData,
        cardLvData,
        activityData,
        cardEffectData,
        mailData,
        regionData,
        materialData,
        dispatchData,
        alpsMallData,
    }

    /// <summary>
    /// Rebuilds the state from a login reply. The tutorial flags and the clock are settled whatever comes of it.
    /// </summary>
    /// <returns>False when the reply could not be read whole: the login has then failed.</returns>
    public bool InitValue(string[] valueArr)
    {
        var reply = new LoginReply(valueArr);
        var isWhole = HasFields(valueArr, (int)LoginMsgType.alpsMallData + 1, "login")
            && TryRead("login", () => ReadLogin(reply))
            && reply.Parsed(LoginMsgType.mapData) is JsonArray;

        InitTutorial();
        InitTime();
        return isWhole;
    }

    /// <summary>Marks the managers whose purchase is recorded on this device.</summary>
    public void InitManagerBuyed()
    {
        foreach (var manager in Tables.Rows("GeneralManager").Where(row => Preferences.Has(row.Text("purchaseId"))))
            m_dicManagerData[manager.id.ToInt()] = true;
    }

    internal void ReadActivity(JsonNode? map)
    {
        (ActivityId, ActivityUnlockTime) = (map.Int("a"), map.Int("ut"));
        (ActivityOpenTime, ActivityTotalIncome) = (map.Int("ot"), map.Int("te"));
        ActivityFinishedChests.Refill((map.Member("br") as JsonArray ?? []).Ints());
    }

    private void ReadLogin(LoginReply reply)
    {
        ReadAccount(reply);
        InitPlayerData(reply.Parsed(LoginMsgType.playerData) as JsonObject);
        ReadMaps(reply);
        UpdateDayData(reply[LoginMsgType.dayData]);
        if (reply.Parsed(LoginMsgType.achieveData) is JsonObject achievements)
            ReadAchievements(achievements);
        InitGiftData(reply[LoginMsgType.giftData]);
        ReadCards(reply);
        InitMailData(reply.Parsed(LoginMsgType.mailData) as JsonArray);
        DispatchDatas.Refill(reply.Parsed(LoginMsgType.dispatchData).Members().Select(place => new DispatchData(place.Value)));
        curAlpsMallData.Refill(reply.Parsed(LoginMsgType.alpsMallData).Items().Select(market => new AlpsMallData().Init(market)));
    }

    private void ReadAccount(LoginReply reply)
    {
        UpdateServerTime(reply[LoginMsgType.serverTime].ToInt());
        operaStartTime = GetTimeStamp(m_loginLocalTime);
        m_createUserTime = reply[LoginMsgType.createUserTime].ToInt();
        (m_userId, m_userAcount) = (reply[LoginMsgType.playerGUID], reply[LoginMsgType.acountName]);
        (m_userName, m_playerId) = (reply[LoginMsgType.userName], reply[LoginMsgType.playerId]);
        m_mapId = reply[LoginMsgType.mapId];
        (m_diamondNum, TempDiamond) = (reply[LoginMsgType.diamondNum].ToInt(), 0);
        m_dicManagerData.Clear();

        // The account is the only key to the player's save, so it goes to disk at once. A login by token names none.
        if (m_userAcount.Length == 0)
            return;

        Preferences.SetPrecious(UserAcount_Key, m_userAcount);
    }

    /// <summary>A held map that the reply does not mention keeps its record.</summary>
    private void ReadMaps(LoginReply reply)
    {
        var levels = reply.Parsed(LoginMsgType.regionData) as JsonObject;
        var materials = reply.Parsed(LoginMsgType.materialData) as JsonObject;
        var entries = reply.Parsed(LoginMsgType.mapData) as JsonArray;
        if (entries is null)
            LogUtil_qtm.LogSocket("parse login maps data error!!!");

        foreach (var entry in entries ?? [])
        {
            var map = new MapData(entry, levels, materials);
            m_mapDataDic[map.MapId] = map;
        }

        if (reply.Parsed(LoginMsgType.activityData) is JsonArray and [var first, ..])
        {
            var activity = new MapData(first, levels, materials);
            m_mapDataDic[activity.MapId] = activity;
            activity.UpdateIncomeAndPay();
        }

        GetCurMapData().UpdateIncomeAndPay();
    }

    private void ReadAchievements(JsonObject achievements)
    {
        FinishAchieveGroups.Refill(achievements.Member("G").Ints());
        FinishSubAchieves.Refill(achievements.Member("R").Ints());
        var counters = achievements.Member("A").Members();
        foreach (var (id, map) in m_mapDataDic)
        {
            if (counters.ContainsKey(id) || id == m_mapId)
                map.InitAchieveGroup(counters[id], FinishAchieveGroups, FinishSubAchieves);
        }
    }

    private void ReadCards(LoginReply reply)
    {
        CardData = reply.Parsed(LoginMsgType.cardData).Members().Counts();
        CardLvData = reply.Parsed(LoginMsgType.cardLvData) as JsonArray;
        CardValueDatas.Clear();
        foreach (var (id, value) in reply.Parsed(LoginMsgType.cardEffectData) as JsonObject ?? [])
            CardValueDatas[id] = value.Text().ToFloat();
    }

    private readonly struct LoginReply(string[] fields)
    {
        public string this[LoginMsgType field] => fields[(int)field];

        public JsonNode? Parsed(LoginMsgType field) => Json.Parse(this[field]);
    }
}
