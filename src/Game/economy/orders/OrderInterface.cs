/*
 * Runs the order page from opening to teardown: OnStart reads the prices and truck count, lays the
 * map's orders out over shuffled slots and selects one. hideId links the two lists: order d of
 * Map.orderData appears in orderTasksRt[hideId[d]], so LoadArrangement must come before FillSlots.
 * FillSlots may in turn set jumpOrder, the slot whose goods include the building material that the
 * board was opened for, and SelectFirst prefers that slot. A tap on a slot comes back to the page
 * through SendTaskOnClick.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The order board: the map's orders as slots, the selected one's demand against the warehouse, and shipping it by truck,
/// giving it up, or ending the wait for the next one. The server decides; the page redraws from its reply.
/// </summary>
public sealed partial class OrderInterface : Behaviour
{
    public const string TemplateName = "OrderInterface";

    private const string OnSprite = "wq2_common_btn_007_anniu02";
    private const string OffSprite = "qolv_common_btn_001_anniu10";
    private static readonly Colour GreyColor = new(83, 103, 137);
    private static readonly Colour PriceColour = new(203, 95, 15);

    /// <summary>
    /// A permutation of the slot numbers, indexed by order position: with [2, 0, 1], order 0
    /// appears in slot object 2 and order 1 in slot object 0. A repeated number would put two
    /// orders into one slot.
    /// </summary>
    private int[] hideId = [];
    private string curRefreshDiamond = "0";
    private string tutorialOrderId = "";
    private string curOrderId = "";
    private int curIndex = -1;
    private RowData? curRowData;
    private OrderTask? curOrderTask;
    /// <summary>
    /// FillSlots adds the filled slots by order position, so the sequence differs from orderTasksRt
    /// wherever hideId is shuffled.
    /// </summary>
    private readonly List<OrderTask> orderTaskList = [];
    private int curTaskSum;
    private int truckSum;
    private int shortestIndex;
    private bool isTruckProgressAction;
    private bool isRefreshTime;
    private double timeCount;
    private bool isEnoughMaterial;
    private OrderTask? jumpOrder;
    private SceneObject? findRt;
    private Tween? curTween;
    /// <summary>
    /// TruckSchedule numbers its trucks from 1 and returns "0" when none is free, so this start
    /// value names no truck.
    /// </summary>
    private string curFreeTruchIndex = "0";
    private float finishOutline;

    public required Button maskButton { get; init; }

    public required Button exitButton { get; init; }

    /// <summary>The slot objects, all children of one parent.</summary>
    public required OrderTask[] orderTasksRt { get; init; }

    public required SceneObject rewardBoxBgRt { get; init; }

    public required Label orderText { get; init; }

    public required Label cashText { get; init; }

    public required Label diamondText { get; init; }

    public required Image narrator { get; init; }

    /// <summary>Reward-goods slots: an icon and a count each.</summary>
    public required SceneObject[] materialRt { get; init; }

    public required SceneObject itemsRt { get; init; }

    /// <summary>The caption over the demand, which goes with it.</summary>
    public required SceneObject demandCaption { get; init; }

    public required SceneObject refreshTimeBgRt { get; init; }

    public required SceneObject cancelPromptRt { get; init; }

    public required Label countdownText { get; init; }

    public required Button refreshTimeEndBut { get; init; }

    public required Label finishText { get; init; }

    public required Label refreshDiamondTex { get; init; }

    public required Button sendButton { get; init; }

    public required SceneObject sendTexRt { get; init; }

    public required Image truckProgressBarIco { get; init; }

    /// <summary>The return bar's caption: the truck and the time until it is back.</summary>
    public required Label truckTimeText { get; init; }

    public required Button refreshButton { get; init; }

    public required SceneObject buildingMaterialsHintsRt { get; init; }

    public required Button hintOkButton { get; init; }

    public required MaterialInformationDetails informationDetails { get; init; }

    /// <summary>The send id of the order on display.</summary>
    public int CurSendId { get; private set; } = -1;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    /// <summary>
    /// Null until the map has loaded with the main HUD present, so callers must allow for a missing
    /// panel.
    /// </summary>
    private TruckSchedule? Trucks => Hub.Orders.Trucks;

    /// <summary>The end-wait label keeps its outline only while the button can be pressed.</summary>
    protected override void OnCreate() => finishOutline = finishText.Outline;

    protected override void OnStart()
    {
        if (TutorialManager.IsTutorial)
            Msg.TutorialOpenUI.Fire();
        BindButtons();
        curRefreshDiamond = $"{Tables.Tables.Cost(CostRows.WaitEndingPrice)}";
        tutorialOrderId = $"{Tables.Tables.Cost(CostRows.TutorialOrder)}";
        truckSum = MapFormulas.Trucks(Tables.Tables, Map.MapId, Map.StarNum);
        // Capped at the number of slot objects, which keeps hideId[d] in range: 9 orders over 6
        // slots show the first 6. The tutorial shows its one order whatever the map holds.
        curTaskSum = TutorialManager.IsTutorial ? 1 : Math.Min(Map.orderData.Count, orderTasksRt.Length);
        LoadArrangement();
        FillSlots();
        FollowTruckIfAllOut();
        SelectFirst();
        refreshDiamondTex.Text = curRefreshDiamond;
        // Null fails this pattern as well as a time of 0, so a board without a selected order does
        // not enter the waiting state.
        if (curOrderTask is { TimeCount: > 0 })
            SetIsRefreshTime(true);
        informationDetails.isOrderInterface = true;
    }

    protected override void OnFrame()
    {
        FollowTruck();
        FollowWait();
    }

    protected override void OnDestroy()
    {
        // These are the buttons that BindButtons subscribes, and a button added there belongs here
        // too. Clearing the whole list also drops the hint button's lambda, to which no reference
        // is kept for unsubscribing.
        foreach (var button in new[] { maskButton, exitButton, refreshButton, sendButton, refreshTimeEndBut, hintOkButton })
            button.ClearListeners();
    }

    private void BindButtons()
    {
        maskButton.Clicked += informationDetails.ShadeHidle;
        exitButton.Clicked += ExitOnClick;
        refreshButton.Clicked += RefreshOnClick;
        sendButton.Clicked += ShipmentsOnClick;
        refreshTimeEndBut.Clicked += RefreshTimeEndOnClick;
        hintOkButton.Clicked += () => buildingMaterialsHintsRt.SetActive(false);
    }

    /// <summary>
    /// Which slot object shows which send id, kept between openings. A saved arrangement of another length than the slots is
    /// made anew, since it would point at slots that are not there.
    /// </summary>
    private void LoadArrangement()
    {
        var count = orderTasksRt.Length;
        if (SavedArrangement(UiDataManager.GetInstance().playerSaveData.orderIndex, count) is { } saved)
        {
            hideId = saved;
            return;
        }

        hideId = [.. Enumerable.Range(0, count)];
        // Swaps keep each number present exactly once: with six slots, k = 0 and r = 4 turn
        // 0,1,2,3,4,5 into 4,1,2,3,0,5. When r equals k, that place stays as it is.
        for (var k = 0; k < Math.Min(3, count); k++)
        {
            var r = Random.Shared.Next(count);
            (hideId[k], hideId[r]) = (hideId[r], hideId[k]);
        }

        SaveArrangement();
    }

    /// <summary>The saved arrangement, or null when it is empty or does not fit these slots.</summary>
    internal static int[]? SavedArrangement(string saved, int count)
    {
        var parts = saved.Length == 0 ? [] : saved.Split('|');
        // Text that is not a number becomes −1, which the range test below turns down, so a
        // damaged save leads to a new arrangement instead of a parse exception.
        var slots = parts.Select(part => int.TryParse(part, out var slot) ? slot : -1).ToArray();
        // With three slots, "2|0|1" passes, while "0|1" fails on length, "0|3|1" on range and
        // "0|0|1" on the distinct count.
        return slots.Length == count && slots.All(slot => slot >= 0 && slot < count) && slots.Distinct().Count() == count
            ? slots
            : null;
    }

    private void SaveArrangement()
    {
        UiDataManager.GetInstance().playerSaveData.orderIndex = string.Join('|', hideId);
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }

    private void FillSlots()
    {
        // Slots beyond curTaskSum are not switched on again below, so they stay hidden.
        foreach (var slot in orderTasksRt)
            slot.Owner.SetActive(false);

        // The tutorial's order comes from the cost table, not from Map.orderData, so it bypasses
        // ShowOrderIn and the material search. The slot's own OnStart sets its not-met marker.
        if (TutorialManager.IsTutorial)
        {
            var slot = orderTasksRt[hideId[0]];
            slot.Owner.SetActive(true);
            (slot.orderId, slot.curSendId, slot.sendTaskOnClick, slot.page) = (tutorialOrderId, 0, SendTaskOnClick, this);
            slot.SetTypeIco(Hub.GetCurSprite(Tables.GetValue(SheetNames.SceneOrder, tutorialOrderId, "icon")));
            orderTaskList.Add(slot);
            return;
        }

        for (var d = 0; d < curTaskSum; d++)
        {
            var slot = orderTasksRt[hideId[d]];
            // The slot needs the page as well as the callback: when its wait ends, it compares
            // page.CurSendId with its own id and keeps the selection frame if it is the one on
            // display.
            slot.Owner.SetActive(true);
            (slot.sendTaskOnClick, slot.page) = (SendTaskOnClick, this);
            ShowOrderIn(slot, Map.orderData[d]);
            orderTaskList.Add(slot);
            // Looks the goods up by slot.orderId, so it has to follow ShowOrderIn.
            FindBuildingMaterial(slot);
        }
    }

    /// <summary>A slot takes an order of the list: its id, its send id and its wait.</summary>
    private void ShowOrderIn(OrderTask slot, OrderData order)
    {
        (slot.orderId, slot.curSendId) = (order.orderId, order.sendId.ToInt());
        slot.SetTimeRemaining(order.timeRemaining);
        // RefreshTimeInit flags the slot as waiting; from then on OrderTask.OnFrame reads the time
        // left from the map data and swaps the clock for the order's icon at zero.
        if (order.timeRemaining > 0)
        {
            slot.RefreshTimeInit(Hub.GetCurSprite(OrderTask.AlarmClock), order.timeRemaining);
        }
        else
        {
            slot.SetTypeIco(Hub.GetCurSprite(Tables.GetValue(SheetNames.SceneOrder, order.orderId, "icon")));
            slot.RefreshInitialization(isSelceIcoRefresh: false);
        }

        // Needed in both cases, and only after orderId is set, because the stock check finds its
        // row by that id.
        slot.RefreshOrderInformation();
    }

    private void FindBuildingMaterial(OrderTask slot)
    {
        var wanted = Hub.Orders.MaterialsId;
        // The first matching order wins; later slots leave the jump target and its animation
        // alone.
        if (jumpOrder != null || wanted.Length == 0)
            return;

        var goods = Tables.GetRow(SheetNames.SceneOrder, slot.orderId)?.List("goods") ?? [];
        // The index in the order's goods is also the index of the reward slot: goods a, b, c with
        // b wanted give materialRt[1]. A missing row or a position beyond the reward slots means
        // no match.
        if (Array.IndexOf(goods, wanted) is not (>= 0 and var position) || position >= materialRt.Length)
            return;

        jumpOrder = slot;
        findRt = materialRt[position].Children[0];
        curTween = ScreenEffects.PingPong(findRt, findRt.LocalPosition.Y + 10);
    }

    private void SelectFirst()
    {
        if (jumpOrder != null)
        {
            SendTaskOnClick(jumpOrder);
            return;
        }

        // hideId[0] is the slot of the first order, which is filled only if there is an order at
        // all.
        if (orderTaskList.Count > 0)
            SendTaskOnClick(orderTasksRt[hideId[0]]);
        // Reached only without a jump target, so the hint says that no order on the board matched
        // the wanted material.
        if (Hub.Orders.MaterialsId.Length > 0)
            buildingMaterialsHintsRt.SetActive(true);
    }
}
