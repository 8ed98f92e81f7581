/*
 * Fills two shelves from the current map's stock, switches between them as tabs, and opens one
 * sales panel for whichever entry is pressed. OnStart wires the buttons and builds the entries;
 * each entry keeps a reference to this page and calls Sell, which creates the panel once and then
 * reuses it. The tab arrays are parallel: index 0 is products and 1 is building materials
 * throughout. The empty notes depend on which entries are active, so they must be refreshed after
 * entries are added or hidden.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>What the current map holds, on two tabs: the products, and the building materials. An entry opens its sale.</summary>
public sealed class WarehouseInterface : Behaviour
{
    public const string TemplateName = "WarehouseInterface";

    private const int ProductType = 1;
    private const float OpenSeconds = 0.3f;
    private static readonly Colour IdleName = new(104, 141, 206);

    /// <summary>
    /// One opening animation per tab, kept so that leaving the tab can stop it; null until that tab
    /// is first opened by a press.
    /// </summary>
    private readonly Tween?[] curTween = new Tween?[2];

    public required Button exitButton { get; init; }

    /// <summary>Opens the map's material market over the page.</summary>
    public required Button marketButton { get; init; }

    public required Button manufacturedBut { get; init; }

    public required Button buildingBut { get; init; }

    public required SceneObject[] pageItem { get; init; }

    public required SceneObject[] contentRt { get; init; }

    public required Image[] pageItemIco { get; init; }

    public required Label[] nameTex { get; init; }

    public required SceneObject[] icoRt { get; init; }

    /// <summary>Per tab: the note that stands in an empty shelf.</summary>
    public required SceneObject[] emptyTex { get; init; }

    public WarehouseSalesInterface? warehouseSalesInterface { get; private set; }

    /// <summary>The selected tab: 0 products, 1 building materials.</summary>
    public int curOnClickId { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void CreateNextOnClick(Action onClick) => exitButton.Clicked += onClick;

    public void GoodsInit()
    {
        var tables = ExcelDataHelper.Instance;
        foreach (var (id, entry) in GlobalDataManater.Instance.GetCurMapData().MaterialDic)
        {
            // The amount is the text after the first bar: "7|12" gives 12. Without a bar IndexOf
            // returns -1, so the slice starts at 0 and the whole text is read.
            var amount = entry[(entry.IndexOf('|') + 1)..].ToInt();
            if (amount <= 0)
                continue;

            var type = tables.Tables.Int(SheetNames.Material, id, "type");
            // Type 1 goes on shelf 0, and every other type on shelf 1.
            var item = Hub.Create<WarehouseGoodsItem>(WarehouseGoodsItem.TemplateName, contentRt[type == ProductType ? 0 : 1]);
            item.warehouseInterface = this;
            // Goods with no sale price are listed at 0.
            item.SetDataInit(Hub.GetCurSprite(tables.GetValue("MaterialFacade", id, "icon_normal")), $"{amount}",
                OrderFormulas.SalePrice(tables.Tables, id) ?? 0, type, tables.GetValue("MaterialFacade", id, "string"), id);
        }

        ShowEmptyShelves();
    }

    /// <summary>Fills both shelves afresh from the map's stock, after something outside the page has changed it.</summary>
    public void Restock()
    {
        foreach (var shelf in contentRt)
        {
            foreach (var entry in shelf.Children)
            {
                // Hidden before being destroyed, so that ShowEmptyShelves, which counts only
                // active entries, cannot take an old one for stock.
                entry.SetActive(false);
                entry.Destroy();
            }
        }

        GoodsInit();
    }

    /// <summary>A shelf with nothing on it says so, in place of a blank.</summary>
    public void ShowEmptyShelves()
    {
        for (var shelf = 0; shelf < emptyTex.Length; shelf++)
            emptyTex[shelf].SetActive(!contentRt[shelf].Children.Any(entry => entry.ActiveSelf));
    }

    public void GoodsPageOnClick(int index)
    {
        // Tab 0 counts as selected from the start, so pressing it first changes nothing; the
        // template has to show it open already.
        if (index == curOnClickId)
            return;

        var old = curOnClickId;
        pageItemIco[old].Sprite = Hub.GetCurSprite("qolv_common_btn_001_anniu08");
        (nameTex[old].Colour, nameTex[old].FontSize) = (IdleName, 32);
        nameTex[old].Owner.SetActive(false);
        icoRt[old].SetActive(true);
        // An opening still under way would go on stretching the page after it is flattened below.
        if (curTween[old] is { IsPlaying: true } opening)
            opening.Pause();
        // A height of zero hides the page, and is also where its next opening animation starts.
        pageItem[old].LocalScale = new Vector3(1, 0, 1);

        curOnClickId = index;
        curTween[index] = pageItem[index].ScaleTo(Vector3.One, OpenSeconds);
        pageItemIco[index].Sprite = Hub.GetCurSprite("qolv_common_btn_001_anniu09");
        (nameTex[index].Colour, nameTex[index].FontSize) = (Colour.White, 36);
        // The selected tab shows its name, the other one its icon.
        nameTex[index].Owner.SetActive(true);
        icoRt[index].SetActive(false);
    }

    /// <summary>Shows the sales panel for an entry, making it the first time.</summary>
    public void Sell(WarehouseGoodsItem item)
    {
        // The panel is made under this page's own object; its GoToOnClick relies on that parent
        // being the page.
        if (warehouseSalesInterface == null)
            warehouseSalesInterface = Hub.Create<WarehouseSalesInterface>(WarehouseSalesInterface.TemplateName, Owner);
        warehouseSalesInterface.Owner.SetActive(true);
        warehouseSalesInterface.Init(item);
    }

    protected override void OnStart()
    {
        manufacturedBut.Clicked += () => GoodsPageOnClick(0);
        buildingBut.Clicked += () => GoodsPageOnClick(1);
        marketButton.Clicked += () => SpecialShopInterface.Open(Owner);
        GoodsInit();
        Hub.UiMainInterface.SetLowerUiState(false);
    }

    /// <summary>
    /// This also removes the handler that CreateNextOnClick added from outside.
    /// </summary>
    protected override void OnDestroy() => exitButton.ClearListeners();
}
