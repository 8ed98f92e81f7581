using Bathhouse.Server.Requests;

namespace Bathhouse.Server.Features;

/// <summary>
/// The client's word that an advert was watched. It grants nothing: the reward has a request of its own, which also takes any
/// diamonds, except for a random event, whose diamonds in place of the video are charged here.
/// </summary>
public sealed class AdvertReports : Feature
{
    [Handles]
    private Reply Report(Player player, AdvertReport report)
    {
        var reason = report.Reason;
        if (report.WithDiamonds)
        {
            return reason == OfflineEarnings.OfflineAdvertReason
                ? Get<OfflineEarnings>().ConfirmDiamonds(player, reason)
                : Get<RandomEvents>().PayForEvent(player, reason);
        }

        if (RecentClaim.PaidFor(player, reason))
            return Reply.Done();
        if (Get<RandomEvents>().TakeFreeAdvertOfScene(player, reason))
            return DailyLimits.WithDay(Reply.Done(), player, freeAdvert: true);

        Get<OfflineEarnings>().NoteAdvert(player, reason);
        DailyLimits.NoteAdvert(player, reason);
        Announce(player, new AdvertWatched());
        return Reply.Done();
    }
}
