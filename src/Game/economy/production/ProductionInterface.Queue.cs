/*
 * Fills the queue slots and the tray from the area's record and runs the countdown between
 * refreshes. BuildQueueSlots runs from Init before the first RefreshQueue, which empties the boxes
 * and deals out the line anew: running entries first, then waiting recipes, then finished ones
 * into the tray. itemsBoxList and boxRt share their indexes, and slot 0 is the item in the making.
 * CountDown, called each frame by OnFrame, lowers timeCount and at zero hands the item to the tray
 * through FinishItem and the rest of the queue to ManufacturingProcessUptate.
 */
namespace Bathhouse.Game.Economy;

// The queue's slots and the tray: building them, showing the area's line in them, and the countdown of the running item.
public sealed partial class ProductionInterface
{
    private const string LockedFrame = "wq2_zz_frame_016_weijieshuozhizaowei";
    private const string OpenFrame = "wq2_zz_frame_016_daishengchan";

    /// <summary>The first locked slot has been shown while the slots were built.</summary>
    private bool isOneInit;

    private int CanActivateSum => activateBoxPrice.Count;

    /// <summary>Shows the line as the area's record has it now.</summary>
    public void RefreshQueue()
    {
        // Each entry goes to the first empty slot, so without this the old contents would stay and
        // the line would be added behind them.
        foreach (var box in itemsBoxList.Concat(completeAreaList))
            box.InitializeInit();
        QueueDataRefresh();
    }

    public void QueueDataRefresh()
    {
        // The machine stops first and starts again in ShowRunningEntries if a running entry takes
        // the head; a waiting recipe there leaves it still.
        if (machine.IsPlaying)
            StopMachine(pauseSparks: false);
        // Running entries must come before waiting recipes, as both take the first empty slot and
        // the head drives the countdown.
        ShowRunningEntries();
        ShowWaitingRecipes();
        ShowFinishedEntries();
        PlaceDropTarget();
    }

    private void BuildQueueSlots()
    {
        var bought = curRegionData?.BuyedProduceNum ?? 0;
        for (var i = 0; i < boxRt.Length; i++)
        {
            // With 2 free slots, 3 prices and 1 slot bought, slots 0 to 2 are open, slot 3 is
            // locked and shown, slot 4 is locked and hidden, and places from 5 on get no box.
            if (i >= produceLine + CanActivateSum)
            {
                boxRt[i].Owner.SetActive(false);
                continue;
            }

            var slot = NewBox(boxRt[i], productionAreaRt, i, isOpen: i < produceLine + bought);
            slot.productionCasingOnClick = ProductionCasingOnClick;
            if (i >= 1)
                slot.Owner.SiblingIndex = i;
            itemsBoxList.Add(slot);
            if (slot.isOpen)
            {
                productionCasingIndex = produceLine + bought;
                continue;
            }

            // Prices count from the first slot after the free ones: with 2 free slots, slot 3
            // costs activateBoxPrice[1].
            slot.SetPriceText($"{activateBoxPrice[i - produceLine]}");
            FrameOf(i).Sprite = Hub.GetCurSprite(LockedFrame);
            var isNext = !isOneInit;
            isOneInit = true;
            slot.Owner.SetActive(isNext);
            FrameOf(i).Owner.SetActive(isNext);
        }

        itemsBoxList[0].Owner.MoveToLast();
        productionCasingIndex = Math.Max(productionCasingIndex, produceLine + bought);
        PlaceDropTarget();
    }

    /// <summary>
    /// The guide finds its drop target by its place among the area's children, wherever the slots went. It stands over the
    /// first free place, so that a second recipe is shown going behind the one being made, not onto it.
    /// </summary>
    private void PlaceDropTarget()
    {
        dropTargetRt.Owner.Position = FirstEmptySlot() is { IsDestroyed: false } free
            ? free.Owner.Position
            : boxRt[0].Owner.Position;
        // Set last, since moving slots among the same children can shift the target's index.
        dropTargetRt.Owner.SiblingIndex = DropTargetChild;
    }

    private ItemsBox NewBox(UiRect place, SceneObject parent, int index, bool isOpen)
    {
        var box = Hub.Create<ItemsBox>(ItemsBox.TemplateName, parent);
        box.Owner.Position = place.Owner.Position;
        box.Owner.LocalScale = Vector3.One;
        (box.iIndex, box.isOpen) = (index, isOpen);
        return box;
    }

    private Image FrameOf(int slot) => boxRt[slot].Owner.Require<Image>();

    private void ShowRunningEntries()
    {
        for (var j = 0; j < Line.Count; j++)
        {
            // j is the place in the line, not the slot: if entry 0 is finished and entry 1 has 40
            // s left, entry 1 goes to slot 0 and curIndex becomes 1.
            if (Line[j].SurplusTime <= 0 || FirstEmptySlot() is not { IsDestroyed: false } slot)
                continue;

            ShowProduct(slot, Line[j].RecipeId, Line[j].SurplusTime, j);
            if (slot != itemsBoxList[0])
                continue;

            timeCount = Line[j].SurplusTime;
            // Only the time is written here; changeTime at 1 makes the next running CountDown
            // refresh the price too.
            timeText.Text = Clockface(timeCount);
            (changeTime, isTimeUpdate, curIndex) = (1, true, j);
            StartMachine();
            acceleratorName = LocalizationManager.Message(
                Tables.GetValue("MaterialFacade", RecipeCell(Line[j].RecipeId, "product"), "string"));
        }
    }

    private void ShowWaitingRecipes()
    {
        foreach (var recipe in curRegionData?.ProduceWaitDatas ?? [])
        {
            if (FirstEmptySlot() is not { IsDestroyed: false } slot)
                continue;

            // A waiting recipe has no entry in the line to give its time, so its length is worked
            // out from the power it needs and the power of its facility.
            var seconds = ProductionFormulas.WholeSecondsOf(RecipeCell(recipe, "need_power").ToInt(), PowerFor(recipe));
            ShowProduct(slot, recipe, seconds, entry: -1);
            // At the head a waiting recipe shows its time, but this starts neither the countdown
            // nor the machine.
            if (slot == itemsBoxList[0])
            {
                timeCount = seconds;
                RefreshDisplay();
            }
        }
    }

    private void ShowFinishedEntries()
    {
        foreach (var entry in Line.Where(entry => entry.SurplusTime <= 0))
        {
            if (completeAreaList.Find(box => box.IsEmpty) is not { IsDestroyed: false } box)
                continue;

            PutInTray(box, Hub.GetCurSprite(ProductIcon(entry.RecipeId)), RecipeCell(entry.RecipeId, "product").ToInt());
            box.sum = RecipeCell(entry.RecipeId, "count").ToInt();
        }
    }

    private void PutInTray(ItemsBox box, Sprite? sprite, int product)
    {
        if (!box.IsOpenBgRayCast())
            box.itemIco.Owner.Add<Button>().Clicked += () => FinishedProductOnClick(box.iIndex);
        box.SetIco(sprite, product, makesPressable: true);
    }

    /// <summary>The power of the facility that makes this recipe, rather than that of whichever recipe was listed last.</summary>
    private int PowerFor(string recipe)
    {
        var facility = RecipeCell(recipe, "area_item").ToInt();
        // EstimateFacilityIsUnlock returns the last record it saw when none matches, so the
        // facility id is checked before the record's power is used.
        return curDrag.Find(icon => $"{icon.formulaId}" == recipe) is { IsDestroyed: false } drag
            && drag.curGoodsUpAttribute is { } record && record.facilitiesId == facility
            ? record.productPower
            : productivityPerSecond;
    }

    private ItemsBox? FirstEmptySlot() => itemsBoxList.Find(slot => slot.isOpen && slot.IsEmpty);

    private void ShowProduct(ItemsBox slot, string recipe, double seconds, int entry)
    {
        slot.SetIco(Hub.GetCurSprite(ProductIcon(recipe)), RecipeCell(recipe, "product").ToInt(), makesPressable: false);
        (slot.timeCount, slot.produceDatasId) = (seconds, entry);
    }

    private static string RecipeCell(string recipe, string column) =>
        Tables.GetValue(SheetNames.SceneProductRecipe, recipe, column);

    private static string ProductIcon(string recipe) =>
        Tables.GetValue("MaterialFacade", RecipeCell(recipe, "product"), "icon_normal");

    private void CountDown()
    {
        if (isFull || !isTimeUpdate)
            return;

        timeCount -= Clock.Delta;
        changeTime += Clock.Delta;
        if (changeTime >= 1)
        {
            RefreshDisplay();
            changeTime = 0;
        }

        if (timeCount > 0)
            return;

        // isTimeUpdate goes false before the queue moves, or the next frames would finish the same
        // item again; ProduceNextOne sets it once a new head is in place.
        RefreshDisplay();
        (isTimeUpdate, changeTime) = (false, 1);
        FinishItem();
        ManufacturingProcessUptate();
    }

    private void RefreshDisplay()
    {
        timeText.Text = Clockface(timeCount);
        buyText.Text = $"{SpeedUpPrice()}";
        if (costConfirmationPage is { IsContinuousRefresh: true, isGoTo: false } dialog)
            dialog.SetDiamondSumText(
                buyText.Text, Hub.GetLanguageContent("sureToSpend"), Hub.GetLanguageContent("stepUpProduction"), acceleratorName);
    }

    /// <summary>
    /// Hours, minutes and seconds of two digits at least; nothing left shows zeros. A started second counts as a whole one,
    /// so that an item that is still being made never shows zeros.
    /// </summary>
    public static string Clockface(double seconds)
    {
        if (seconds <= 0)
            return "00:00:00";

        // 3661.2 becomes 3662 and shows 01:01:02; hours do not wrap, so 360000 shows 100:00:00.
        var whole = (long)Math.Ceiling(seconds);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>The running item moves to the first empty tray box; seven finished products stop the machine.</summary>
    private void FinishItem()
    {
        var head = itemsBoxList[0];
        // The head is copied, not cleared; ManufacturingProcessUptate, which CountDown calls next,
        // leads to its being overwritten or emptied.
        if (!head.IsEmpty && completeAreaList.Find(box => box.IsEmpty) is { IsDestroyed: false } box)
            PutInTray(box, head.GetSprite(), head.itemId);
        if (CountCompleteProductionSum() >= ProductionFormulas.TraySize)
            StopForFullTray();
    }

    private void StopForFullTray()
    {
        StopMachine(pauseSparks: true);
        // CountDown stands still while this is set; FinishedProductRuturn clears it.
        isFull = true;
    }

    private void StartMachine()
    {
        if (machine.IsPlaying)
            return;

        machine.Play();
        atOnceCompleteBut.Owner.SetActive(true);
        effShanDianTf.Owner.SetActive(true);
        effShanDianTf.Play();
    }

    private void StopMachine(bool pauseSparks)
    {
        machine.Stop();
        atOnceCompleteBut.Owner.SetActive(false);
        effShanDianTf.Owner.SetActive(false);
        if (pauseSparks)
            effShanDianTf.Stop();
    }
}
