using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The wages that staff are paid at each change of shift, and the tips that they bring in. The client tells of each change
/// of shift as its clock reaches it; the server's own clock pays those that it does not tell of in time.
/// </summary>
public sealed class Payroll : Feature
{
    private const string PatienceCost = "3112";

    /// <summary>A change of shift waits for the client's word this share of a shift past its time.</summary>
    private const int LeewayDivisor = 2;

    /// <summary>
    /// Pays the changes of shift that are past their time and that the client has not told of. A silence long enough to be
    /// a time away is paid by its offline report, so the clock skips it and counts on from the played time before it.
    /// </summary>
    public override void Settle(Player player)
    {
        var map = player.Map;
        var isFresh = map.ShiftsSettledAt == 0 || player.InTutorial;
        var silence = isFresh ? 0 : player.Now - map.ShiftsSettledAt;
        var away = silence >= Get<OfflineEarnings>().ShortestAbsence() ? silence : 0;
        map.ShiftsSettledAt = player.Now;
        foreach (var area in map.Areas.Where(area => area.IsBuilt(player.Now)))
            FollowClock(player, area, isFresh, away);
    }

    /// <summary>
    /// The client's word on a change of shift. One that the server has paid already is confirmed; any other is paid now, and
    /// the server's clock follows the client's from here.
    /// </summary>
    [Handles]
    private Reply PayShift(Player player, ShiftPayRequest request)
    {
        var area = AreaOnMap(player, request.Area);
        Refusal.Unless(area.IsBuilt(player.Now));
        var map = player.Map;
        if (area.UntoldShifts > 0)
        {
            area.UntoldShifts--;
            return Reply.With(Line.Expense(area, area.LastShiftPay)).Then(Line.Cash(map));
        }

        area.ShiftPaidAt = player.Now;
        var hasLeft = PayFromCash(player, area);
        var reply = Reply.With(Line.Expense(area, area.LastShiftPay)).Then(Line.Cash(map));
        return hasLeft ? reply.Then(Line.StaffQuit(area)) : reply;
    }

    /// <summary>
    /// Pays the changes of shift of a time away, in order, out of what the map earned meanwhile and then out of its cash, and
    /// lets go of those whom it cannot pay, as in play.
    /// </summary>
    /// <returns>How many left each area, by its id.</returns>
    internal Dictionary<int, int> PayAway(Player player, MapState map, int seconds)
    {
        var shift = map.Areas.Select(area => Tables.ShiftSeconds($"{area.Id}"))
            .Where(length => length > 0)
            .DefaultIfEmpty(0)
            .Min();
        Dictionary<int, int> leavers = [];
        if (shift == 0)
            return leavers;

        var till = 0f;
        for (var passed = shift; passed <= seconds; passed += shift)
        {
            till += Tables.OfflineEarnings(View(player, map), shift).Income;
            foreach (var area in map.Areas.Where(area => area.IsBuilt(player.Now) && Tables.ShiftSeconds($"{area.Id}") > 0))
            {
                var due = Due(player, area);
                var fromTakings = (int)Math.Min(due, MathF.Max(0, till));
                var fromCash = Math.Min(due - fromTakings, map.Cash);
                till -= fromTakings;
                map.Pay(fromCash);
                if (Settle(area, due, fromTakings + fromCash))
                    leavers[area.Id] = leavers.GetValueOrDefault(area.Id) + 1;
            }
        }

        return leavers;
    }

    [Handles]
    private Reply CollectTip(Player player, TipRequest request)
    {
        var (area, slot, staffId) = (AreaOnMap(player, request.Area), request.Slot, request.Staff);
        Refusal.Unless(area.IsBuilt(player.Now) && slot < area.Staff.Count && area.Staff[slot] == staffId, Refusal.NotFound);
        var trade = Tables.GetValue(SheetNames.StaffList, $"{staffId}", "staff_type");
        var tips = Tables.GetRow(SheetNames.XiyuTipsEvent, ["scene_id", $"{player.MapId}", "employee_type", trade]);
        var amount = (int)Tables.StaffNumbers(StaffAttributeType.StaffTips, [staffId]).Sum();
        Refusal.Unless(tips is not null && amount > 0);

        // The worker's tip shows once the whole wait has passed since the last was taken.
        var wait = tips.Int("stock_dater") - Tables.Cost(CostRows.ClockSlackSeconds);
        Refusal.Unless(player.Now - area.TipsTakenAt.GetValueOrDefault(slot) >= wait, Refusal.Repeated);
        area.TipsTakenAt[slot] = player.Now;
        player.Map.Earn(amount);
        return Reply.With(Line.Cash(player.Map));
    }

    /// <summary>
    /// At the first settling, in the tutorial, or for a new building, the clock starts afresh. Otherwise it skips the seconds
    /// of a time away, which the offline report settles, and pays each change of shift that the client has let pass: the
    /// played time before a time away and after it make up a shift together, so that silences cannot hide one.
    /// </summary>
    private void FollowClock(Player player, AreaState area, bool isFresh, int away)
    {
        var shift = Tables.ShiftSeconds($"{area.Id}");
        if (shift == 0)
            return;

        if (isFresh || area.ShiftPaidAt == 0 || area.ShiftPaidAt < area.BuildEnd)
        {
            var isRestart = isFresh || away > 0 || area.BuildEnd == 0;
            (area.ShiftPaidAt, area.UntoldShifts) = (isRestart ? player.Now : area.BuildEnd, 0);
            return;
        }

        area.ShiftPaidAt += away;

        while (player.Now >= area.ShiftPaidAt + shift + shift / LeewayDivisor)
        {
            area.ShiftPaidAt += shift;
            area.UntoldShifts++;
            if (PayFromCash(player, area))
                player.Push(Line.StaffQuit(area));
        }
    }

    /// <summary>Takes what there is. No debt is kept, but after several short shifts in a row the newest worker leaves.</summary>
    /// <returns>Whether a worker left.</returns>
    private bool PayFromCash(Player player, AreaState area)
    {
        var due = Due(player, area);
        var paid = Math.Min(due, player.Map.Cash);
        player.Map.Pay(paid);
        return Settle(area, due, paid);
    }

    private int Due(Player player, AreaState area) => (int)Tables.PayPerShift(View(player, area));

    /// <returns>Whether a worker left.</returns>
    private bool Settle(AreaState area, int due, int paid)
    {
        area.LastShiftPay = paid;
        area.UnpaidShifts = paid < due ? area.UnpaidShifts + 1 : 0;
        if (area.UnpaidShifts < Math.Max(1, Tables.Cost(PatienceCost)))
            return false;

        area.UnpaidShifts = 0;
        return area.TryReleaseNewest();
    }
}
