using System.Text.Json.Nodes;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

// The lines that change the player's state.
public sealed partial class SocketManager
{
    private static bool RouteToState(string code, string[] f, string echo)
    {
        switch (code)
        {
            case Net_requestReturnData: State.UpdateRequestData(f); break;
            case Net_updateGameValue: State.UpdateGameValue(f); break;
            case Net_updatePlayerData:
                if (f.Length >= 5)
                    State.UpdatePlayerValue(f[3], f[4]);
                break;
            case Net_updateGiftData:
                if (f.Length >= 4)
                    State.UpdateGiftValue(Json.Parse(f[3]) as JsonObject);
                break;
            case Net_updateDayData: State.UpdateDayData(f[3]); break;
            case Net_updateMapValue: State.UpdateCashValue(f); break;
            case Net_activityUpdateMapValue: State.UpdateMapValue(f); break;
            case Net_updateMap or Net_activitySceneData: State.UpdateMap(f); break;
            case Net_updateRegion or Net_activityRegionData:
                State.UpdateRegion(f);
                Msg.UpdateMapValue.Fire(echo);
                break;
            case Net_updateItem or Net_activityItemData:
                State.UpdateItem(f);
                Msg.UpdateMapValue.Fire(echo);
                break;
            case Net_updateEmploy or Net_activityEmployerData: State.UpdateEmploy(f); break;
            case Net_updateOfflineCash or Net_activityOfflineRewarded:
                State.UpdateOfflineCash(f);
                if (Hub.ServiceUpManage.instance != null)
                    Hub.ServiceUpManage.instance.ShowOfflineWindow();
                break;
            case Net_updateBuffData or Net_activityBuffData: State.UpdateBuffer(f); break;
            case Net_updateServerTime when f.Length >= 3: State.UpdateServerTime(f[2].ToInt()); break;
            case Net_updateServerTime: LogUtil_qtm.LogSocket("Net_updateServerTime data len error!!!"); break;
            case Net_updateMaterials: State.updateMaterials(f); break;
            case Net_updateCardValueData: State.UpdateCardValue(f); break;
            case Net_updateStarReward: State.GetCurMapData().UpdateStarRewards(f[2]); break;
            case Net_updateAchieveGroups: State.UpdateFinishAchieveGroups(f); break;
            case Net_updateAchieves: State.UpdateFinishSubAchieve(f); break;
            case Net_updateAchieveData: State.UpdateAchieveData(f); break;
            case Net_activityGetReward:
                if (f.Length >= 3)
                    State.ResetActivityFinishedChests(f[2]);
                break;
            case Net_activityRspRankData:
                State.GetActivityMyRankData(f[2]);
                State.GetActivityRankData(f[3]);
                break;
            case Net_UpdateMail: ReadMail(f, 2); break;
            case Net_NewMail: ReadMail(f, 1); break;
            case Net_RepairPipesGameInfo: OpenMiniGame(f[2], f[3], f[4]); break;
            case Net_HornInfo: ReadHorn(f[2]); break;
            default: return false;
        }

        return true;
    }

    private static void ReadMail(string[] fields, int position)
    {
        if (position < fields.Length)
            State.UpdateMailData(Json.Parse(fields[position]) as JsonObject);
    }

    private static void OpenMiniGame(string game, string level, string reward)
    {
        Log.Info($"接水管游戏:随机小游戏ID{game}小游戏关卡:{level}小游戏奖励:{reward}");
        Msg.SmallGame.Fire(game.ToInt(), level.ToInt(), reward.ToInt());
        State.IsOpenSmallGame = true;
    }

    private static void ReadHorn(string callsOrTime)
    {
        Msg.AddGuestsByClick.Fire(callsOrTime);
        if (callsOrTime.ToInt() < HornFormulas.LeastTime)
            State.HornClickCount = callsOrTime.ToInt();
        else
            State.HornADTime = callsOrTime.ToInt();
    }
}
