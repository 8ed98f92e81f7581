namespace Bathhouse.Game.Economy;

/// <summary>One in-game offer of the exchange page: the gold it gives and its price in diamonds.</summary>
public sealed class GoldExchangeItem : Behaviour
{
    public const string TemplateName = "goldExchangeItem";

    public required Label countText { get; init; }

    public required Label priceText { get; init; }

    public required Button buyButton { get; init; }

    /// <summary>The offer's row of "Shop".</summary>
    public string id { get; private set; } = "";

    public int price { get; private set; }

    public Action<GoldExchangeItem>? buyOnClick { get; set; }

    public void DataInit(string row, int gold, int diamonds)
    {
        (id, price) = (row, diamonds);
        countText.Text = $"{gold:#,0}";
        priceText.Text = $"{diamonds}";
    }

    protected override void OnStart() => buyButton.Clicked += () => buyOnClick?.Invoke(this);
}
