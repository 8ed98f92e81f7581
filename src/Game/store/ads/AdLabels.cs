/*
 * Maps a video's reason to its analytics names: ViewReason indexes a table by the enum's number,
 * while AdUnit picks by enum member.
 */
namespace Bathhouse.Game.Store;

/// <summary>What analytics calls each reason for a video.</summary>
internal static class AdLabels
{
    /// <summary>
    /// Position is the enum value, 0 to 23, so an entry inserted midway shifts every later label,
    /// and a value of 24 would throw.
    /// </summary>
    private static readonly string[] AdIdNames =
    [
        "赞助商", "1", "观光旅客", "3", "4", "离线双倍收益", "6", "建造区域加速", "8", "9", "舞女", "畅玩无阻",
        "补差价", "顾客至上", "幸运轮盘", "双倍收益", "人才市场", "接水管", "包租公自动完成(抓间谍)", "新手礼包",
        "新增员工位", "领取任务双倍", "喇叭王", "每日签到",
    ];

    public static string ViewReason(this AdEventId id) => AdIdNames[(int)id];

    /// <summary>
    /// Null makes TrackAdEvent send nothing for that reason.
    /// </summary>
    public static string? AdUnit(this AdEventId id) => id switch
    {
        AdEventId.Reward_sponsor => "adSponsorGet",
        AdEventId.Reward_vip => "adVIPGuestGet",
        AdEventId.Reward_bus => "adTouristTaxi",
        AdEventId.Reward_offline => "adOfflineIncome2x",
        AdEventId.Reward_clear => "adRoomClean",
        AdEventId.Quick_build => "adBuildTimeReduce",
        AdEventId.normalchest_click => "adShopFreeChest",
        AdEventId.Reward_skipNight => "adDawnGet",
        _ => null,
    };
}
