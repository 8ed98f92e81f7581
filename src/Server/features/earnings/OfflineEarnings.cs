using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// What a map earns while the player is away from it: one report per absence, net of wages, kept until it is claimed. The
/// player takes it plainly, doubled for diamonds, or tripled after an advert.
/// </summary>
public sealed class OfflineEarnings : Feature
{
    /// <summary>Shorter absences are dropped connections and pauses, not time away.</summary>
    private const string ShortestAbsenceCost = "200";

    /// <summary>The shortest absence where the sheet names none.</summary>
    private const int DefaultShortestAbsence = 300;

    internal const int OfflineAdvertReason = (int)AdEventId.Reward_offline;

    /// <summary>A player who comes back to a running game hears of the absence at once.</summary>
    public override void Settle(Player player)
    {
        Report(player, player.Map);
        if (!player.IsOfflineNewsDue)
            return;

        player.IsOfflineNewsDue = false;
        player.OfflineNews = News(player);
        player.OfflineNews.ForEach(player.Push);
    }

    public override void OnMapEntered(Player player, Reply reply)
    {
        Report(player, player.Map);
        player.IsOfflineNewsDue = false;
        if (player.OfflineReports.Count > 0)
            reply.Then(News(player));
    }

    [Handles(Once = true)]
    private Reply Claim(Player player, OfflineClaimRequest request)
    {
        var (ratio, reportId) = (request.Ratio, request.Report);
        Refusal.Unless(Enum.IsDefined(ratio));
        var report = player.OfflineReports.Find(report => report.Id == reportId);
        Refusal.Unless(report is not null && player.FindMap(report.MapId) is not null, Refusal.NotFound);
        var map = player.FindMap(report.MapId)!;
        if (ratio == OfflineClaim.Diamonds)
            player.PayDiamonds(OfflineFormulas.DiamondPrice(Tables, $"{map.Id}"));
        var freeAdvert = false;
        if (ratio == OfflineClaim.Advert)
        {
            freeAdvert = Get<DailyLimits>().TakeFreeAdvert(player);
            Refusal.Unless(freeAdvert || player.HasOfflineAdvert);
            Get<DailyLimits>().Pay(player, LimitRows.TripledAbsences);
        }

        player.HasOfflineAdvert = false;
        player.OfflineReports.Remove(report);
        map.Earn((long)report.Cash * (int)ratio);
        KeepNewsFromClaim(player);
        var reply = Reply.With(Line.Cash(map));
        return DailyLimits.WithDay(
            ratio == OfflineClaim.Diamonds ? reply.Preceded(Line.Diamonds(player)) : reply, player, freeAdvert);
    }

    /// <summary>The seconds from which a time away is settled by a report.</summary>
    internal int ShortestAbsence() => Tables.Cost(ShortestAbsenceCost) is > 0 and var seconds ? seconds : DefaultShortestAbsence;

    /// <summary>An advert was watched: for an offline claim, it allows the next one to be tripled.</summary>
    internal void NoteAdvert(Player player, int reason) => player.HasOfflineAdvert |= reason == OfflineAdvertReason;

    /// <summary>The diamonds of a doubled claim are taken with the claim itself; this only confirms them.</summary>
    internal Reply ConfirmDiamonds(Player player, int reason)
    {
        Refusal.Unless(reason == OfflineAdvertReason);
        return Reply.With(Line.Diamonds(player));
    }

    /// <summary>Closes the map's absence, if it was long enough to count.</summary>
    private void Report(Player player, MapState map)
    {
        var away = player.Now - map.LeftAt;
        if (map.LeftAt <= 0 || away < ShortestAbsence())
            return;

        map.LeftAt = player.Now;
        var view = View(player, map);
        var earning = Math.Min(away, Tables.OfflineLimit(view, player.Managers.Contains(ManagerRows.Offline)));
        var (income, wages) = Tables.OfflineEarnings(view, earning);
        var cash = (int)Math.Clamp(MathF.Round(income - wages), 0, MapState.MostCash);
        var leavers = Get<Payroll>().PayAway(player, map, earning);

        // A map that neither earns nor loses anyone has nothing to tell.
        if (cash == 0 && leavers.Count == 0)
            return;

        var departures = leavers.ToDictionary(area => area.Key, area => new Departures(area.Value, area.Value));
        player.OfflineReports.Add(
            new OfflineReport(map.Id, ++player.LastOfflineReportId, earning, cash) { Leavers = departures });
        player.IsOfflineNewsDue = true;
    }

    /// <summary>
    /// The reports, then the staff of each area of this map that lost anyone: the client takes the leavers off what it
    /// holds, which may already be without them, and the staff lines set it right.
    /// </summary>
    private static List<Line> News(Player player)
    {
        var areas = player.OfflineReports.Where(report => report.MapId == player.MapId)
            .SelectMany(report => report.Leavers.Keys).Distinct().Select(player.Map.FindArea).OfType<AreaState>();
        return [Line.Offline(player), .. areas.Select(Line.StaffQuit)];
    }

    /// <summary>
    /// The reports never come with a claim: the client would take them for new ones. They follow the next request.
    /// </summary>
    private static void KeepNewsFromClaim(Player player)
    {
        if (player.OfflineNews.Count > 0 && player.OfflineNews.All(player.Pushes.Remove))
            player.IsOfflineNewsDue = true;
        player.OfflineNews = [];
    }
}
