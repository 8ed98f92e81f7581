/*
 * Sends the player's requests for the area and applies their replies. A click on a tray box sends
 * at once, while finishing for diamonds and buying a slot first open the shared dialog, whose type
 * tells ConfirmOnClick which request to send. Each request carries the method to run on its reply,
 * and the queue, tray and slots change there, not on the click. A collection reply that arrives
 * while the queue moves leaves its refresh to EndQueueMove through isSendSucceed.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Economy;

// Collecting, finishing at once for diamonds and buying slots: the requests, and their replies, which the hub routes here.
public sealed partial class ProductionInterface
{
    private const int FinishDialog = 0;
    private const int SlotDialog = 1;

    public void FinishedProductRuturn()
    {
        if (isFull)
            (isFull, isTimeUpdate, changeTime) = (false, true, 1);

        if (!isMove)
        {
            RefreshQueue();
            AskForMaterialChecks();
            return;
        }

        isSendSucceed = true;
        timeCount = SurplusAt(curIndex);
    }

    /// <summary>The goods fly from the tray to the warehouse, and the page shows what is left.</summary>
    private void OnCollected()
    {
        var warehouse = Hub.UiMainInterface.warehouseRt.Position;
        Hub.FlyIns.Goods(completeRt.Rect.WorldCentre, warehouse, ProductionFeature.CollectedGoodsTrail);
        FinishedProductRuturn();
    }

    public void AtOnceFinishReturn()
    {
        if (costConfirmationPage != null)
            costConfirmationPage.SetAction(false, 0);
        timeText.Text = Clockface(0);
        (isSendSucceed, isTimeUpdate, changeTime) = (true, true, 1);
        // The line is read again: once it gives zero or less, or no longer holds curIndex, the
        // next CountDown ends the item as if its time had run out.
        timeCount = SurplusAt(curIndex);
    }

    /// <param name="isAdd">Unused: the running number is raised where the request is sent.</param>
    public void ProductionCasingReturn(bool isAdd)
    {
        if (onClickIndex < 0 || onClickIndex >= itemsBoxList.Count)
            return;

        FrameOf(onClickIndex).Sprite = Hub.GetCurSprite(OpenFrame);
        itemsBoxList[onClickIndex].SuccessfulPurchase();
        // With slots 0 to 4, buying slot 3 makes slot 4 the next to buy and shows it; buying slot
        // 4 makes the index 5, past the last slot, so nothing more appears.
        productionCasingIndex = onClickIndex + 1;
        ShowNextSlotPrice();
        if (productionCasingIndex < itemsBoxList.Count)
        {
            itemsBoxList[productionCasingIndex].Owner.SetActive(true);
            FrameOf(productionCasingIndex).Owner.SetActive(true);
        }

        if (costConfirmationPage != null)
            costConfirmationPage.SetAction(false, 0);
    }

    /// <summary>The diamonds that finish the running item now.</summary>
    private int SpeedUpPrice() => ProductionFormulas.SpeedUpPrice(Tables.Tables, State.GetCurMapData().MapId, (float)timeCount);

    /// <summary>The seconds that an entry of the line has left, looked up again since the line may have changed.</summary>
    private double SurplusAt(int index) => index >= 0 && index < Line.Count ? Line[index].SurplusTime : 0;

    private void FinishedProductOnClick(int trayIndex)
    {
        if (TutorialManager.IsTutorial)
            Msg.TutorialGainProduce.Fire();
        // The request names the area alone, so a click on any box asks the same.
        Send(new ProductionCollectRequest(curAreaId), OnCollected);
    }

    private void AtOnceCompleteOnClick()
    {
        // The pattern fails for null too, so a click before OnStart has made the dialog does
        // nothing.
        if (isFull || itemsBoxList[0].IsEmpty || costConfirmationPage is not { IsDestroyed: false } dialog)
            return;

        dialog.SetAction(true, FinishDialog);
        // The price is read back from the shown text, so the balance is compared with what the
        // player sees, which can be about a second old; having exactly the price is enough.
        if (Wallet.Instance.Diamonds.Value >= buyText.Text.ToInt())
        {
            dialog.SetTitleText(Hub.GetLanguageContent("tipsTex"), goTo: false);
            dialog.SetConfirmTex(Hub.GetLanguageContent("confirmSpendTex"));
            dialog.SetDiamondSumText(
                buyText.Text, Hub.GetLanguageContent("sureToSpend"), Hub.GetLanguageContent("stepUpProduction"), acceleratorName);
        }
        else
        {
            dialog.ShowDiamondsShort();
        }
    }

    private void ProductionCasingOnClick(int slot)
    {
        if (costConfirmationPage is not { IsDestroyed: false } dialog)
            return;

        // Kept for ProductionCasingReturn, since neither the request nor its callback names a
        // slot.
        onClickIndex = slot;
        var price = itemsBoxList[slot].priceText.Text;
        dialog.SetAction(true, SlotDialog);
        if (Wallet.Instance.Diamonds.Value < price.ToInt())
        {
            dialog.ShowDiamondsShort();
            return;
        }

        dialog.SetTitleText(Hub.GetLanguageContent("tipsTex"), goTo: false);
        dialog.SetConfirmTex(Hub.GetLanguageContent("confirmSpendTex"));
        dialog.SetDiamondSumText(price, Hub.GetLanguageContent("sureToSpend"), Hub.GetLanguageContent("addQueue"));
    }


    private void ConfirmOnClick()
    {
        if (costConfirmationPage is not { IsDestroyed: false } dialog)
            return;

        // In this state the dialog leads to the diamond shop, so confirming closes it and sends no
        // request.
        if (dialog.isGoTo)
        {
            dialog.SetAction(false, 0);
            Hub.Seam<ICardShop>().OpenShop(ShopTab.Diamonds);
            return;
        }

        if (dialog.type == SlotDialog)
            Send(new ProductionSlotRequest(curAreaId), () => ProductionCasingReturn(true));
        else
            Send(new ProductionFinishRequest(curAreaId), AtOnceFinishReturn);
    }

    /// <summary>The next slot to buy is grey while the diamonds fall short of its price; every later one stays grey.</summary>
    private void ShowNextSlotPrice()
    {
        // When every slot is bought the index is past the last slot and nothing is done. With 40
        // diamonds and a next price of 50 that slot turns grey; with 50 it does not.
        for (var slot = productionCasingIndex; slot < itemsBoxList.Count; slot++)
        {
            var price = itemsBoxList[slot].priceText.Text.ToInt();
            itemsBoxList[slot].SetAddIcoMaterial(slot > productionCasingIndex || Wallet.Instance.Diamonds.Value < price);
        }
    }

    private void Send(Request request, Action replied) => SocketManager.Instance.Send(request, this, replied);
}
