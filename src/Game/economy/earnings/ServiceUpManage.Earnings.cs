/*
 * Runs a customer's progress bar from creation to payout, and stacks the lines that report
 * settlements. A timed service takes a pooled bar; once full, the bar registers through
 * AwaitIncome, and the income reply finds it by area and claim number to play the amount. Tips use
 * a bar too, but skip the filling and the waiting list.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Hub;

// The bars over customers, and the lines that report each settlement.
public sealed partial class ServiceUpManage
{
    private const int PooledBars = 10;
    private const int LastClaimIndex = 99;

    private readonly List<EventProgressBar> eventProgressesList = [];
    private readonly List<EverydayFinancialBalance> balanceLines = [];
    private int progressIndex = 1;

    /// <summary>Shows an amount over a figure at once, without a bar.</summary>
    public void EarningsEffectInit(SceneObject figure, float amount, bool isSponsor) =>
        TakeBar().DirectlyEffectEnter(figure, amount, isSponsor);

    /// <summary>Lists a full bar for its reply, and gives it the number to claim under.</summary>
    public int AwaitIncome(EventProgressBar bar)
    {
        eventProgressesList.Add(bar);
        var index = progressIndex;
        // Claim numbers run from 1 to 99 and then start over: 1 gives 2, 98 gives 99, and 99 % 99
        // + 1 gives 1. Zero is never handed out.
        progressIndex = index % LastClaimIndex + 1;
        return index;
    }

    public void DelListEventProgressBar(EventProgressBar bar) => eventProgressesList.Remove(bar);

    private EventProgressBar TakeBar()
    {
        var bar = TakePooled(EventProgressBar.TemplateName, poolSize: PooledBars);
        bar.SetParent(UiMainInterface.progressBarParent.Owner, keepWorld: false);
        (bar.LocalPosition, bar.LocalRotation, bar.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return bar.Require<EventProgressBar>();
    }

    private void EventProgressBarInit(SceneObject figure, float seconds, RegionEarnType kind, string areaId, int condition)
    {
        // Read comes first, so a kind for which it returns null takes no bar from the pool.
        if (TimedService.Read(seconds, kind, areaId, condition) is { } service)
            TakeBar().EventProgressBarInit(figure, service);
    }

    /// <summary>A reply that no bar awaits came too late, or is the tap bubble's.</summary>
    private bool ImmediaIncomeSuccessEffectInit(string areaId, float amount, int index)
    {
        if (eventProgressesList.Find(each => each.Awaits(areaId, index)) is not { } bar)
            return false;

        // Leaves the list before the effect starts, so a repeated reply cannot match this entry
        // again.
        DelListEventProgressBar(bar);
        bar.InitEffecta(amount);
        return true;
    }

    [OnValues(SocketMessage.Net_EmployeeAward)]
    private void ShowTip()
    {
        if (NPCManager.TipNPC != null)
            EarningsEffectInit(NPCManager.TipNPC, curMapData.TempCash, isSponsor: false);
        else
            Log.Error("Error! NPCManager.TipNPC is null!");
        // Runs whether or not there was a figure to show the tip over.
        DiamondOrGreenBackEffectInit(RewardKind.Cash);
    }

    private void EveryDayFinancialBalanceInit(string areaId, float amount, int type)
    {
        const int Income = 1;
        const float FirstGap = 55, Gap = 20;
        var hud = UiMainInterface;
        var line = Create<EverydayFinancialBalance>(EverydayFinancialBalance.TemplateName, hud.pictureFrameRect.Owner);
        var slot = TakeLineSlot(line);
        // With half-height r, slot 0 lies r + 55 down and slot 1 lies 3r + 75, so neighbours stand
        // 2r + 20 apart.
        var depth = line.GetHeightRadius() * (2 * slot + 1) + FirstGap + Gap * slot;
        var areaName = areaId is "" or "-1" ? null : GetLanguageMaterialsText(Sheets.GetValue("SceneArea", areaId, "area_id"));
        line.Init(type == Income, amount, -(depth + hud.GetPictureHeightRadius() + hud.GetActivityEntryHeight()), areaName);
        AudioMannager.Instance.PlaySound(type == Income ? "cash_register_2" : "pay_salary_sound");
    }

    /// <summary>
    /// Reuses the first entry that compares equal to null, else appends. Entries are not removed,
    /// so the lines still showing keep their slots: if the middle of three goes, the next line
    /// takes slot 1.
    /// </summary>
    private int TakeLineSlot(EverydayFinancialBalance line)
    {
        var slot = balanceLines.FindIndex(each => each == null);
        if (slot >= 0)
        {
            balanceLines[slot] = line;
            return slot;
        }

        balanceLines.Add(line);
        return balanceLines.Count - 1;
    }
}
