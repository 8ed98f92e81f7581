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

    /// <summary>The pack's own picture, from "picture"; a diamond tile has none.</summary>
    public Image? packPicture { get; init; }

    /// <summary>The slots of the pack's contents, filled in order from "gifts_icon"; a slot with no icon is hidden.</summary>
    public Image[] giftSlots { get; init; } = [];

    private string productId = "";
    private int giftId;

    /// <summary>Shows the row of "RechargeGoogle"; without one the item is hidden.</summary>
    public void Init(RowData? row)
    {
        PurchaseRecords.Instance.Bought.Unwatch(this);
        Owner.SetActive(row is not null);
        if (row is null)
            return;

        productId = row.Text("productId");
        giftId = row.Text("type") == PackContents.GiftPack ? row.Int("id") : 0;
        nameText.Text = giftId == 0 ? $"{row.Int("num")}{row.Text("des")}" : row.Text("des");
        contentsText.Text =
            string.Join("  ", Enumerable.Range(1, 3).Select(line => row.Text($"des_Chinese_{line}")).Where(text => text != ""));
        priceText.Text = PriceText(row.Float("price_Chinese"), isGift: giftId != 0);
        if (packPicture != null)
            packPicture.Sprite = ServiceUpManage.Instance.GetCurSprite(row.Text("picture"));
        ShowGifts(row.Text("gifts_icon").Split('#', StringSplitOptions.RemoveEmptyEntries));
        if (giftId != 0)
            PurchaseRecords.Instance.Bought.Bind(this, ShowIfBought);
    }

    /// <summary>A diamond pack's price keeps a decimal, as "￥6.0"; a gift pack's is its whole yuan, as "￥6".</summary>
    private static string PriceText(float price, bool isGift) => isGift ? $"￥{price:#,0.##}" : $"￥{price:#,0.0#}";

    /// <summary>Fills as many slots as there are icons, or as there are slots when the pack names more.</summary>
    private void ShowGifts(string[] icons)
    {
        foreach (var (index, slot) in giftSlots.Index())
        {
            slot.Owner.SetActive(index < icons.Length);
            if (index < icons.Length)
                slot.Sprite = ServiceUpManage.Instance.GetCurSprite(icons[index]);
        }
    }

    protected override void OnStart() => buyButton.Clicked += () =>
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        AdManager.Instance.BuyButtonClick(productId, BuyEventPlace.Shop);
    };

    /// <summary>A gift pack once bought greys its button and says so.</summary>
    private void ShowIfBought(IReadOnlyList<int> bought)
    {
        if (buyButton.Interactable && bought.Contains(giftId))
        {
            buyButton.Interactable = false;
            priceText.Text = LocalizationManager.Text("packBought");
        }
    }
}
