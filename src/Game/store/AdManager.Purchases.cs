using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Guidance;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Store;

/// <summary>Where a purchase is started from; it is only passed along.</summary>
public enum BuyEventPlace
{
    Shop,
    PropShop,
    SpecialShop,
    FODWindow,
    VIPWindow,
}

// Purchases: the store answers with the product and its token, the server credits it, and only then is it finished at the
// store. Until then it is pending, and sent again after a reconnect; one that the application did not live to see confirmed
// is sent again, with its token, when the next map has loaded.
public sealed partial class AdManager
{
    /// <summary>Sent with every purchase.</summary>
    public const string packageName = "com.tarnwick.casino";

    private const string DebugRecharge = "Recharge||";

    private BuyEventPlace _curBuyPlace;
    private string? m_buyedId;
    private string? m_purchaseToken;

    /// <summary>The pending purchase was made in this run, so its credit shows what it brought.</summary>
    private bool isBoughtHere;

    /// <summary>Starts the purchase of a store product.</summary>
    public void BuyButtonClick(string id, BuyEventPlace place)
    {
        var price = ProductRow(id)?.Float("price_Chinese") ?? 0;
        _curBuyPlace = place;
        if (DebugBuy)
            BuyButtonCallack(id);
        else
            Host.Buy(id, price, BuyButtonCallack);
    }

    /// <summary>The store's answer: a bare product id on the debug path, else "product#token".</summary>
    public void BuyButtonCallack(string data)
    {
        var fields = data.Split('#');
        switch (fields.Length)
        {
            case 1:
                if (ProductRow(data) is { } row)
                    SocketManager.Instance.Send(new CommandRequest(DebugRecharge + row.id));
                return;
            case 4:
                m_buyedId = fields[2];
                SocketManager.Instance.Send(new PurchaseReportRequest(fields[0], fields[1], fields[2], fields[3]));
                break;
            case 2:
                (m_buyedId, m_purchaseToken, isBoughtHere) = (fields[0], fields[1], true);
                SendPending();
                break;
            default:
                return;
        }

        if (!Preferences.Has(PreferenceKeys.LikeBuyDone))
        {
            Preferences.SetInt(PreferenceKeys.LikeBuyDone, 1);
            LikeButtonClick();
        }
    }

    /// <summary>The server has credited the pending purchase: the store may finish it.</summary>
    public void BuyConfig()
    {
        if (isBoughtHere && m_buyedId is { } bought && ProductRow(bought) is { } row)
            ShowReceived(PackContents.Of(row));
        (m_buyedId, isBoughtHere) = (null, false);
        if (m_purchaseToken is not null)
            Host.FinishPurchase(m_purchaseToken);
        m_purchaseToken = null;
        ResendUnfinished();
    }

    private void HearPurchases()
    {
        Msg.Reconnect.Hear(this, () =>
        {
            SendPending();
            ResendShareReward();
        });
        SocketManager.Instance.Lines.OnAnswer(this, echo =>
        {
            if (echo == SocketMessage.Net_share)
                ShareRewardDone();
        });
        Msg.LoadingMapFinish.Hear(this, _ => ResendUnfinished());
    }

    /// <summary>The pending purchase, with its token: a purchase is never sent without one.</summary>
    private void SendPending()
    {
        if (string.IsNullOrEmpty(m_buyedId) || string.IsNullOrEmpty(m_purchaseToken))
            return;
        var request = new PurchaseConfirmRequest(packageName, m_buyedId, m_purchaseToken);
        SocketManager.Instance.Send(request, this, BuyConfig, refused: _ => DropPending());
    }

    /// <summary>A purchase that the server will not credit is not offered again.</summary>
    private void DropPending()
    {
        Log.Warning($"The server refused the purchase of {m_buyedId}.");
        if (m_purchaseToken is not null)
            Host.FinishPurchase(m_purchaseToken);
        (m_buyedId, m_purchaseToken, isBoughtHere) = (null, null, false);
        ResendUnfinished();
    }

    /// <summary>
    /// Takes up the next purchase of this account that the store holds unfinished, when none is pending. Another account's
    /// purchases wait for that account: this one's server would refuse them, and they would be lost.
    /// </summary>
    private void ResendUnfinished()
    {
        var account = PlayerProfile.Instance.PlayerId;
        var unfinished = Host.UnfinishedPurchases()
            .FirstOrDefault(purchase => StoreReceipt.AccountOf(purchase.Split('#')[^1]) == account);
        if (!string.IsNullOrEmpty(m_buyedId) || unfinished is not { } purchase)
            return;
        var fields = purchase.Split('#');
        (m_buyedId, m_purchaseToken) = (fields[0], fields[^1]);
        SendPending();
    }

    /// <summary>The diamonds and gold of a credited pack, in the popup of the rewards just obtained.</summary>
    private static void ShowReceived(PackContents contents)
    {
        var hub = Hub.ServiceUpManage.instance;
        List<List<object>> awards = [];
        if (contents.Diamonds > 0)
            awards.Add([0, Guidance.AwardEntry.Diamonds, contents.Diamonds]);
        if (contents.Gold > 0)
            awards.Add([0, Guidance.AwardEntry.Gold, contents.Gold]);
        if (hub == null || awards.Count == 0)
            return;

        var window = hub.Seam<IAwardsWindow>();
        window.showAwardList = awards;
        window.GetSuccessOpen();
    }

    private static RowData? ProductRow(string product) =>
        ExcelDataHelper.Instance.GetRow(PackContents.Sheet, ["productId", product]);
}
