namespace Bathhouse.Rules.Protocol;

/// <summary>The code in the first field of every line, and the requests that are treated specially.</summary>
public static partial class SocketMessage
{
    // Lines that the client makes for itself.
    public const string Net_connect = "0";
    public const string Net_error = "error";
    public const string Net_LoginSdkDone = "sdklogin";

    private static readonly HashSet<string> AutoSendMsgs =
    [
        Net_fixTimeIncome, Net_immediateIncome, Net_employPay, Net_taskReward, Net_heart, Net_RandomEvent, Net_SaveToturial,
        Net_RouletteTutorialDone, Net_rouletteEnterOrLeave, Net_activityFixTimeIncome, Net_activityImmediateIncome,
        Net_activityPay, Net_DeleteAllMail, Net_GetOrderData, Net_changePlayerHead,
    ];

    private static readonly HashSet<string> SaveTempDataMsgs =
    [
        Net_wuNvReward, Net_refusedToPerform, Net_gainChestGold, Net_taskReward, Net_activityAskTaskReward,
        Net_sponsorReward, Net_activityAskSponsorReward, Net_offlineIncome, Net_activityAskOfflineReward,
        Net_SubAchieveReward, Net_AchieveGroupReward, Net_FreeDiamon, Net_share, Net_C_LuckyTurnTable_Reward,
        Net_C_DoubleBuff_Data, Net_RepairPipesFinish, Net_C_NewComerGiftBag, Net_EmployeeAward, Net_C_DailyLogIn,
        Net_C_Request_DelayTheOrder, Net_GetEveryDataTask, Net_GetDailyTaskReward,
    ];

    private static readonly HashSet<string> DiamondMsgs = [Net_QuickBuild, Net_RandomEvent, Net_buyCardBox, Net_upgrade];

    /// <summary>Whether the request goes out without blocking the screen.</summary>
    public static bool IsAutoSendMsg(string code) => AutoSendMsgs.Contains(code);

    /// <summary>Whether the request claims a reward, whose amount shows only once its fly-in has landed.</summary>
    public static bool IsSaveTempMsg(string code) => SaveTempDataMsgs.Contains(code);

    /// <summary>Whether the request can be paid with diamonds.</summary>
    public static bool IsDiamondMsg(string code) => DiamondMsgs.Contains(code);
}
