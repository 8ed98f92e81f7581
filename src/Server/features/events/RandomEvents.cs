using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The rewards of the scene's random events: the sponsor's cash, the buffs of the VIP and the open barrier, the dancers' show,
/// the price make-up, and paying diamonds in place of a video. The server cannot see an event arrive, so it keeps each offer
/// that it quoted and pays that offer once, within the day's limits; a sponsor or a VIP counts as come only as often as
/// the map's cars can bring one. With the advertising manager each claim takes one of his free adverts of the day, or once
/// they are used the event's reported video or its diamonds.
/// </summary>
public sealed class RandomEvents : Feature
{
    private const string ShowDiamondsCost = "3002";
    private const int SponsorShare = 8;
    private const int ConsolationShare = 40;
    private const int LeastSponsorOffer = 100;
    private const int LeastConsolation = 20;
    private const string SponsorCar = "sponsorcar";
    private const string VipCar = "vipcar";

    /// <summary>
    /// The events whose reward the scene gives by itself: the bus, the cleaning, the skipped night, customer first.
    /// </summary>
    private static readonly AdEventId[] SceneRewards =
        [AdEventId.Reward_bus, AdEventId.Reward_clear, AdEventId.Reward_skipNight, AdEventId.Reward_customerFirst];

    /// <summary>The diamond price of an event in place of its video, by the video's reason.</summary>
    public int DiamondPriceOf(int reason) =>
        EventFormulas.DiamondsInPlaceOfVideo(Tables, reason) ?? throw new Refusal(Refusal.NotAllowed);

    /// <summary>
    /// Takes the diamonds of an event; the client then takes the event as if the video had been watched, so the diamonds
    /// stand for the reported video that a claim with the advertising manager takes.
    /// </summary>
    public Reply PayForEvent(Player player, int reason)
    {
        player.PayDiamonds(DiamondPriceOf(reason));
        DailyLimits.NoteAdvert(player, reason);
        return Reply.With(Line.Diamonds(player))
            .Then(new Line(SocketMessage.Net_randomEventDone, new EventPaidLine(reason).Fields()));
    }

    [Handles]
    private Reply Sponsor(Player player, SponsorRequest request)
    {
        var step = request.Step;
        if (step == EventStep.Quote)
        {
            // A quote asked again while the last stands unpaid (say, after a reconnect) is the same sponsor, quoted alike.
            if (player.SponsorOffer == 0 || CouldArrive(player, SponsorCar))
            {
                Arrive(player, SponsorCar);
                player.SponsorOffer = Math.Max(LeastSponsorOffer, DayIncome(player) / SponsorShare);
            }

            return Reply.With(
                new Line(SocketMessage.Net_updateSponsorReward, new SponsorOfferLine(player.SponsorOffer).Fields()));
        }

        Refusal.Unless(player.SponsorOffer > 0, Refusal.Repeated);
        Get<DailyLimits>().Pay(player, LimitRows.Sponsors);
        var freeAdvert = Get<DailyLimits>().TakeFreeAdvertOfManager(player, AdEventId.Reward_sponsor);
        var gain = player.Map.Earn(player.SponsorOffer);
        player.SponsorOffer = 0;
        return DailyLimits.WithDay(Reply.Records(Record.Cash(player.Map, gain)), player, freeAdvert);
    }

    /// <summary>
    /// A buff taken while one of its kind runs adds its whole length to what is left, as its prompt promises. Each is paid
    /// within the day's limit, and a request repeated after a lost answer is granted once. The open barrier is offered only
    /// once the last speed-up has ended, so none is granted while one still runs.
    /// </summary>
    [Handles(Once = true)]
    private Reply Buff(Player player, BuffRequest request)
    {
        var buff = request.Buff;
        Refusal.Unless(buff is BuffRows.DoubleIncome or BuffRows.SpeedUp, Refusal.NotFound);
        if (buff == BuffRows.DoubleIncome)
            Arrive(player, VipCar);
        else
            RefuseWhileRunning(player, buff);
        Get<DailyLimits>().Pay(player, buff == BuffRows.DoubleIncome ? LimitRows.DoubleIncomeBuffs : LimitRows.SpeedUpBuffs);
        var video = buff == BuffRows.DoubleIncome ? AdEventId.Reward_vip : AdEventId.Reward_noBarriers;
        var freeAdvert = Get<DailyLimits>().TakeFreeAdvertOfManager(player, video);

        var map = player.Map;
        var from = Math.Max(player.Now, map.BuffEnds.GetValueOrDefault(buff));
        map.BuffEnds[buff] = from + EventFormulas.BuffSeconds(Tables, buff);
        return DailyLimits.WithDay(Reply.With(Line.Buff(player, map, buff)), player, freeAdvert);
    }

    [Handles]
    private Reply Show(Player player, ShowRequest request)
    {
        var step = request.Step;
        if (step == EventStep.Quote)
        {
            RefuseAboveShowLimit(player);
            player.ShowOffer = Tables.Cost(ShowDiamondsCost);
            var offer = new ShowOfferLine(player.Day[DayKey.DancerShows] + 1, player.ShowOffer, 0);
            return Reply.With(new Line(SocketMessage.Net_updateWunvReward, offer.Fields()));
        }

        Refusal.Unless(player.ShowOffer > 0, Refusal.Repeated);
        Get<DailyLimits>().TakeFreeAdvertOfManager(player, AdEventId.Reward_wunv);
        var gain = player.EarnDiamonds(player.ShowOffer);
        (player.ShowOffer, player.RefusalOffer) = (0, 0);
        player.Day[DayKey.DancerShows]++;
        return Reply.Records(Record.Diamonds(player, gain)).Preceded(Line.Day(player));
    }

    [Handles]
    private Reply Refuse(Player player, ShowRefusalRequest request)
    {
        var step = request.Step;
        if (step == EventStep.Quote)
        {
            // A refused show counts towards the day's shows, or turning shows down would pay without end.
            RefuseAboveShowLimit(player);
            player.RefusalOffer = Math.Max(LeastConsolation, DayIncome(player) / ConsolationShare);
            player.ShowOffer = 0;
            player.Day[DayKey.DancerShows]++;
            var offer = new CountedOfferLine(player.Day[DayKey.DancerShows], player.RefusalOffer);
            return Reply.With(new Line(SocketMessage.Net_updateRefusedToPerform, offer.Fields()))
                .Preceded(Line.Day(player));
        }

        Refusal.Unless(player.RefusalOffer > 0, Refusal.Repeated);
        var gain = player.Map.Earn(player.RefusalOffer);
        player.RefusalOffer = 0;
        return Reply.Records(Record.Cash(player.Map, gain));
    }

    [Handles]
    private Reply MakeUp(Player player, MakeUpRequest request)
    {
        var (step, kind, areaId, item) = (request.Step, request.Kind, request.Area, request.Item);
        var key = DayKey.FirstMakeUps + player.MapId - 1;
        var used = player.Day[key];
        var quote = $"{kind:D}#{areaId}#{item}";
        if (step == EventStep.Quote)
        {
            var gap = PriceOf(player, kind, areaId, item) - player.Map.Cash;
            Refusal.Unless(gap > 0, Refusal.NotAllowed);
            (player.MakeUpQuote, player.MakeUpGap) = (quote, gap);
            return Reply.With(new Line(SocketMessage.Net__updateMakeUpDifference, new CountedOfferLine(used + 1, gap).Fields()));
        }

        Refusal.Unless(player.MakeUpQuote == quote && player.MakeUpGap > 0, Refusal.Repeated);
        Refusal.Unless(used < EventFormulas.MakeUpsPerDay(Tables, $"{player.MapId}"), Refusal.NotAllowed);
        Get<DailyLimits>().TakeFreeAdvertOfManager(player, AdEventId.Reward_makeUpDifference);
        var gain = player.Map.Earn(player.MakeUpGap);
        (player.MakeUpQuote, player.MakeUpGap) = ("", 0);
        player.Day[key]++;
        return Reply.Records(Record.Cash(player.Map, gain)).Preceded(Line.Day(player));
    }

    /// <summary>
    /// The report of an event whose reward the scene gives by itself, with no claim of its own: with the advertising manager it
    /// uses one of his free adverts while any are left, since his free prompt plays no video.
    /// </summary>
    /// <returns>Whether a free advert was used.</returns>
    public bool TakeFreeAdvertOfScene(Player player, int reason) =>
        SceneRewards.Contains((AdEventId)reason) && Get<DailyLimits>().TakeFreeAdvert(player);

    private int PriceOf(Player player, MakeUpKind kind, int areaId, int item)
    {
        var area = player.Map.FindArea(areaId);
        if (kind == MakeUpKind.Build)
            return area is null ? Get<Building>().PriceOf(player, areaId) : throw new Refusal(Refusal.NotAllowed);

        var price = Get<Upgrading>().PriceOf(player, area ?? throw new Refusal(Refusal.NotFound), item);
        Refusal.Unless(!price.InDiamonds, Refusal.NotAllowed);
        return price.Amount;
    }

    /// <summary>
    /// Counts a visitor's arrival, which is refused where no car of its kind could have brought one since the last: a car
    /// waits at its place until its visitor has been answered, and the next is rolled only after it.
    /// </summary>
    private void Arrive(Player player, string vehicle)
    {
        Refusal.Unless(CouldArrive(player, vehicle), Refusal.NotAllowed);
        player.VisitedAt[vehicle] = player.Now;
    }

    /// <summary>Whether a car of this kind could have brought another visitor since the last.</summary>
    private bool CouldArrive(Player player, string vehicle)
    {
        var between = EventFormulas.SecondsBetweenVisits(Tables, player.MapId, vehicle) ?? throw new Refusal(Refusal.NotAllowed);
        var last = player.VisitedAt.GetValueOrDefault(vehicle, int.MinValue / 2);
        return player.Now - last >= between - Tables.Cost(CostRows.ClockSlackSeconds);
    }

    /// <summary>Refuses a buff of a kind that still runs, give or take the seconds of the clocks' slack.</summary>
    private void RefuseWhileRunning(Player player, int buff)
    {
        var secondsLeft = player.Map.BuffEnds.GetValueOrDefault(buff) - player.Now;
        Refusal.Unless(secondsLeft <= Tables.Cost(CostRows.ClockSlackSeconds), Refusal.NotAllowed);
    }

    private void RefuseAboveShowLimit(Player player) =>
        Refusal.Unless(player.Day[DayKey.DancerShows] < Tables.Cost(CostRows.ShowsPerDay), Refusal.NotAllowed);

    private int DayIncome(Player player) => (int)player.Map.Areas
        .Where(area => area.IsBuilt(player.Now))
        .Sum(area => Tables.IncomePerDay(View(player, area), View(player, player.Map)));
}
