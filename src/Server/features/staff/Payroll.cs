using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>The wages that staff are paid at each change of shift, and the tips that they bring in.</summary>
public sealed class Payroll : Feature
{
    private const string PatienceCost = "3112";

    /// <summary>Takes what there is. No debt is kept, but after several short shifts in a row the newest worker leaves.</summary>
    [Handles(SocketMessage.Net_employPay)]
    private Reply PayShift(Player player, AreaState area)
    {
        Refusal.Unless(area.IsBuilt(player.Now));
        var map = player.Map;
        var due = (int)Tables.PayPerShift(View(player, area));
        var paid = Math.Min(due, map.Cash);
        map.Pay(paid);

        var reply = Reply.With(Line.Expense(area, paid)).Then(Line.Cash(map));
        area.UnpaidShifts = paid < due ? area.UnpaidShifts + 1 : 0;
        if (area.UnpaidShifts < Math.Max(1, Tables.Cost(PatienceCost)))
            return reply;

        area.UnpaidShifts = 0;
        return area.TryReleaseNewest() ? reply.Then(Line.StaffQuit(area)) : reply;
    }

    [Handles(SocketMessage.Net_EmployeeAward)]
    private Reply CollectTip(Player player, AreaState area, int slot, int staffId)
    {
        Refusal.Unless(area.IsBuilt(player.Now) && slot < area.Staff.Count && area.Staff[slot] == staffId, Refusal.NotFound);
        var trade = Tables.GetValue("StaffList", $"{staffId}", "staff_type");
        var tips = Tables.GetRow("XiyuTipsEvent", ["scene_id", $"{player.MapId}", "employee_type", trade]);
        var amount = (int)Tables.StaffNumbers(StaffAttributeType.StaffTips, [staffId]).Sum();
        Refusal.Unless(tips is not null && amount > 0);

        // The worker's tip shows once the whole wait has passed since the last was taken.
        var wait = tips.Int("stock_dater") - Tables.Cost(CostRows.ClockSlackSeconds);
        Refusal.Unless(player.Now - area.TipsTakenAt.GetValueOrDefault(slot) >= wait, Refusal.Repeated);
        area.TipsTakenAt[slot] = player.Now;
        player.Map.Earn(amount);
        return Reply.With(Line.Cash(player.Map));
    }
}
