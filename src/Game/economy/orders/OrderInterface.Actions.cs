/*
 * Handles the order board once its slots exist: picking an order, showing its rewards and demand,
 * and shipping it, discarding it or ending its wait. SendTaskOnClick copies the slot's ids into
 * CurSendId, curOrderId and curOrderTask, which the requests and their replies then use. A
 * shipment reply sends the truck off, fills a spare slot and closes the page, while the other two
 * replies reread the slots through GetData. The Follow methods keep the truck bar and the wait's
 * countdown in step with the running times.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

// Selecting and showing an order, and the three requests with their replies.
public sealed partial class OrderInterface
{
    private const int SendTruck = 12;
    private const float StorehouseView = 20;

    public void SendTaskOnClick(OrderTask slot)
    {
        // The tween may stop part-way, so the object it moved is put back at its zero position;
        // both references are then dropped so that later presses skip this.
        if (curIndex != -1 && curTween is { } bobbing && findRt != null)
        {
            bobbing.Kill();
            findRt.Rect.AnchoredPosition = Vector2.Zero;
            (curTween, findRt) = (null, null);
        }

        if (slot != curOrderTask)
        {
            CurSendId = slot.curSendId;
            if (curOrderTask != null)
                curOrderTask.SetSelceIcoAction(false);
            slot.SetSelceIcoAction(true);
            (curOrderTask, curOrderId, curIndex) = (slot, slot.orderId, slot.curIndex);
            SetIsRefreshTime(slot.isRefreshTime);
        }

        // Runs even for the slot already selected, so the stock is counted again. It must precede
        // the next call, because ShowDemand sets the isEnoughMaterial read there.
        RefreshOrderInformation(curOrderId);
        SetStateActive(TrucksOut() < truckSum && isEnoughMaterial, force: true);
    }

    /// <summary>The ship button takes presses, or looks off and takes none.</summary>
    public void SetStateActive(bool isActive, bool force = false)
    {
        // Without force, a button already in the wanted state is left alone; force applies the
        // sprite again even then.
        if (!force && isActive == sendButton.Interactable)
            return;

        SetLook(sendButton, isActive);
    }

    /// <summary>A button of the board on or off: its sprite, and whether it takes presses.</summary>
    private static void SetLook(Button button, bool isOn)
    {
        button.Interactable = isOn;
        if (button.Owner.Get<Image>() is { IsDestroyed: false } face)
            face.Sprite = Hub.GetCurSprite(isOn ? OnSprite : OffSprite);
    }

    /// <summary>
    /// The progress bar and the send caption take turns: one shows while the other is hidden. The
    /// stored flag is what makes FollowTruck run.
    /// </summary>
    public void SetTruckProgressBarState(bool isAction)
    {
        if (truckProgressBarIco.Owner.Parent != null)
            truckProgressBarIco.Owner.Parent.SetActive(isAction);
        isTruckProgressAction = isAction;
        sendTexRt.SetActive(!isAction);
    }

    /// <summary>Shows an order: its text and narrator, its rewards, and its demand against the warehouse.</summary>
    public void RefreshOrderInformation(string orderId)
    {
        // The row is kept because ShipmentsReturn later works out the trip time from it. An
        // unknown order gives null, which leaves empty texts and no goods or demand.
        curRowData = Tables.GetRow(SheetNames.SceneOrder, orderId);
        orderText.Text = Hub.GetLanguageMaterialsText(curRowData?.Text("string") ?? "", "desc_");
        ShowReward(cashText, curRowData?.Text("gold") ?? "");
        ShowReward(diamondText, curRowData?.Text("zuan") ?? "");
        narrator.Sprite = Hub.GetCurSprite(curRowData?.Text("image") ?? "");
        ShowRewardGoods();
        ShowDemand();
    }

    public void OrderItemOnClick(string id)
    {
        informationDetails.SetData(id);
        if (TutorialManager.IsTutorial)
            Msg.TutorialOpenUI.Fire();
    }

    /// <summary>
    /// Swaps the board between an order that is waiting and one that can be shipped. The price is
    /// checked only for a waiting order, and holding exactly the price is enough.
    /// </summary>
    public void SetIsRefreshTime(bool isTrue)
    {
        isRefreshTime = isTrue;
        foreach (var waiting in new[] { refreshTimeBgRt, cancelPromptRt, refreshTimeEndBut.Owner })
            waiting.SetActive(isTrue);
        foreach (var ready in new[] { rewardBoxBgRt, demandCaption, itemsRt, refreshButton.Owner, sendButton.Owner })
            ready.SetActive(!isTrue);
        if (!isTrue)
            return;

        var affordable = Wallet.Instance.Diamonds.Value >= curRefreshDiamond.ToInt();
        SetLook(refreshTimeEndBut, affordable);
        finishText.Colour = affordable ? Colour.White : GreyColor;
        finishText.Outline = affordable ? finishOutline : 0;
        refreshDiamondTex.Colour = affordable ? PriceColour : GreyColor;
    }

    private static void ShowReward(Label text, string value)
    {
        text.Text = value;
        if (text.Owner.Parent != null)
            text.Owner.Parent.SetActive(value.ToInt() != 0);
    }

    private void ShowRewardGoods()
    {
        var goods = curRowData?.List("goods") ?? [];
        var counts = curRowData?.List("goods_count") ?? [];
        // The slots are fixed: those beyond the goods are hidden, and goods beyond the slots are
        // not shown. A good without a count shows a bare "×".
        for (var j = 0; j < materialRt.Length; j++)
        {
            materialRt[j].SetActive(j < goods.Length);
            if (j >= goods.Length)
                continue;

            materialRt[j].Children[0].Require<Image>().Sprite =
                Hub.GetCurSprite(Tables.GetValue("MaterialFacade", goods[j], "icon_normal"));
            materialRt[j].Children[1].Require<Label>().Text = "×" + counts.ElementAtOrDefault(j);
        }
    }

    private void ShowDemand()
    {
        itemsRt.DestroyChildren();
        // Starts true and turns false at the first material that is short, so an order without
        // materials counts as covered. A stock of 3 against a demand of 5 shows a red 3 and blocks
        // shipping; 5 against 5 is enough.
        isEnoughMaterial = true;
        var materials = curRowData?.List("materials") ?? [];
        var counts = curRowData?.List("material_count") ?? [];
        // Zip stops at the shorter list, so a material without a count is neither shown nor
        // demanded.
        foreach (var (material, count) in materials.Zip(counts))
        {
            var entry = Hub.Create<OrderItem>(OrderItem.TemplateName, itemsRt);
            (entry.createAction, entry.goodId) = (OrderItemOnClick, material);
            entry.ico.Sprite = Hub.GetCurSprite(Tables.GetValue("MaterialFacade", material, "icon_normal"));
            var stock = Hub.GetMaterialSum(material);
            var isShort = stock.ToInt() < count.ToInt();
            isEnoughMaterial &= !isShort;
            entry.countText.Text = $"<color={(isShort ? "#ff0033" : "#1de463")}>{stock}</color>/{count}";
        }
    }

    private int TrucksOut() => Trucks != null ? Trucks.GetInTransitTrucksSum() : 0;

    private void FollowTruckIfAllOut()
    {
        // Only when no truck is left does the board lock the ship button and pick one trip to
        // follow; otherwise the bar keeps the state it had.
        if (Trucks != null && TrucksOut() >= truckSum)
        {
            SetStateActive(false, force: true);
            shortestIndex = Trucks.GetShortestIndex(TruckSchedule.AnyTrip);
            isTruckProgressAction = Trucks.GetShortestProgressBar(shortestIndex);
        }

        SetTruckProgressBarState(isTruckProgressAction);
    }

    private void FollowTruck()
    {
        if (!isTruckProgressAction || Trucks == null)
            return;

        if (Trucks.GetShortestProgressBar(shortestIndex))
        {
            truckProgressBarIco.FillAmount = Trucks.TruckProgressBarIco(shortestIndex);
            // Rounded up, so a truck with 0.2 seconds to go still shows one second and not zero.
            truckTimeText.Text = $"🚚 {NumberText.Duration(MathF.Ceiling(Trucks.SecondsLeft(shortestIndex)))}";
            return;
        }

        // The followed trip has ended. The ship button opens again only if a truck is free and the
        // warehouse covers the order on display.
        if (TrucksOut() < truckSum && isEnoughMaterial)
            SetStateActive(true);
        SetTruckProgressBarState(false);
    }

    private void FollowWait()
    {
        // CurSendId is used as an index into the order list, so it is checked against the list's
        // bounds first.
        if (!isRefreshTime || CurSendId < 0 || CurSendId >= Map.orderData.Count)
            return;

        var left = Map.orderData[CurSendId].timeRemaining;
        // The label is rewritten only when the time has changed. At zero the board turns to the
        // ready view by itself, without a request.
        if (left == timeCount)
            return;

        timeCount = left;
        countdownText.Text = ProductionInterface.Clockface(left);
        if (left <= 0)
            SetIsRefreshTime(false);
    }

    private void ShipmentsOnClick()
    {
        if (Trucks == null)
            return;

        // Kept in a field because the reply comes later and finds the truck's transport record by
        // this index.
        curFreeTruchIndex = Trucks.FindFreeTruchIndex();
        Send(new OrderShipRequest(MapId, CurSendId, curFreeTruchIndex.ToInt(), TutorialManager.IsTutorial), ShipmentsReturn);
    }

    /// <summary>
    /// The shipment's reply: the truck sets out with its record, the slot takes the next order, and the page closes.
    /// </summary>
    public void ShipmentsReturn()
    {
        // Worked out before RefreshOrder, which selects the next order and so replaces curRowData;
        // afterwards the truck would get the trip time of the wrong order.
        var fTime = curRowData is null ? 0 : OrderFormulas.TripSeconds(curRowData);
        var record = Map.orderTransportDataLs.Find(truck => truck.transportId == curFreeTruchIndex) ?? new OrderTransportData();
        if (Trucks != null)
        {
            Trucks.FindFreeTruck(record, fTime);
            shortestIndex = Trucks.GetShortestIndex(fTime);
        }

        RefreshOrder();
        Msg.AIActionEvent.Fire((Sim.AIActionEventType)SendTruck, new(Number: curFreeTruchIndex.ToInt()));
        CameraController.Instance.LookRegion("storehouse", showUI: true, size: StorehouseView);
        // Comes last, because it destroys the page's own object.
        ExitOnClick();
    }

    /// <summary>
    /// A hidden slot object takes the order that came in place of the shipped one, and the arrangement is saved.
    /// </summary>
    private void RefreshOrder()
    {
        // Needs a selected order, a hidden slot and a valid position in the list; if one is
        // missing, the slots stay as they are and only the arrangement is saved.
        if (curOrderTask != null && orderTasksRt.FirstOrDefault(slot => !slot.Owner.ActiveSelf) is { IsDestroyed: false } free
            && CurSendId >= 0 && CurSendId < Map.orderData.Count)
        {
            var shipped = curOrderTask;
            shipped.Owner.SetActive(false);
            free.Owner.SetActive(true);
            free.sendTaskOnClick ??= SendTaskOnClick;
            free.page = this;
            ShowOrderIn(free, Map.orderData[CurSendId]);
            shipped.curSendId = -1;
            // The new slot takes the shipped one's place in the list, since GetData pairs slot d
            // with order d.
            orderTaskList[orderTaskList.IndexOf(shipped)] = free;
            // The slot is filled before this call, which copies its ids and wait state into the
            // board's selection.
            SendTaskOnClick(free);
        }

        var shown = orderTasksRt.Select((slot, i) => (slot, i)).Where(pair => pair.slot.Owner.ActiveSelf).Select(pair => pair.i);
        var hidden = orderTasksRt
            .Select((slot, i) => (slot, i))
            .Where(pair => !pair.slot.Owner.ActiveSelf)
            .Select(pair => pair.i);
        // Visible slots come first, then hidden ones, each group in ascending order: with slots 1
        // and 3 of five hidden, the result is 0, 2, 4, 1, 3.
        hideId = [.. shown.Concat(hidden)];
        UiDataManager.GetInstance().playerSaveData.orderIndex = "";
        SaveArrangement();
    }

    private void RefreshOnClick() => Send(new OrderDiscardRequest(MapId, CurSendId), RefreshReturn);

    public void RefreshReturn()
    {
        if (curOrderTask != null)
            CurSendId = curOrderTask.curSendId;
        refreshDiamondTex.Text = curRefreshDiamond;
        GetData();
        // Comes after GetData, which sets the view from the slot's own flag, so the board ends in
        // the waiting view whatever that flag says.
        SetIsRefreshTime(true);
    }

    private void RefreshTimeEndOnClick()
    {
        if (curOrderTask != null)
            CurSendId = curOrderTask.curSendId;
        Send(new OrderWaitEndRequest(MapId, CurSendId), RefreshTimeEndReturn);
    }

    public void RefreshTimeEndReturn()
    {
        // Cleared first because GetData returns early when no slot matches CurSendId, and
        // FollowWait would then go on counting.
        isRefreshTime = false;
        GetData();
    }

    /// <summary>Every slot takes its order again from the list, and the one on display is shown anew.</summary>
    private void GetData()
    {
        for (var d = 0; d < Math.Min(curTaskSum, orderTaskList.Count) && d < Map.orderData.Count; d++)
        {
            var slot = orderTaskList[d];
            ShowOrderIn(slot, Map.orderData[d]);
            // Takes the selection mark off orders that are not waiting; the selected slot gets its
            // mark back below, so that step has to follow the loop.
            if (Map.orderData[d].timeRemaining <= 0)
                slot.SetSelceIcoAction(false);
        }

        // Without a slot for the selected position, the details on display stay unchanged.
        if (CurSendId < 0 || orderTaskList.Find(slot => slot.curSendId == CurSendId) is not { IsDestroyed: false } selected)
            return;

        SetIsRefreshTime(selected.isRefreshTime);
        selected.SetSelceIcoAction(true);
        curOrderId = selected.orderId;
        RefreshOrderInformation(curOrderId);
        SetStateActive(TrucksOut() < truckSum && isEnoughMaterial, force: true);
    }

    private void ExitOnClick()
    {
        Hub.Orders.MaterialsId = "";
        Hub.UiMainInterface.BottomUiActive(true);
        if (TutorialManager.IsTutorial)
            Msg.TutorialCloseUI.Fire();
        Owner.Destroy();
    }

    private static int MapId => GlobalDataManater.Instance.m_mapId.ToInt();

    /// <summary>Sends a request about the current map; <paramref name="replied"/> runs when its answer has come.</summary>
    private void Send(Request request, Action replied) => SocketManager.Instance.Send(request, this, replied);
}
