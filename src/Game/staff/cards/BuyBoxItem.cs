using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// A card box in the shop: its picture, its name, the button with its price that buys it, and one for its details.
/// </summary>
public sealed class BuyBoxItem : Behaviour
{
    public required Button buyButton { get; init; }

    public required Button detailsButton { get; init; }

    public required Image boxIcon { get; init; }

    public required Label nameText { get; init; }

    /// <summary>What the box holds: "X", its draws, "-" and the fragments of each.</summary>
    public required Label contentsText { get; init; }

    public required Label priceText { get; init; }

    private CardBoxKind box;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(CardBoxKind kind)
    {
        box = kind;
        var (tables, row) = (ExcelDataHelper.Instance.Tables, $"{(int)kind}");
        boxIcon.Sprite = Hub.GetCurSprite(tables.GetValue("CardBoxFront", row, "cardBox_icon"));
        nameText.Text = tables.GetValue("CardBoxFront", row, "name_" + Hub.UseLanguage);
        contentsText.Text =
            $"X{tables.GetValue("CardBoxFront", row, "card_num")}-{tables.GetValue("CardBoxFront", row, "pro_num")}";
        priceText.Text = BoxPrice.Of(kind).Caption;
        buyButton.Clicked += () => Buy(kind);
        buyButton.Refused += () => Refuse(kind);
        detailsButton.Clicked += () => Hub.Cards.ShowBoxParticular(kind);
        FollowPrice();
    }

    /// <summary>The button is pressable while the player holds what the box costs, and follows that as it changes.</summary>
    private void FollowPrice()
    {
        switch (box)
        {
            case CardBoxKind.CardProps: CardRecords.Instance.Props.Bind(this, _ => ShowAffordable()); break;
            case CardBoxKind.Diamonds: Wallet.Instance.Diamonds.Bind(this, _ => ShowAffordable()); break;
            default: TodayRecords.Instance.VideoBoxesToday.Bind(this, _ => ShowAffordable()); break;
        }
    }

    private void ShowAffordable() => buyButton.Interactable = BoxPrice.Of(box).IsAffordable;

    /// <summary>A greyed diamond box says why, and offers the shop's diamonds.</summary>
    private static void Refuse(CardBoxKind kind)
    {
        if (kind == CardBoxKind.Diamonds && Hub.Cards.Shop != null)
            Hub.Cards.Shop.OfferDiamonds();
    }

    private static void Buy(CardBoxKind kind)
    {
        var price = BoxPrice.Of(kind);
        if (!price.IsAffordable)
            return;

        Hub.AudioButtonPlay();
        Hub.Cards.BuyBox(price);
    }
}
