/*
 * Applies lines that change the player's state. RouteToState picks a case by the line's code and
 * hands the fields to the records that own the data, which read them by position, with the code
 * itself in field 0. Where a line is decoded first, With logs one that is too short and leaves the
 * state as it was. The helpers below serve the cases that need more than a single call.
 */
using System.Text.Json.Nodes;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

// The lines that change the player's state.
public sealed partial class SocketManager
{
    /// <summary>
    /// Returns true for a code that has a case, even when its line was too short to change
    /// anything, and false only for a code that has none.
    /// </summary>
    private static bool RouteToState(string code, string[] f, string echo)
    {
        switch (code)
        {
            case Net_requestReturnData: State.UpdateRequestData(f); break;
            case Net_updateGameValue: State.UpdateGameValue(f); break;
            case Net_updatePlayerData:
                With(PlayerValueLine.Read(f), code, value => State.UpdatePlayerValue(value.Key, LineText.Of(value.Value)));
                break;
            case Net_updateGiftData: State.UpdateGiftValue(f); break;
            case Net_updateDayData: TodayRecords.Instance.UpdateDayData(f); break;
            case Net_updateMapValue: State.UpdateCashValue(f); break;
            case Net_activityUpdateMapValue: State.UpdateMapValue(f); break;
            case Net_updateMap or Net_activitySceneData: State.UpdateMap(f); break;
            case Net_updateRegion or Net_activityRegionData:
                State.UpdateRegion(f);
                // Fired after the state is updated, so that listeners find the new values. The
                // echo tells them which request caused the change, and is "null" when the line
                // answers none.
                Msg.UpdateMapValue.Fire(echo);
                break;
            case Net_updateItem or Net_activityItemData:
                State.UpdateItem(f);
                Msg.UpdateMapValue.Fire(echo);
                break;
            case Net_updateEmploy or Net_activityEmployerData: State.UpdateEmploy(f); break;
            case Net_updateOfflineCash or Net_activityOfflineRewarded:
                State.UpdateOfflineCash(f);
                // The offline cash is stored in either case; the window opens only where a
                // ServiceUpManage exists.
                if (Hub.ServiceUpManage.instance != null)
                    Hub.ServiceUpManage.instance.ShowOfflineWindow();
                break;
            case Net_updateBuffData or Net_activityBuffData: State.UpdateBuffer(f); break;
            case Net_updateServerTime:
                With(ServerTimeLine.Read(f), "Net_updateServerTime", time => State.UpdateServerTime(time.Time));
                break;
            case Net_updateMaterials: State.updateMaterials(f); break;
            case Net_updateCardValueData: CardRecords.Instance.UpdateCardValue(f); break;
            case Net_updateStarReward: State.GetCurMapData().UpdateStarRewards(f); break;
            case Net_updateAchieveGroups: AchievementRecords.Instance.UpdateFinishAchieveGroups(f); break;
            case Net_updateAchieves: AchievementRecords.Instance.UpdateFinishSubAchieve(f); break;
            case Net_updateAchieveData: AchievementRecords.Instance.UpdateAchieveData(f); break;
            case Net_activityGetReward:
                // The chests are in field 2, so a line needs three fields. A shorter one is passed
                // over without a log entry.
                if (f.Length >= 3)
                    CasinoRecords.Instance.ResetActivityFinishedChests(f[2]);
                break;
            case Net_activityIncome: With(CasinoIncomeLine.Read(f), code, Activity.CasinoActivity.ReadIncome); break;
            case Net_activityRspRankData:
                CasinoRecords.Instance.GetActivityMyRankData(f[2]);
                CasinoRecords.Instance.GetActivityRankData(f[3]);
                break;
            case Net_UpdateMail: ReadMail(f, 2); break;
            case Net_NewMail: ReadMail(f, 1); break;
            case Net_RepairPipesGameInfo: With(MiniGameLine.Read(f), code, OpenMiniGame); break;
            case Net_HornInfo: With(HornLine.Read(f), code, ReadHorn); break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// The position differs by code: Net_UpdateMail has its JSON in field 2, Net_NewMail in field
    /// 1. A line without that field is ignored, and JSON that is not an object reaches
    /// UpdateMailData as null.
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
        Msg.SmallGame.Fire(game, level, reward);
        // Set after the message is fired, so a listener that runs during Fire still sees the
        // earlier value.
        State.IsOpenSmallGame = true;
    }

    /// <summary>
    /// One number serves two purposes, and IsTime decides which. With 30 and IsTime set, HornADTime
    /// becomes 30 and HornClickCount keeps its value; otherwise it is the other way round. The
    /// message carries the number in both cases.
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
