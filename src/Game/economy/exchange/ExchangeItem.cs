namespace Bathhouse.Game.Economy;

/// <summary>A gift of the exchange tab: a press on the tile tells of the gift, its button asks to exchange it.</summary>
public sealed class ExchangeItem : Behaviour
{
    public const string TemplateName = "exchangeItem";

    public required Label titleText { get; init; }

    public required Label goldValText { get; init; }

    public required Button exchangeButton { get; init; }

    public required Button exchangeItemButton { get; init; }

    public Action<ExchangeItem>? onExchangeClick { get; set; }

    /// <summary>Hears where the tile stands, in world units, to place the gift's bubble over it.</summary>
    public Action<ExchangeItem>? hintAction { get; set; }

    public void SetTexts(string title, int gold)
    {
        titleText.Text = title;
        goldValText.Text = $"{gold:#,0}";
    }

    protected override void OnStart()
    {
        exchangeButton.Clicked += () => onExchangeClick?.Invoke(this);
        exchangeItemButton.Clicked += () => hintAction?.Invoke(this);
    }
}
