using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The page of a built area, on which its facilities are bought and raised.</summary>
public sealed partial class GoodsProperty : Behaviour
{
    /// <summary>The content of the production tab, in an area that makes goods.</summary>
    [Unsaved]
    public ProductionInterface? productionInterface { get; set; }

    public const string TemplateName = "goodsproperty";

    private const float GuardSeconds = 0.1f;
    private const int GameMachineKind = 4;

    private readonly List<GoodsAttribute> slots = [];
    private float keyDownCd;

    public required SceneObject pageLayout { get; init; }

    public required Label areaNameTex { get; init; }

    public required Image areaNameIco { get; init; }

    public required Image progressBarIco { get; init; }

    /// <summary>Covers the progress ring once every facility that costs cash is at its top level.</summary>
    public required SceneObject ProgressFullLook { get; init; }

    public required Label buildUpRatioTex { get; init; }

    public required AreaHeader Header { get; init; }

    public required UpgradeCard Card { get; init; }

    public required ScrollView SlotList { get; init; }

    public required ProductList Products { get; init; }

    public required Button nextButton { get; init; }

    public required Button sunshadeButton { get; init; }

    /// <summary>The hub's shared record of the area.</summary>
    public AreaEmployeeAttribute curAreaData
    {
        get => field ?? throw new InvalidOperationException("The page shows no area yet.");
        private set;
    }

    public int curSelectId { get; private set; }

    /// <summary>Whether a task that points at one of the facilities opened the page.</summary>
    public bool isTaskToArea { get; private set; }

    public string areaName => curAreaData.areaName;

    public int GetAreaId => curAreaData.id;

    public SceneObject contentTf => SlotList.Content.Owner;

    public IReadOnlyList<GoodsAttribute> Slots => slots;

    public GoodsAttribute Selected => slots[curSelectId];

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private List<ItemDetails> itemInfo => DataManager.Instance.MapDetails.MapItemDetails[areaName];

    /// <summary>Fills the page and selects the first facility.</summary>
    public void EnterRenderDataInit(AreaEmployeeAttribute areaData, List<GoodsUpAttribute> facilities)
    {
        curAreaData = areaData;
        areaNameTex.Text = areaData.areaNameText;
        areaNameIco.Sprite = Hub.GetCurSprite(areaData.areaIcon);
        foreach (var (index, facility) in facilities.Index())
        {
            slots.Add(Hub.Create<GoodsAttribute>(GoodsAttribute.TemplateName, contentTf));
            slots[index].SetDataInit(index, facility, OnSlotTapped);
        }

        ShowTotals();
        Header.Bind(areaData);
        Select(0);
    }

    /// <summary>
    /// Brings the facility of a kind that a task asks for into view: the first copy not yet bought for a task that asks to
    /// buy one, and the copy of the highest level for one that asks a level.
    /// </summary>
    /// <returns>Its slot; null when the area has none.</returns>
    public GoodsAttribute? RevealForTask(int listId, bool buys)
    {
        var copies = slots.Where(each => each != null && each.goodsUpData.keyId == listId).ToList();
        if (copies.Count == 0)
            return null;

        var unbought = copies.FindIndex(each => each.CurLevel == 0);
        var slot = buys && unbought >= 0 ? copies[unbought] : copies.MaxBy(each => each.CurLevel)!;

        isTaskToArea = true;
        SlotList.ScrollTo(slot.Owner);
        return slot;
    }

    /// <summary>The guard against double presses, which the slots and the level-up button share.</summary>
    public bool IsKeyDownUpButton()
    {
        if (keyDownCd < GuardSeconds)
            return false;

        keyDownCd = 0;
        return true;
    }

    /// <summary>Shows the levels that the facilities in the scene have reached.</summary>
    public void AddCurLevel()
    {
        Hub.AreaPage.RecountArea(areaName);
        slots.ForEach(slot => slot.Refresh());
        ShowTotals();
        SetEarningsAdd();
        Select(curSelectId);
    }

    /// <summary>A glint on each of the header's figures that the next level raises.</summary>
    public void AddLevelEffectInit()
    {
        AreaFigure[] yields = [AreaFigure.OxygenSupply, AreaFigure.Earnings, AreaFigure.TimedIncome];
        if (yields.Select(Header.ChipOf).FirstOrDefault(chip => chip.ActiveSelf) is { IsDestroyed: false } raised)
            Hub.Effects.Glint(raised, Vector2.Zero);
        if (Card.AddUpOxygenVal > 0 && curAreaData.areaAttributeUiType != AreaFigures.SupplyLayout)
            Hub.Effects.Glint(Header.ChipOf(AreaFigure.OxygenUse), Vector2.Zero);
    }

    /// <summary>Applies a change of the area's staff to its earnings, its service time and the price.</summary>
    /// <param name="isReturn">False leaves the price alone.</param>
    public void SetAddEffectAreaEarnings(bool isReturn)
    {
        Hub.AreaPage.RecountArea(areaName);
        ShowTotals();
        if (isReturn)
            Card.Show(Selected, curAreaData);
    }

    /// <summary>Rolls the header's earnings to those of the area's record.</summary>
    public void SetEarningsAdd() => Header.RollEarnings(curAreaData.curEarnings);

    protected override void OnStart()
    {
        Card.promptProductionButton.Clicked += () => Products.Show(Selected.goodsUpData, pageLayout);
        ParkingFirstVisitHint();
        SetUpTabs();
    }

    protected override void OnFrame() => keyDownCd = Math.Min(GuardSeconds, keyDownCd + Clock.RealDelta);

    private void OnSlotTapped(int index)
    {
        if (!IsKeyDownUpButton() && !TutorialManager.IsTutorial)
            return;

        Select(index);
        Hub.AreaPage.OnClickGoods(Selected);
    }

    private void Select(int index)
    {
        Selected.SetSelectBox(false);
        curSelectId = index;
        Selected.SetSelectBox(true);
        Card.Show(Selected, curAreaData);

        // The look-up makes the scene highlight the facility, or preview it if it is not bought yet.
        DataManager.Instance.GetModelUpgradeID(itemInfo[index], upgrade: false, addLevel: 1, doAnim: false);
    }

    private void ShowTotals()
    {
        var progress = curAreaData.goodsUpAllProgress;
        (progressBarIco.FillAmount, buildUpRatioTex.Text) = (progress, AreaFigures.Percent(progress));
        ProgressFullLook.SetActive(progress >= 1);

        if (areaName.Contains("slot_machine") || areaName.Contains("pull_machine"))
            Header.GameMachines = itemInfo.Count(placed => placed is { ModelLevel: > 0, FunctionType: GameMachineKind });
        Header.Draw();
    }
}
