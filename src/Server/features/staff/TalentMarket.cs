using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>Draws and keeps each area's candidates.</summary>
public sealed class TalentMarket : Feature
{
    private const string CandidateCountCost = "3110";
    private const string RefreshSecondsCost = "3111";

    /// <summary>The client counts the wait down by itself, and may be this much ahead.</summary>
    private const int ClockSlack = 2;

    [Handles]
    private Reply Show(Player player, TalentMarketRequest request)
    {
        var (area, visit) = (AreaOnMap(player, request.Area), request.Visit);
        var map = player.Map;
        Refusal.Unless(area.IsBuilt(player.Now) && Get<Hiring>().CastOf(area).Count > 0);
        if (visit == TalentMarketVisit.FreeRefresh)
        {
            Refusal.Unless(area.FreeRefreshAt <= player.Now + ClockSlack);
            area.FreeRefreshAt = player.Now + Tables.Cost(RefreshSecondsCost);
        }

        var freeAdvert = visit == TalentMarketVisit.AdvertRefresh
            && Get<DailyLimits>().PayForReportOrFreeAdvert(player, LimitRows.MarketDraws, AdEventId.normalchest_click);

        if (visit != TalentMarketVisit.Open || area.Candidates.TrueForAll(map.Employs))
            area.Candidates = Draw(map, area);

        var wait = Math.Max(0, area.FreeRefreshAt - player.Now);
        List<StaffSlot> list = [.. area.Candidates.Select((id, index) => new StaffSlot(index, id, map.Employs(id) ? 1 : 0))];
        var market = new JobMarketLine(area.Id, wait == 0 ? 1 : 0, wait, list);
        var drawn = Reply.With(new Line(SocketMessage.Net_JobMarketReturn, market.Fields()));
        return DailyLimits.WithDay(drawn, player, freeAdvert);
    }

    /// <summary>One of the cheapest people who are free, so that there is someone to afford, and then better ones.</summary>
    private List<int> Draw(MapState map, AreaState area)
    {
        var free = Get<Hiring>().CastOf(area).Where(row => !map.Employs(Cells.Int(row.id))).ToList();
        var tiers = free.GroupBy(Price).OrderBy(tier => tier.Key).ToList();
        var better = tiers.Skip(1).SelectMany(tier => tier);
        var drawn = tiers.Take(1).SelectMany(tier => Shuffled(tier).Take(1)).Concat(Shuffled(better));
        var count = Tables.Cost(CandidateCountCost);
        return [.. drawn.Take(count).OrderBy(Price).Select(row => Cells.Int(row.id))];
    }

    private static int Price(RowData person) => person.Int("employ_price");

    /// <summary>A random order in which the chance to come next is in proportion to <c>draw_weight</c>.</summary>
    private IEnumerable<RowData> Shuffled(IEnumerable<RowData> people) =>
        people.OrderByDescending(person => Math.Pow(Random.NextDouble(), 1.0 / Math.Max(1, person.Int("draw_weight"))));
}
