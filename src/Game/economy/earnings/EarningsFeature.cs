using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Economy;

/// <summary>The bars over customers, the amounts that rise over figures, and the lines that report each settlement.</summary>
public sealed class EarningsFeature : HubFeature, ISettlementEffects
{
    private const int PooledBars = 10;
    private const int LastClaimIndex = 99;

    /// <summary>
    /// The rows of lines that stay clear of an open page's top, the columns of them that fit across the screen, and the width
    /// of a column. More lines than those places start new rows below.
    /// </summary>
    private const int LineRowsOverPage = 2, LineColumnsOverPage = 3;
    private const float LineColumnWidth = 360;

    private readonly List<EventProgressBar> eventProgressesList = [];
    private readonly List<EverydayFinancialBalance> balanceLines = [];
    private int progressIndex = 1;

    public EarningsFeature(ServiceUpManage hub) : base(hub) => OnValues(SocketMessage.Net_EmployeeAward, ShowTip);

    public override void Started()
    {
        Msg.CreateEventProgressBar.Hear(this, EventProgressBarInit);
        Msg.ImmediaIncomeSuccess.Hear(this, OnIncomeClaimed);
        Msg.IncomeOrPaySuccess.Hear(this, EveryDayFinancialBalanceInit);
    }

    /// <summary>Shows an amount over a figure at once, without a bar.</summary>
    public void EarningsEffectInit(SceneObject figure, float amount, bool isSponsor) =>
        TakeBar().DirectlyEffectEnter(figure, amount, isSponsor);

    /// <summary>Lists a full bar for its reply, and gives it the number to claim under.</summary>
    public int AwaitIncome(EventProgressBar bar)
    {
        eventProgressesList.Add(bar);
        var index = progressIndex;
        progressIndex = index % LastClaimIndex + 1;
        return index;
    }

    public void DelListEventProgressBar(EventProgressBar bar) => eventProgressesList.Remove(bar);

    /// <summary>A bar starts over a customer whose service has begun.</summary>
    public void EventProgressBarInit(SceneObject figure, float seconds, RegionEarnType kind, string areaId, int condition)
    {
        if (TimedService.Read(seconds, kind, areaId, condition) is { } service)
            TakeBar().EventProgressBarInit(figure, service);
    }

    /// <summary>
    /// The bar that awaits this reply shows its amount. Says whether one did: a reply may come too late, or be the tap
    /// bubble's.
    /// </summary>
    public bool ImmediaIncomeSuccessEffectInit(string areaId, float amount, int index)
    {
        var bar = AwaitingBar(areaId, index);
        if (bar == null)
            return false;

        DelListEventProgressBar(bar);
        bar.InitEffecta(amount);
        return true;
    }

    private EventProgressBar? AwaitingBar(string areaId, int index)
    {
        foreach (var bar in eventProgressesList)
        {
            if (bar.Awaits(areaId, index))
                return bar;
        }

        return null;
    }

    /// <summary>A line under the HUD's picture reports an income or a payment.</summary>
    public void EveryDayFinancialBalanceInit(string areaId, float amount, int type)
    {
        const int Income = 1;
        const float FirstGap = 55, Gap = 20;
        var hud = Hub.UiMainInterface;
        var line = Hub.Create<EverydayFinancialBalance>(EverydayFinancialBalance.TemplateName, hud.pictureFrameRect.Owner);
        var (column, row) = PlaceOf(TakeLineSlot(line));
        var depth = line.GetHeightRadius() * (2 * row + 1) + FirstGap + Gap * row;
        var areaName = areaId is "" or "-1"
            ? null
            : AreaTexts.Title(
                Sheets.GetValue(SheetNames.SceneArea, areaId, "scene_id"),
                Sheets.GetValue(SheetNames.SceneArea, areaId, "area_id"));
        var y = -(depth + hud.GetPictureHeightRadius() + hud.GetActivityEntryHeight());
        line.Init(type == Income, amount, new Vector2(column * LineColumnWidth, y), areaName);
        AudioMannager.Instance.PlaySound(type == Income ? "cash_register_2" : "pay_salary_sound");
    }

    /// <summary>Whether a bar took the income is the bar's business: the message goes on to every other receiver.</summary>
    private void OnIncomeClaimed(string areaId, float amount, int index) => ImmediaIncomeSuccessEffectInit(areaId, amount, index);

    private EventProgressBar TakeBar()
    {
        var bar = Hub.TakePooled(EventProgressBar.TemplateName, poolSize: PooledBars);
        bar.SetParent(Hub.UiMainInterface.progressBarParent.Owner, keepWorld: false);
        (bar.LocalPosition, bar.LocalRotation, bar.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return bar.Require<EventProgressBar>();
    }

    /// <summary>The tip that a customer left rises over the one who gave it, and flies to the counter.</summary>
    private bool ShowTip()
    {
        if (NPCManager.TipNPC != null)
            EarningsEffectInit(NPCManager.TipNPC, CurrentMap.HeldCash, isSponsor: false);
        else
            Log.Error("Error! NPCManager.TipNPC is null!");
        Hub.FlyIns.ToCounter(RewardKind.Cash);
        return true;
    }

    /// <summary>
    /// The column and row of a line's slot. The lines make one column down the left, except over an open page, whose top and
    /// badge leave room for only a few rows under the counters: there they fill that room in columns to the right.
    /// </summary>
    private (int Column, int Row) PlaceOf(int slot) =>
        Hub.IsNullPage
            ? (0, slot)
            : (slot / LineRowsOverPage % LineColumnsOverPage,
                slot % LineRowsOverPage + slot / (LineRowsOverPage * LineColumnsOverPage) * LineRowsOverPage);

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
