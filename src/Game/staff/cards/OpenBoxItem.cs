using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>One card of the box reveal panel: its picture, name and count, under its back until it turns.</summary>
public sealed class OpenBoxItem : Behaviour
{
    public const string TemplateName = "OpenBoxItem";

    /// <summary>The child that shows the card's back.</summary>
    public const string BackName = "Image";

    public required Label Name { get; init; }

    public required Image Icon { get; init; }

    public required Label num { get; init; }

    /// <summary>The card's details button, which leads nowhere yet.</summary>
    public required Button ParticularsBtn { get; init; }

    /// <param name="item">The card's fragment item.</param>
    /// <param name="count">How many came.</param>
    /// <param name="index">The card's place in the reveal.</param>
    public void SetItemView(string item, int count, int index)
    {
        var tables = ExcelDataHelper.Instance.Tables;
        var card = $"{tables.GetRow(SheetNames.Card, "itemid", item)?.Int("id") ?? 0}";
        Icon.Sprite = ServiceUpManage.Instance.GetCurSprite(tables.GetValue("CardFront", card, "card_picture"));
        Name.Text = tables.GetValue("CardFront", card, "name_Chinese");
        num.Text = $"{count}";
    }
}
