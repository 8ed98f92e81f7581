/*
 * Reports requests that spend diamonds to analytics, by matching the line that TrySend has just
 * sent; the event therefore marks the sending, not the server's consent.
 */
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot.Net;

// Which requests spend diamonds, for analytics.
public sealed partial class SocketManager
{
    private static void TrackDiamondSpending(string[] request)
    {
        if (SpendingKind(request) is { } kind)
            AdManager.Instance.TrackGemBuyEvent(kind);
    }

    /// <summary>
    /// Matches by position, with the code first, so a changed field order would silently yield
    /// null. A Net_buyCardBox line with "0", "3" gives "gemLegendaryChest", while "0", "2" gives
    /// null and is not reported.
    /// </summary>
    private static string? SpendingKind(string[] request) => request switch
    {
        [SocketMessage.Net_QuickBuild, "0", ..] => "gemBuildComplete",
        [SocketMessage.Net_buyCardBox, "0", "3", ..] => "gemLegendaryChest",
        [SocketMessage.Net_upgrade, _, var facility, ..] when CostsDiamonds(facility) => "gemFacilityItem",
        [SocketMessage.Net_RandomEvent, "1", var reason, ..] => (AdEventId)reason.ToInt() switch
        {
            AdEventId.Reward_sponsor => "gemSponsorGet",
            AdEventId.Reward_vip => "gemVIPGuestGet",
            AdEventId.Reward_bus => "gemTouristTaxi",
            AdEventId.Reward_offline => "gemOfflineIncome3x",
            AdEventId.Reward_clear => "gemRoomClean",
            AdEventId.Reward_skipNight => "gemDawnGet",
            _ => null,
        },
        _ => null,
    };

    private static bool CostsDiamonds(string facilityId)
    {
        var tables = ExcelDataHelper.Instance.Tables;
        // The level 1 price decides, whichever level the upgrade is for. A facility for which no
        // price is found counts as not costing diamonds.
        return Prices.OfLevel(tables, tables.GetValue(SheetNames.SceneAreaFacility, facilityId, "itemId"), level: 1)
            is { InDiamonds: true };
    }
}
