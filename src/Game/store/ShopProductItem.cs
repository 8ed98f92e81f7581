using Bathhouse.Game.Hub;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Store;

/// <summary>A gift pack or a diamond pack of the shop, bought in the store. A gift pack once bought stays grey.</summary>
public sealed class ShopProductItem : Behaviour
{
    /// <summary>The tile of a diamond pack that the exchange page lists.</summary>
    public const string TemplateName = "diamondBuyingItem";

    public required Label nameText { get; init; }

    public required Label contentsText { get; init; }

    public required Button buyButton { get; init; }

    public required Label priceText { get; init; }

    private string productId = "";
    private int giftId;

    /// <summary>Shows the row of "RechargeGoogle"; without one the item is hidden.</summary>
    public void Init(RowData? row)
    {
        Owner.SetActive(row is not null);
        if (row is null)
            return;

        productId = row.Text("productId");
        giftId = row.Text("type") == PackContents.GiftPack ? row.Int("id") : 0;
        nameText.Text = giftId == 0 ? $"{row.Int("num")}{row.Text("des")}" : row.Text("des");
        contentsText.Text = string.Join("  ", Enumerable.Range(1, 3).Select(line => row.Text($"des_Chinese_{line}")).Where(text => text != ""));
        priceText.Text = $"￥{row.Float("price_Chinese"):#,0.##}";
    }

    protected override void OnStart() => buyButton.Clicked += () =>
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        AdManager.Instance.BuyButtonClick(productId, BuyEventPlace.Shop);
    };

    protected override void OnFrame()
    {
        if (giftId != 0 && buyButton.Interactable && ServiceUpManage.Instance.IsBuySpecifiedGift(giftId))
        {
            buyButton.Interactable = false;
            priceText.Text = LocalizationManager.Text("packBought");
        }
    }
}
