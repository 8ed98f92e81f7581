namespace Bathhouse.Rules.Protocol;

/// <summary>What a video is watched for; its number is the reason that a request names.</summary>
public enum AdEventId
{
    Reward_sponsor,
    Reward_vip,
    Reward_bus,
    Reward_clearOld,
    Reward_gold,
    Reward_offline,
    Reward_clear,
    Quick_build,
    normalchest_click,
    Reward_skipNight,
    Reward_wunv,
    Reward_noBarriers,
    Reward_makeUpDifference,
    Reward_customerFirst,
    Reward_turntable,
    Reward_doubleBuff,
    Reward_drefreshTalentMarket,
    PipeGameAutoFinish,
    DreamHouseAutoFinish,
    Reward_NewComer,
    AddEmployPlace,
    getTask_Double,
    Reward_HornKing,
    Daily_LogIn,
}
