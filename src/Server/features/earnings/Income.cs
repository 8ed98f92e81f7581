using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// What areas earn during play: from each guest served, and by the clock. Guests and the game hour exist only in the client, so
/// a claim is believed as long as the area could have earned it, and the map too at its pace (<see cref="EarningPace"/>). One
/// beyond that is answered but not paid: a refusal would also end whatever other request the client is waiting for.
/// </summary>
public sealed class Income : Feature
{
    private const string QuickestServiceCost = "210";
    private const string ServiceLeewayCost = "211";
    private const string PaymentLeewayCost = "214";

    /// <summary>Skipped nights bring pay times round up to this much faster.</summary>
    private const int FastestDays = 2;

    [Handles]
    private Reply Serve(Player player, ServiceIncomeRequest request)
    {
        var (area, index) = (AreaOnMap(player, request.Area), request.Index);
        var view = View(player, area);
        var multiple = index == EventFormulas.TapBubbleIndex ? EventFormulas.TapMultiple(Tables) : 1;
        var reckoned = MathF.Round(Tables.ServiceIncome(view, View(player, player.Map))) * multiple;
        if (!area.IsBuilt(player.Now)
            || area.Services.IsSpent(player.Now, Tables.Cost(ServiceLeewayCost))
            || !KeepsPace(player, reckoned))
            return Reply.Done();

        area.Services.Spend(player.Now, multiple * Tables.CostFloat(QuickestServiceCost) / Math.Max(1, Tables.Capacity(view)));
        var byGuest = Tables.ServiceIncome(view, View(player, player.Map), player.CardEffects(Tables));
        var amount = Pay(player, area, MathF.Round(byGuest) * multiple);
        Announce(player, new GuestServed(area));
        return Reply.With(Line.ServiceIncome(area, amount, index)).Then(Line.Cash(player.Map));
    }

    [Handles]
    private Reply PayByTheClock(Player player, ClockIncomeRequest request)
    {
        var area = AreaOnMap(player, request.Area);
        var payments = Tables.GetValue(SheetNames.SceneArea, $"{area.Id}", "earnTime").Split('|')
            .Count(time => time.Contains('_'));
        if (payments == 0 || !area.IsBuilt(player.Now) || area.Payments.IsSpent(player.Now, Tables.Cost(PaymentLeewayCost)))
            return Reply.Done();

        var earned = Tables.TimedIncomePerDay(View(player, area), View(player, player.Map)) / payments;
        if (!KeepsPace(player, earned))
            return Reply.Done();

        area.Payments.Spend(player.Now, (double)AreaFormulas.DaySeconds / payments / FastestDays);
        var amount = Pay(player, area, earned);
        return Reply.With(Line.TimedIncome(area, amount)).Then(Line.Cash(player.Map));
    }

    /// <summary>
    /// Takes a payment worth so much without cards and buffs from the map's pace, unless that has run too far ahead.
    /// </summary>
    private bool KeepsPace(Player player, float reckoned)
    {
        var seconds = Tables.PaceSeconds(View(player, player.Map), reckoned);
        if (double.IsInfinity(seconds) || player.Map.Earnings.IsSpent(player.Now, Tables.Cost(CostRows.PlayPaceLeeway)))
            return false;

        player.Map.Earnings.Spend(player.Now, seconds);
        return true;
    }

    private int Pay(Player player, AreaState area, float earned)
    {
        var isDoubled = player.Map.BuffSecondsLeft(BuffRows.DoubleIncome, player.Now) > 0;
        var amount = (int)MathF.Round(earned) * (isDoubled ? 2 : 1);
        player.Map.Earn(amount);
        Announce(player, new AreaEarned(area, amount));
        return amount;
    }
}
