using Bathhouse.Game.Hub;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>The shop's card boxes: a row for each, with its price; a row opens the box's details.</summary>
public sealed class CardShopPage : Behaviour
{
    public const string TemplateName = "shop";

    public required Button closeButton { get; init; }

    public required Label propsText { get; init; }

    public required Label diamondsText { get; init; }

    public required Button[] rowButtons { get; init; }

    public required Image[] rowIcons { get; init; }

    public required Label[] rowNames { get; init; }

    public required Label[] rowPrices { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    /// <summary>Closes the shop; the album below shows what the boxes brought.</summary>
    public void BackOnClick()
    {
        Hub.AudioButtonPlay();
        Owner.Destroy();
        Hub.Cards.Refresh();
    }

    protected override void OnStart()
    {
        closeButton.Clicked += BackOnClick;
        foreach (var (index, button) in rowButtons.Index())
        {
            var box = index + 1;
            rowIcons[index].Sprite = Hub.GetCurSprite(Tables.GetValue("CardBoxFront", $"{box}", "cardBox_icon"));
            rowNames[index].Text = Tables.GetValue("CardBoxFront", $"{box}", "name_" + Hub.UseLanguage);
            rowPrices[index].Text = BoxPrice.Of(index).Caption;
            button.Clicked += () => Hub.Cards.ShowBoxParticular(index);
        }

        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var player = GlobalDataManater.Instance;
        propsText.Text = $"{player.GetCardPropNum()}";
        diamondsText.Text = $"{player.DiamondNum}";
    }
}
