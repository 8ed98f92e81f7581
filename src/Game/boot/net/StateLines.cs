/*
 * Routes the server's socket lines into the game's records. Register ties message codes to
 * handlers on a LineRouter, under one owner. A handler takes the line's fields and either hands
 * them to a record singleton as they are, or first has a typed reader such as HornLine parse them
 * and passes the result on through SocketManager.With. Some handlers then fire a message or open a
 * window, after the state has been changed.
 */
using System.Text.Json.Nodes;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

/// <summary>The lines that change the player's state, each registered with the update that applies it.</summary>
internal static class StateLines
{
    /// <summary>
    /// Looked up at every use, so a handler works on the instance that exists when its line
    /// arrives, not when Register ran.
    /// </summary>
    private static GlobalDataManater State => GlobalDataManater.Instance;

    public static void Register(LineRouter lines, object owner)
    {
        // Strips the line down to its fields. Handlers that also need line.Echo call lines.On
        // directly, as the region and item updates do.
        void On(string code, Action<string[]> apply) => lines.On(code, owner, line => apply(line.Fields));
        void OnBoth(string code, string activityCode, Action<string[]> apply)
        {
            On(code, apply);
            On(activityCode, apply);
        }

        On(Net_requestReturnData, fields => State.UpdateRequestData(fields));
        On(Net_updateGameValue, fields => State.UpdateGameValue(fields));
        On(Net_updatePlayerData, fields => SocketManager.With(PlayerValueLine.Read(fields), Net_updatePlayerData,
            value => State.UpdatePlayerValue(value.Key, LineText.Of(value.Value))));
        On(Net_updateGiftData, fields => State.UpdateGiftValue(fields));
        On(Net_updateDayData, fields => TodayRecords.Instance.UpdateDayData(fields));
        // The ordinary and the activity code for map values go to different methods, so this pair
        // cannot be folded into one OnBoth.
        On(Net_updateMapValue, fields => State.UpdateCashValue(fields));
        On(Net_activityUpdateMapValue, fields => State.UpdateMapValue(fields));
        OnBoth(Net_updateMap, Net_activitySceneData, fields => State.UpdateMap(fields));
        // The region is applied before the message fires, so that hearers who read the state find
        // the new values.
        lines.On([Net_updateRegion, Net_activityRegionData], owner, line =>
        {
            State.UpdateRegion(line.Fields);
            Msg.UpdateMapValue.Fire(line.Echo);
        });
        lines.On([Net_updateItem, Net_activityItemData], owner, line =>
        {
            State.UpdateItem(line.Fields);
            Msg.UpdateMapValue.Fire(line.Echo);
        });
        OnBoth(Net_updateEmploy, Net_activityEmployerData, fields => State.UpdateEmploy(fields));
        OnBoth(Net_updateOfflineCash, Net_activityOfflineRewarded, fields =>
        {
            State.UpdateOfflineCash(fields);
            // Without a hub there is no window to show, but the offline cash has already been
            // stored above.
            if (Hub.ServiceUpManage.instance != null)
                Hub.ServiceUpManage.instance.Seam<Economy.IOfflineWindow>().ShowOfflineWindow();
        });
        OnBoth(Net_updateBuffData, Net_activityBuffData, fields => State.UpdateBuffer(fields));
        On(Net_updateServerTime, fields =>
            SocketManager.With(ServerTimeLine.Read(fields), "Net_updateServerTime", time => State.UpdateServerTime(time.Time)));
        On(Net_updateMaterials, fields => State.updateMaterials(fields));
        On(Net_updateCardValueData, fields => CardRecords.Instance.UpdateCardValue(fields));
        // The map is picked when the line arrives, so the rewards go to whichever map is current
        // then.
        On(Net_updateStarReward, fields => State.GetCurMapData().UpdateStarRewards(fields));
        On(Net_updateAchieveGroups, fields => AchievementRecords.Instance.UpdateFinishAchieveGroups(fields));
        On(Net_updateAchieves, fields => AchievementRecords.Instance.UpdateFinishSubAchieve(fields));
        On(Net_updateAchieveData, fields => AchievementRecords.Instance.UpdateAchieveData(fields));
        On(Net_activityGetReward, fields =>
        {
            // The reset reads field 2, so a line with fewer than three fields is ignored.
            if (fields.Length >= 3)
                CasinoRecords.Instance.ResetActivityFinishedChests(fields[2]);
        });
        On(Net_activityIncome, fields =>
            SocketManager.With(CasinoIncomeLine.Read(fields), Net_activityIncome, Activity.CasinoActivity.ReadIncome));
        On(Net_activityRspRankData, fields =>
        {
            CasinoRecords.Instance.GetActivityMyRankData(fields[2]);
            CasinoRecords.Instance.GetActivityRankData(fields[3]);
        });
        // The two mail lines carry their JSON at different places: field 2 here, field 1 for new
        // mail.
        On(Net_UpdateMail, fields => ReadMail(fields, 2));
        On(Net_NewMail, fields => ReadMail(fields, 1));
        On(Net_RepairPipesGameInfo,
            fields => SocketManager.With(MiniGameLine.Read(fields), Net_RepairPipesGameInfo, OpenMiniGame));
        On(Net_HornInfo, fields => SocketManager.With(HornLine.Read(fields), Net_HornInfo, ReadHorn));
    }

    /// <summary>
    /// A line too short to hold the position changes nothing. JSON that is not an object, such as
    /// an array, reaches UpdateMailData as null because of the cast.
    /// </summary>
    private static void ReadMail(string[] fields, int position)
    {
        if (position < fields.Length)
            MailRecords.Instance.UpdateMailData(Json.Parse(fields[position]) as JsonObject);
    }

    private static void OpenMiniGame(MiniGameLine offer)
    {
        var (game, level, reward) = (offer.Game, offer.Level, offer.Reward);
        Log.Info($"接水管游戏:随机小游戏ID{game}小游戏关卡:{level}小游戏奖励:{reward}");
        // The flag below is set only once Fire has returned.
        Msg.SmallGame.Fire(game, level, reward);
        State.IsOpenSmallGame = true;
    }

    /// <summary>
    /// One number serves two purposes, and IsTime decides whether it is kept as the advert time or
    /// as the click count. The message about guests carries it in both cases, before it is stored.
    /// </summary>
    private static void ReadHorn(HornLine horn)
    {
        Msg.AddGuestsByClick.Fire(LineText.Of(horn.CallsOrTime));
        if (horn.IsTime)
            HornRecords.Instance.HornADTime = horn.CallsOrTime;
        else
            HornRecords.Instance.HornClickCount = horn.CallsOrTime;
    }
}
