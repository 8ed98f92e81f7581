using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    /// <summary>
    /// Rebuilds the state from a login reply. The tutorial flags and the clock are settled whatever comes of it.
    /// </summary>
    /// <returns>False when the reply could not be read whole: the login has then failed.</returns>
    public bool InitValue(string[] valueArr)
    {
        var reply = new LoginLine(valueArr);
        var isWhole = HasFields(valueArr, LoginLine.FieldCount, "login")
            && TryRead("login", () => ReadLogin(reply))
            && Json.Parse(reply.Text(LoginField.Maps)) is JsonArray;

        OwnedManagers.Instance.Settle();
        InitTutorial();
        InitTime();
        return isWhole;
    }

    /// <summary>A field of another shape ends the reading there; a few fields are skipped instead, as they always were.</summary>
    private void ReadLogin(LoginLine reply)
    {
        ReadAccount(reply);
        InitPlayerData(Optional<Dictionary<string, string>>(reply, LoginField.PlayerValues));
        ReadMaps(reply);
        TodayRecords.Instance.UpdateDayData(reply.Text(LoginField.Day));
        if (Optional<AchievementsShape>(reply, LoginField.Achievements) is { } achievements)
            AchievementRecords.Instance.ReadAchievements(achievements);
        InitGiftData(reply.Text(LoginField.Gifts));
        ReadCards(reply);
        MailRecords.Instance.InitMailData(Json.Parse(reply.Text(LoginField.Mail)) as JsonArray);
        var dispatches = Json.Parse(reply.Text(LoginField.Dispatches)).Members();
        CardRecords.Instance.Dispatches.Refill(dispatches.Select(place => new DispatchData(place.Value)));
        var markets = Json.Parse(reply.Text(LoginField.Markets)).Items();
        MarketRecords.Instance.curAlpsMallData.Refill(markets.Select(market => new AlpsMallData().Init(market)));
    }

    private void ReadAccount(LoginLine reply)
    {
        UpdateServerTime(reply.ServerTime);
        operaStartTime = GetTimeStamp(m_loginLocalTime);
        m_createUserTime = reply.CreatedAt;
        m_mapId = reply.MapId;
        Wallet.Instance.ReadDiamonds(reply.Diamonds);
        OwnedManagers.Instance.StartOver();
        PlayerProfile.Instance.Read(reply);
    }

    /// <summary>A held map that the reply does not mention keeps its record.</summary>
    private void ReadMaps(LoginLine reply)
    {
        var levels = Optional<Dictionary<int, LevelsShape>>(reply, LoginField.Levels);
        var materials = Optional<Dictionary<int, StockShape>>(reply, LoginField.Stock);
        if (Json.Parse(reply.Text(LoginField.Maps)) is not JsonArray)
            LogUtil_qtm.LogSocket("parse login maps data error!!!");
        else
        {
            foreach (var entry in reply.Read<List<MapShape>>(LoginField.Maps))
            {
                Hold(new MapData(entry, levels, materials));
            }
        }

        if (Json.Parse(reply.Text(LoginField.Activity)) is JsonArray and [var first, ..])
        {
            var activity = new MapData(LineJson.Read<MapShape>(first), levels, materials);
            Hold(activity);
            activity.UpdateIncomeAndPay();
        }

        GetCurMapData().UpdateIncomeAndPay();
    }

    private void ReadCards(LoginLine reply)
    {
        var cards = CardRecords.Instance;
        cards.ReadItems(Json.Parse(reply.Text(LoginField.CardFragments)).Members().Counts());
        cards.Cards = Json.Parse(reply.Text(LoginField.Cards)) as JsonArray;
        cards.Effects.Clear();
        foreach (var (id, value) in Json.Parse(reply.Text(LoginField.CardEffects)) as JsonObject ?? [])
            cards.Effects[id] = value.Text().ToFloat();
    }

    /// <summary>A field that is not of its shape reads as none.</summary>
    private static T? Optional<T>(LoginLine reply, LoginField field)
        where T : class
    {
        try
        {
            return reply.Read<T>(field);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
