using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The production tab of an area that makes goods: its recipes in two lists, a queue of slots, a tray of seven finished
/// products, the countdown of the item in the making and a machine that carries the queue forward. It only shows the area's
/// record, which the server keeps; between replies it runs the countdown by itself.
/// </summary>
public sealed partial class ProductionInterface : Behaviour
{
    public const string ObjectName = "ProductionInterface";
    public const string TemplateName = "productionInterface";

    /// <summary>The child of "ProductionArea" that the guide drags a recipe to, over the first place of the queue.</summary>
    public const int DropTargetChild = 4;

    public const string DropTargetName = "DropTarget";

    private const float QueueFullSeconds = 1.5f;
    private const int BasicLevel = 1;

    /// <summary>How far the recipe information panel keeps from the page's sides.</summary>
    private const float InformationMargin = 12;

    /// <summary>How far the panel's tail keeps from the panel's sides, clear of its rounded corners.</summary>
    private const float TailCornerRoom = 24;
    private const string SelectedTab = "qolv_common_btn_001_anniu09";
    private const string IdleTab = "qolv_common_btn_001_anniu08";

    private readonly List<ItemsBox> itemsBoxList = [];
    private readonly List<ItemsBox> completeAreaList = [];
    private readonly List<Drag> curDrag = [];

    private int produceLine;
    private IReadOnlyList<int> activateBoxPrice = [];
    private double timeCount;
    private float changeTime = 1;
    private bool isTimeUpdate;
    private bool isFull;
    private int curIndex;
    private int productivityPerSecond;
    private string acceleratorName = "";
    private int productionCasingIndex;
    private int onClickIndex;
    private bool isQueueFullTs;
    private float fQueueFullCount;

    /// <summary>Where across the page the information panel's tail points: over the recipe held.</summary>
    private float informationAimX;
    private CostConfirmationPage? costConfirmationPage;

    public required UiRect[] boxRt { get; init; }

    public required UiRect[] completeAreaRt { get; init; }

    public required SceneObject[] selectItemRt { get; init; }

    public required Button[] selectItemBut { get; init; }

    public required Label[] selectItemTex { get; init; }

    public required Image[] selectItemIco { get; init; }

    public required SceneObject[] contentRt { get; init; }

    public required ScrollView[] curScrollRect { get; init; }

    public required Button atOnceCompleteBut { get; init; }

    public required Label timeText { get; init; }

    public required Label buyText { get; init; }

    public required SceneObject productionAreaRt { get; init; }

    public required SceneObject completeRt { get; init; }

    public required SceneObject informationPageRt { get; init; }

    /// <summary>The point under the information panel that stands over the recipe held; none when the panel has none.</summary>
    public SceneObject? informationTailRt { get; init; }

    public required Label productName { get; init; }

    public required Label tradingValue { get; init; }

    public required Label needMoney { get; init; }

    public required Label productionVal { get; init; }

    public required Label productivityVal { get; init; }

    public required SceneObject consumptionMoneyItemRt { get; init; }

    public required SceneObject materialItemsRt { get; init; }

    /// <summary>The line of the information panel that says what a greyed recipe lacks.</summary>
    public required Label shortageText { get; init; }

    public required SceneObject queueFullRt { get; init; }

    /// <summary>What the queue-full hint says: that the queue is full, or what a dropped recipe lacks.</summary>
    public required Label queueFullText { get; init; }

    public required UiRect clampIcoRt { get; init; }

    public required SceneObject bigGearRt { get; init; }

    public required SceneObject smallGear0Rt { get; init; }

    public required SceneObject smallGear1Rt { get; init; }

    /// <summary>The lightning over the machine while it works.</summary>
    public required Armature effShanDianTf { get; init; }

    public required Armature machine { get; init; }

    public required Armature topConveyorArmature { get; init; }

    public required Armature bottomConveyorArmature { get; init; }

    public required OrderJumpToInformationPage orderJumpToInformationPage { get; init; }

    /// <summary>
    /// What the guide drags a recipe to, kept at child <see cref="DropTargetChild"/> over the first free place.
    /// </summary>
    public required UiRect dropTargetRt { get; init; }

    public required Layout waitProductionGroup { get; init; }

    public string areaName { get; private set; } = "";

    public int curAreaId { get; private set; }

    /// <summary>Looked up by name each time: a new sign-in after a lost connection replaces the area's record.</summary>
    public RegionData? curRegionData => State.GetRegion(areaName);

    /// <summary>The selected recipe list: 0 basic, 1 advanced.</summary>
    public int curSel { get; private set; }

    public IReadOnlyList<Drag> CurDrag => curDrag;

    public IReadOnlyList<ItemsBox> QueueSlots => itemsBoxList;

    public IReadOnlyList<ItemsBox> TrayBoxes => completeAreaList;

    public RegionData? CurRegionData => curRegionData;

    /// <summary>Setting it restarts the queue-full hint's time.</summary>
    public bool IsQueueFullTs
    {
        get => isQueueFullTs;
        set => (isQueueFullTs, fQueueFullCount) = (value, 0);
    }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    private List<ProduceData> Line => curRegionData?.ProduceDatas ?? [];

    public void Init(int areaId, string sAreaName)
    {
        (curAreaId, areaName) = (areaId, sAreaName);
        LocalProductsInit();
        BuildQueueSlots();
        foreach (var place in completeAreaRt)
            completeAreaList.Add(NewBox(place, completeRt, completeAreaList.Count, isOpen: true));

        RefreshQueue();
        onClickIndex = productionCasingIndex;
        ShowNextSlotPrice();
        if (CountCompleteProductionSum() >= ProductionFormulas.TraySize)
            StopForFullTray();
    }

    /// <summary>Each locked recipe looks again at its facility, when the tab is shown.</summary>
    public void UnLockStateUpdate() => curDrag.ForEach(recipe => recipe.UnLockUpdate());

    /// <summary>Some open slot is empty and the queue is not moving.</summary>
    public bool IsFreeProductionQueue() => !isMove && itemsBoxList.Exists(slot => slot.isOpen && slot.IsEmpty);

    /// <summary>The line already holds more than six entries, so a new recipe waits.</summary>
    public bool IsQueueWait() => Line.Count > ProductionFormulas.TraySize - 1;

    public bool IsMove => isMove;

    public void SetInformationPageState(bool isActive, Vector3 position)
    {
        informationPageRt.SetActive(isActive);
        if (!isActive)
            return;

        informationPageRt.Position = position;
        var panel = informationPageRt.Rect;
        panel.AnchoredPosition += new Vector2(0, 60);
        informationAimX = panel.AnchoredPosition.X;
        KeepInformationPageInside();
    }

    /// <summary>
    /// Keeps the information panel inside the page, as wide as it is now laid out, and turns its tail back to the recipe
    /// held: a recipe at the end of its list would otherwise put the panel half off the screen.
    /// </summary>
    public void KeepInformationPageInside()
    {
        var panel = informationPageRt.Rect;
        var half = panel.Width / 2;
        var room = Math.Max(0, Owner.Rect.Width / 2 - half - InformationMargin);
        var x = Math.Clamp(informationAimX, -room, room);
        panel.AnchoredPosition = panel.AnchoredPosition with { X = x };
        if (informationTailRt == null)
            return;

        var tail = informationTailRt.Rect;
        var reach = Math.Max(0, half - tail.Width / 2 - TailCornerRoom);
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(informationAimX - x, -reach, reach) };
    }

    public void SetCurSelectItem(int curSelect)
    {
        curScrollRect[curSelect].ScrollToStart();
        selectItemRt[curSel].SetActive(false);
        selectItemRt[curSelect].SetActive(true);
        selectItemTex[curSel].Colour = new Colour(111, 133, 176);
        selectItemIco[curSel].Sprite = Hub.GetCurSprite(TabIcon(curSel, selected: false));
        selectItemTex[curSelect].Colour = new Colour(62, 120, 249);
        selectItemIco[curSelect].Sprite = Hub.GetCurSprite(TabIcon(curSelect, selected: true));
        SetTabFace(curSel, selected: false);
        SetTabFace(curSelect, selected: true);
        curSel = curSelect;
    }

    public int CountCompleteProductionSum() => completeAreaList.Count(box => !box.IsEmpty);

    /// <summary>The record of the area's facility whose id this is; the last one looked at when none is.</summary>
    public GoodsUpAttribute? EstimateFacilityIsUnlock(int itemId, int areaId)
    {
        GoodsUpAttribute? record = null;
        foreach (var facility in FacilitiesOf(areaName, areaId))
        {
            record = facility;
            if (record.facilitiesId == itemId)
            {
                productivityPerSecond = record.productPower;
                return record;
            }
        }

        return record;
    }

    /// <summary>The hub's records of an area's facilities, in the order in which they are placed.</summary>
    internal static IEnumerable<GoodsUpAttribute> FacilitiesOf(string area, int areaId) =>
        (Hub.GetItemInfo(area) ?? [])
            .Select((item, i) => Hub.CompareGoodsUpAttribute($"{area}|{i}", item.ItemID, FacilityIds.Of(areaId, i)));

    /// <summary>
    /// A recipe was started: the queue shows the new entry, and every recipe checks its materials; while the queue moves
    /// both wait for the move's end, which would otherwise shift the fresh queue once more.
    /// </summary>
    public void ShowStarted()
    {
        if (isMove)
        {
            isSendSucceed = true;
            return;
        }

        RefreshQueue();
        AskForMaterialChecks();
    }

    protected override void OnCreate()
    {
        selectItemBut[0].Clicked += () => SetCurSelectItem(0);
        selectItemBut[1].Clicked += () => SetCurSelectItem(1);
        selectItemRt[1].SetActive(false);
        atOnceCompleteBut.Clicked += AtOnceCompleteOnClick;
        var mapId = State.GetCurMapData().MapId;
        produceLine = ProductionFormulas.FreeSlots(Tables.Tables, mapId);
        activateBoxPrice = ProductionFormulas.SlotPrices(Tables.Tables, mapId);
        clampSize = clampIcoRt.SizeDelta;
        targetSize = clampSize with { Y = ClampGripHeight };
    }

    protected override void OnStart()
    {
        costConfirmationPage = Hub.Create<CostConfirmationPage>(CostConfirmationPage.TemplateName, Owner.Parent);
        costConfirmationPage.confirmOnClick = ConfirmOnClick;
        costConfirmationPage.SetAction(false, 0);
        ApplyOrderJump();
        waitProductionGroup.Enabled = false;
        topConveyorArmature.Stop();
        bottomConveyorArmature.Stop();
    }

    protected override void OnFrame()
    {
        CountDown();
        if (isMove && isMoveEnd)
            EndQueueMove();
        if (isQueueFullTs && (fQueueFullCount += Clock.Delta) >= QueueFullSeconds)
        {
            queueFullRt.SetActive(false);
            IsQueueFullTs = false;
        }
    }

    /// <summary>The page lies over the room that the area page keeps for it.</summary>
    protected override void OnLateFrame()
    {
        if (Owner.Parent != null && Owner.Parent.Get<GoodsProperty>() is { IsDestroyed: false } area)
            Owner.Position = area.ProductionRoom.WorldCentre;
    }

    protected override void OnDestroy() => Hub.Production.OrderJump.Initialize();

    /// <summary>The selected tab's button looks pressed in, the other raised.</summary>
    private void SetTabFace(int tab, bool selected)
    {
        if (selectItemBut[tab].Owner.Get<Image>() is { IsDestroyed: false } face)
            face.Sprite = Hub.GetCurSprite(selected ? SelectedTab : IdleTab);
    }

    private static string TabIcon(int tab, bool selected) =>
        (tab == 0 ? "wq2_zz_icon_016_chujitubiao0" : "wq2_zz_icon_016_gaojitubiao0") + (selected ? "1" : "2");

    private void LocalProductsInit()
    {
        var recipes = Tables.GetRowList(SheetNames.SceneProductRecipe, "area", $"{curAreaId}");
        foreach (var (n, row) in recipes.Index())
        {
            var list = contentRt[row.Int("level") == BasicLevel ? 0 : 1];
            var recipe = Hub.Create<Image>(Drag.TemplateName, list).Owner.Children[2].Require<Drag>();
            var facility = EstimateFacilityIsUnlock(row.Int("area_item"), curAreaId);
            recipe.productionInterface = this;
            recipe.DataInit(row, row.Int("product"), facility, productivityPerSecond, n);
            curDrag.Add(recipe);
        }
    }

    private void AskForMaterialChecks() => curDrag.ForEach(recipe => recipe.CheckMaterials());

    /// <summary>The product that an order led here bobs; an advanced one also shows what it needs.</summary>
    private void ApplyOrderJump()
    {
        var jump = Hub.Production.OrderJump;
        orderJumpToInformationPage.productionInterface = this;
        if (!jump.isJumpTo)
            return;

        foreach (var recipe in curDrag.Where(recipe => $"{recipe.itemId}" == jump.productId))
            recipe.Bob();
        if (Tables.GetRow(SheetNames.SceneProductRecipe, "product", jump.productId) is { } row && row.Int("level") != BasicLevel)
        {
            orderJumpToInformationPage.SetActive(true);
            orderJumpToInformationPage.Init(jump.productId);
            SetCurSelectItem(1);
        }
    }
}
