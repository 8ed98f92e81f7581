using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>A card box in the shop: its picture, its name, and the button with its price that opens its details.</summary>
public sealed class BuyBoxItem : Behaviour
{
    public required Button buyButton { get; init; }

    public required Image boxIcon { get; init; }

    public required Label nameText { get; init; }

    public required Label priceText { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <param name="index">The box, from 0.</param>
    public void Init(int index)
    {
        var (tables, box) = (ExcelDataHelper.Instance.Tables, $"{index + 1}");
        boxIcon.Sprite = Hub.GetCurSprite(tables.GetValue("CardBoxFront", box, "cardBox_icon"));
        nameText.Text = tables.GetValue("CardBoxFront", box, "name_" + Hub.UseLanguage);
        priceText.Text = BoxPrice.Of(index).Caption;
        buyButton.Clicked += () => Hub.Cards.ShowBoxParticular(index);
    }
}
