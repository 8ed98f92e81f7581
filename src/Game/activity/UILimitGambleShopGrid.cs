/*
 * Shows one pack and starts its purchase. The activity page calls Fill once with the pack's row,
 * and Refresh whenever the packs or claims may have changed. Buy only hands the product to
 * AdManager; whether the pack counts as bought is asked of CasinoActivity.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Activity;

/// <summary>One pack of the activity's shop, bought through the store; the VIP pack counts as every pack.</summary>
public sealed class UILimitGambleShopGrid : Behaviour
{
    public const string TemplateName = "UILimitGambleShopGrid";

    private const float MarkScale = 1.5f;
    private const float MarkSeconds = 0.75f;

    /// <summary>
    /// Empty until Fill; productID and Refresh read from it.
    /// </summary>
    private RowData row = new();

    public required Image itemBg { get; init; }

    public required SceneObject IsBuyImg { get; init; }

    public required Button buyBtn { get; init; }

    public required Label costTxt { get; init; }

    public required Label Introduce1 { get; init; }

    public required Label Introduce2 { get; init; }

    public required Label Introduce3 { get; init; }

    public required Label nameTxt { get; init; }

    public int gridID { get; private set; }

    public string productID => row.Text("productId");

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>A pack's price in the player's language, as the store shows it.</summary>
    public static string PriceText(RowData pack, string language) => $"￥{pack.Float($"price_{language}"):#,0.##}";

    public void Fill(int number, RowData pack)
    {
        (gridID, row) = (number, pack);
        // The language is part of the column names: "English" reads price_English and
        // des_English_1.
        var language = Hub.UseLanguage;
        // Decimals show only where needed, so a price of 6 reads ￥6.
        costTxt.Text = PriceText(pack, language);
        nameTxt.Text = pack.Text($"des_{language}_1");
        Introduce1.Text = pack.Text($"des_{language}_1");
        Introduce2.Text = pack.Text($"des_{language}_2");
        Introduce3.Text = pack.Text($"des_{language}_3");
        if (Hub.GetCurSprite(pack.Text("picture")) is { } picture)
            itemBg.Sprite = picture;
        // Must follow the assignment of row, which IsBought checks.
        Refresh();
    }

    public void Refresh()
    {
        // The button and the mark exclude each other, so a bought pack can't be pressed again.
        var isBought = CasinoActivity.IsBought(row);
        buyBtn.Owner.SetActive(!isBought);
        IsBuyImg.SetActive(isBought);
    }

    protected override void OnCreate() => buyBtn.Clicked += Buy;

    private void Buy()
    {
        Hub.AudioButtonPlay();
        // The mark starts at 1.5 times its size and shrinks to normal in 0.75 seconds. Its
        // visibility isn't touched here; that changes in Refresh, once the pack counts as bought.
        IsBuyImg.LocalScale = new Vector3(MarkScale);
        IsBuyImg.ScaleTo(Vector3.One, MarkSeconds);
        AdManager.Instance.BuyButtonClick(productID, BuyEventPlace.Shop);
    }
}
