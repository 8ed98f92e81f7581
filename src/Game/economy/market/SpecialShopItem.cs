namespace Bathhouse.Game.Economy;

/// <summary>One good of the material market: its picture, amount and price, or that it is sold out.</summary>
public sealed class SpecialShopItem : Behaviour
{
    public const string TemplateName = "SpecialShopItem";

    /// <summary>The currency of a price.</summary>
    public const int Cash = 0, Diamonds = 1;

    public required Button itemButton { get; init; }

    public required Image goodsIco { get; init; }

    public required Image costIco { get; init; }

    public required Label sumTex { get; init; }

    public required Label priceTex { get; init; }

    public required SceneObject priceRt { get; init; }

    public required SceneObject sellOutRt { get; init; }

    /// <summary>The material's id.</summary>
    public string curItemId { get; private set; } = "";

    /// <summary>The position in the market's offer, from 0.</summary>
    public int index { get; private set; }

    /// <summary><see cref="Cash"/> or <see cref="Diamonds"/>.</summary>
    public int type { get; private set; } = -1;

    public int price { get; private set; }

    public bool isSellOut { get; private set; }

    /// <summary>What a press on the tile does.</summary>
    public Action<SpecialShopItem>? onClick { get; set; }

    public void DataInit(string itemId, Sprite? goods, int sum, Sprite? cost, int costSum, int position, int currency)
    {
        (curItemId, index, type, price) = (itemId, position, currency, costSum);
        (goodsIco.Sprite, costIco.Sprite) = (goods, cost);
        sumTex.Text = $"×{sum}";
        priceTex.Text = $"{costSum}";
    }

    public void SetSellOutState(bool soldOut)
    {
        isSellOut = soldOut;
        sellOutRt.SetActive(soldOut);
        priceRt.SetActive(!soldOut);
    }

    protected override void OnStart() => itemButton.Clicked += () => onClick?.Invoke(this);
}
