using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>The shop's card boxes: a row for each, with its price; a row opens the box's details.</summary>
public sealed class CardShopPage : Behaviour
{
    public const string TemplateName = "shop";

    public required Button closeButton { get; init; }

    public required Label propsText { get; init; }

    public required Label diamondsText { get; init; }

    public required BuyBoxItem[] rows { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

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
        foreach (var (index, row) in rows.Index())
            row.Init(index);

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
