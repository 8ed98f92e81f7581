using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The shop: gift packs and diamond packs, bought in the store, the way to the general managers, and the card boxes, a row for each with its price (a row opens
/// the box's details). A tab shows its section.
/// </summary>
public sealed class CardShopPage : Behaviour
{
    public const string TemplateName = "shop";

    public required Button closeButton { get; init; }

    public required Label propsText { get; init; }

    public required Label diamondsText { get; init; }

    public required BuyBoxItem[] rows { get; init; }

    public required Toggle[] tabs { get; init; }

    public required SceneObject[] sections { get; init; }

    public required ShopProductItem[] packs { get; init; }

    public required ShopProductItem[] diamondPacks { get; init; }

    /// <summary>Leads to the general managers' recruiting page.</summary>
    public required Button managersButton { get; init; }

    /// <summary>The section shown.</summary>
    public ShopTab Tab { get; private set; } = ShopTab.CardBoxes;

    /// <summary>Shows a section, as its tab does.</summary>
    public void GOClickButton(ShopTab tab)
    {
        Tab = tab;
        foreach (var (index, section) in sections.Index())
            section.SetActive(index == (int)tab);
        tabs[(int)tab].SetSilently(true);
    }

    private bool started;

    private CostConfirmationPage? shortDialog;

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
        managersButton.Clicked += () =>
        {
            Hub.AudioButtonPlay();
            Hub.Managers.OpenFromShop();
        };
        foreach (var (index, row) in rows.Index())
            row.Init(index);
        Fill(packs, PackContents.GiftPack);
        Fill(diamondPacks, PackContents.DiamondPack);
        foreach (var (index, tab) in tabs.Index())
            tab.Changed += on => { if (on) GOClickButton((ShopTab)index); };

        GOClickButton(Tab);
        started = true;
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    /// <summary>Too few diamonds for a box: 取消, or the shop's own diamond packs.</summary>
    public void OfferDiamonds() =>
        shortDialog = CostConfirmationPage.OfferDiamondsIn(shortDialog, Owner, () => GOClickButton(ShopTab.Diamonds));

    /// <summary>The section to show first; call before the page's first frame.</summary>
    public void Init(ShopTab tab)
    {
        Tab = tab;
        if (started)
            GOClickButton(tab);
    }

    private static void Fill(ShopProductItem[] items, string type)
    {
        var rows = ExcelDataHelper.Instance.Tables.GetRowList(PackContents.Sheet, "type", type);
        foreach (var (index, item) in items.Index())
            item.Init(index < rows.Count ? rows[index] : null);
    }

    private void Refresh()
    {
        var player = GlobalDataManater.Instance;
        propsText.Text = $"{player.GetCardPropNum()}";
        diamondsText.Text = $"{player.DiamondNum}";
    }
}
