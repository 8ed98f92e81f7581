using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// How often the rewards that the client's word starts are paid: each kind at most as often in a day as play can offer it,
/// and, where the client reports the video first, once per report.
/// </summary>
public sealed class DailyLimits : Feature
{
    /// <summary>Counts one more of today's rewards of a kind, and refuses the request once the row's limit is reached.</summary>
    public void Pay(Player player, string limitRow)
    {
        var paid = player.Day.LimitedRewards.GetValueOrDefault(limitRow);
        Refusal.Unless(paid < Tables.Cost(limitRow));
        player.Day.LimitedRewards[limitRow] = paid + 1;
    }

    /// <summary>
    /// As <see cref="Pay(Player, string)"/>, for a reward whose video the client sends no report of: the paid claim is the
    /// video's only trace, so it counts as a watched video too.
    /// </summary>
    public void PayForVideo(Player player, string limitRow)
    {
        Pay(player, limitRow);
        Announce(player, new AdvertWatched());
    }

    /// <summary>
    /// As <see cref="PayForVideo"/>, except that while the advertising manager has free adverts left today one of them stands
    /// for the video, since the client then plays none.
    /// </summary>
    /// <returns>Whether a free advert paid, so that the reply carries the day's counters.</returns>
    public bool PayForVideoOrFreeAdvert(Player player, string limitRow)
    {
        Pay(player, limitRow);
        if (TakeFreeAdvert(player))
            return true;

        Announce(player, new AdvertWatched());
        return false;
    }

    /// <summary>
    /// As <see cref="Pay(Player, string, AdEventId)"/>, except that one of the advertising manager's free adverts of the day
    /// stands for the reported video while he has any left.
    /// </summary>
    /// <returns>Whether a free advert paid, so that the reply carries the day's counters.</returns>
    public bool PayForReportOrFreeAdvert(Player player, string limitRow, AdEventId reason)
    {
        var freeAdvert = TakeVideoOrFreeAdvert(player, reason);
        Pay(player, limitRow);
        return freeAdvert;
    }

    /// <summary>As <see cref="Pay(Player, string)"/>, for a reward that needs a reported video of its reason.</summary>
    public void Pay(Player player, string limitRow, AdEventId reason)
    {
        Refusal.Unless(player.UnusedAdverts.Remove((int)reason));
        Pay(player, limitRow);
    }

    /// <summary>
    /// Uses one of the free adverts that the advertising manager gives a day, if the player owns him and has any left; the
    /// client's word that it watched one then stands for no video.
    /// </summary>
    /// <returns>Whether one was used.</returns>
    public bool TakeFreeAdvert(Player player)
    {
        var allowance = Tables.Int(ManagerRows.Sheet, $"{ManagerRows.Advert}", "value");
        if (!player.Managers.Contains(ManagerRows.Advert) || player.Day[DayKey.FreeAds] >= allowance)
            return false;

        player.Day[DayKey.FreeAds]++;
        return true;
    }

    /// <summary>
    /// Takes one of the advertising manager's free adverts of the day, or once they are used up the reported video of the
    /// reward's reason; refused with neither. The free advert goes first, and a report of the reason that came with it goes
    /// with it, so that it cannot pay for a later claim.
    /// </summary>
    /// <returns>Whether a free advert paid, so that the reply carries the day's counters.</returns>
    public bool TakeVideoOrFreeAdvert(Player player, AdEventId reason)
    {
        if (TakeFreeAdvert(player))
        {
            player.UnusedAdverts.Remove((int)reason);
            return true;
        }

        Refusal.Unless(player.UnusedAdverts.Remove((int)reason));
        return false;
    }

    /// <summary>
    /// For a reward whose video the server takes on the client's word: without the advertising manager nothing is counted, and
    /// with him the reward takes its reported video or one of his free adverts of the day.
    /// </summary>
    /// <returns>Whether a free advert paid.</returns>
    public bool TakeFreeAdvertOfManager(Player player, AdEventId reason) =>
        player.Managers.Contains(ManagerRows.Advert) && TakeVideoOrFreeAdvert(player, reason);

    /// <summary>The day's counters after a free advert, in front of the reply, so that the count left shows at once.</summary>
    public static Reply WithDay(Reply reply, Player player, bool freeAdvert) =>
        freeAdvert ? reply.Preceded(Line.Day(player)) : reply;

    /// <summary>A video was watched to its end; a second report before its reward is claimed adds nothing.</summary>
    internal static void NoteAdvert(Player player, int reason)
    {
        if (Enum.IsDefined((AdEventId)reason) && !player.UnusedAdverts.Contains(reason))
            player.UnusedAdverts.Add(reason);
    }
}
