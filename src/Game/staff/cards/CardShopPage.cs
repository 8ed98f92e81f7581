using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The shop: one list that scrolls, with the gift packs and the diamond packs, bought in the store, the card boxes, a row for
/// each with its price (a row opens the box's details), and at its end the way to the general managers. A tab scrolls the
/// list to its section; the list stops at its ends instead of running past them.
/// </summary>
public sealed class CardShopPage : Behaviour
{
    public const string TemplateName = "shop";

    /// <summary>How long a tab takes to scroll the list to its section.</summary>
    private const float ScrollSeconds = 0.3f;

    public required Button closeButton { get; init; }

    public required Label propsText { get; init; }

    public required Label diamondsText { get; init; }

    public required BuyBoxItem[] rows { get; init; }

    public required Toggle[] tabs { get; init; }

    public required ScrollView list { get; init; }

    /// <summary>The captions of the sections, in the order of the tabs, which scroll to them.</summary>
    public required Label[] titles { get; init; }

    public required ShopProductItem[] packs { get; init; }

    public required ShopProductItem[] diamondPacks { get; init; }

    /// <summary>Leads to the general managers' recruiting page.</summary>
    public required Button managersButton { get; init; }

    /// <summary>The tab chosen last.</summary>
    public ShopTab Tab { get; private set; } = ShopTab.CardBoxes;

    /// <summary>Chooses a tab, and scrolls the list to its section.</summary>
    public void GOClickButton(ShopTab tab)
    {
        Tab = tab;
        tabs[(int)tab].SetSilently(true);
        Tween.KillAll(list.Content.Owner);
        list.Velocity = Vector2.Zero;
        list.Content.Owner.MoveLocalToY(SectionPlace(tab), ScrollSeconds);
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
            Hub.Seam<IManagerHiring>().OpenFromShop();
        };
        foreach (var (index, row) in rows.Index())
            row.Init(BoxPrice.At(index));
        Fill(packs, PackContents.GiftPack);
        Fill(diamondPacks, PackContents.DiamondPack);
        FillTitles();
        foreach (var (index, tab) in tabs.Index())
            tab.Changed += on => { if (on) Choose((ShopTab)index); };
        list.Scrolled += OnSpeedChanged;

        list.ScrollToStart();
        GOClickButton(Tab);
        started = true;
        CardRecords.Instance.Props.Bind(this, props => propsText.Text = $"{props}");
        Wallet.Instance.Diamonds.Bind(this, diamonds => diamondsText.Text = $"{diamonds}");
    }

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

    /// <summary>A press on a tab: its sound, and the list goes to its section.</summary>
    private void Choose(ShopTab tab)
    {
        Hub.AudioButtonPlay();
        GOClickButton(tab);
    }

    /// <summary>The list stops at either end: a glide or a drag past one is held there.</summary>
    private void OnSpeedChanged(Vector2 fraction)
    {
        if (fraction.Y is >= 0 and <= 1)
            return;

        Tween.KillAll(list.Content.Owner);
        list.Fraction = fraction with { Y = Math.Clamp(fraction.Y, 0, 1) };
    }

    /// <summary>
    /// Where the list's content stands with the section's caption at the top of the view; the first tab's is the top of the
    /// list and the end tab's its end. A list that fits its view stays at the top.
    /// </summary>
    private float SectionPlace(ShopTab tab)
    {
        Layout.RebuildNow(Owner);
        var content = list.Content;
        var view = content.Owner.Parent!.Rect;
        var top = view.Bounds.Max.Y - content.Bounds.Max.Y;
        var travel = Math.Max(0, content.Bounds.Height - view.Bounds.Height);
        if (tab is ShopTab.Packs or ShopTab.End)
            return tab == ShopTab.Packs ? top : top + travel;

        var caption = titles[(int)tab].Owner;
        var captionTop = view.Owner.ToLocal(caption.ToWorld(new Vector3(0, caption.Rect.Bounds.Max.Y, 0))).Y;
        var wanted = content.Owner.LocalPosition.Y + view.Bounds.Max.Y - captionTop;
        return Math.Clamp(wanted, top, top + travel);
    }

    private void FillTitles()
    {
        var tables = ExcelDataHelper.Instance.Tables;
        var diamondRows = tables.GetRowList(PackContents.Sheet, "type", PackContents.DiamondPack);
        titles[(int)ShopTab.Packs].Text = LocalizationManager.Text("shopPacks");
        titles[(int)ShopTab.Diamonds].Text = diamondRows.Count > 0 ? diamondRows[0].Text("des") : "";
        titles[(int)ShopTab.CardBoxes].Text = tables.GetValue("CardBoxFront", "1", "title_" + Hub.UseLanguage);
        titles[(int)ShopTab.End].Text = LocalizationManager.Text("shopManagers");
    }

    private static void Fill(ShopProductItem[] items, string type)
    {
        var rows = ExcelDataHelper.Instance.Tables.GetRowList(PackContents.Sheet, "type", type);
        foreach (var (index, item) in items.Index())
            item.Init(index < rows.Count ? rows[index] : null);
    }
}
