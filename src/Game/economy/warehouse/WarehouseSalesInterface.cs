/*
 * Lets the player choose how much of one kind of goods to sell, sends the sale, and offers a way
 * to where the goods come from. Init loads an entry and starts with its whole stock selected; the
 * plus and minus buttons move the quantity through SubtractOrAdd, which also redraws the price.
 * When the sale is answered, ShowStockLeft reads the stock again and updates both the entry and
 * this panel. The panel is hidden rather than destroyed, so its state lasts until the next Init
 * replaces it.
 */
using System.Globalization;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The sale of one kind of goods: a quantity, its price, and a way to where more of it comes from.</summary>
public sealed class WarehouseSalesInterface : Behaviour
{
    public const string TemplateName = "warehouseSalesInterface";

    private const int ProductType = 1;
    private const float ProductGoToSeconds = 0.3f;
    private const float MaterialGoToSeconds = 0.1f;

    public required Label titleTex { get; init; }

    /// <summary>The name of the goods on sale.</summary>
    public required Label nameTex { get; init; }

    public required Label materialDescription { get; init; }

    public required Label goodsSumTex { get; init; }

    public required Label priceTex { get; init; }

    public required Image goodsIco { get; init; }

    /// <summary>What is shown for a product (0) and for a building material (1).</summary>
    public required SceneObject[] materialRt { get; init; }

    public required Button maskButton { get; init; }

    public required Button sellButton { get; init; }

    public required Button gotoButton { get; init; }

    public required Button subtractButton { get; init; }

    public required Button addButton { get; init; }

    public required Button toObtainButton { get; init; }

    public string materialsId { get; private set; } = "";

    public int curSellSum { get; private set; }

    public int maxSum { get; private set; }

    public int curPrice { get; private set; }

    public WarehouseGoodsItem? SaleGoodsItem { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(WarehouseGoodsItem item)
    {
        SaleGoodsItem = item;
        // Sets the limit that the SubtractOrAdd(0) at the end clamps against; that call also needs
        // curPrice, which is why it comes last.
        ChangeSum(item.curSum);
        var isProduct = item.curType == ProductType;
        materialRt[0].SetActive(isProduct);
        materialRt[1].SetActive(!isProduct);
        (goodsIco.Sprite, curPrice, materialsId) = (item.goodsIco.Sprite, item.curPrice, item.goodsId);
        titleTex.Text = Hub.GetLanguageContent(isProduct ? "productTex" : "materialsTex");
        nameTex.Text = Hub.GetLanguageMaterialsText(item.curDescribeName);
        materialDescription.Text = Hub.GetLanguageMaterialsText(item.curDescribeName, "desc_");
        SubtractOrAdd(0);
    }

    public void SubtractOrAdd(int change)
    {
        // The quantity stays between 0 and the stock: with 5 held and 5 selected, adding 1 leaves
        // 5.
        curSellSum = Math.Clamp(curSellSum + change, 0, maxSum);
        goodsSumTex.Text = $"×{curSellSum}";
        var price = curSellSum * curPrice;
        // The "0,0" format pads to two digits, so 7 would read "07"; up to 9 the plain number is
        // used instead. 1234 reads "1,234".
        priceTex.Text = price > 9 ? price.ToString("0,0", CultureInfo.InvariantCulture) : $"{price}";
    }

    /// <summary>
    /// Selects the whole stock and makes it the limit; the labels change only with the next
    /// SubtractOrAdd.
    /// </summary>
    public void ChangeSum(int sum) => (curSellSum, maxSum) = (sum, sum);

    public void SellButtonOnClick()
    {
        // Nothing selected, as after a sell-out, sends no request.
        if (curSellSum <= 0)
            return;

        var sale = new SaleRequest(GlobalDataManater.Instance.m_mapId.ToInt(), materialsId.ToInt(), curSellSum);
        SocketManager.Instance.Send(sale, this, ShowStockLeft);
    }

    /// <summary>The sale's reply: the stock left is looked up again; an entry sold out is hidden, and the panel stays.</summary>
    public void ShowStockLeft()
    {
        var map = GlobalDataManater.Instance.GetCurMapData();
        if (!map.MaterialDic.ContainsKey(materialsId) || SaleGoodsItem == null)
            return;

        var amount = map.Stock(materialsId);
        SaleGoodsItem.SetAmount(amount);
        ChangeSum(amount);
        // A change of zero redraws the quantity and price from the new stock.
        SubtractOrAdd(0);
        if (amount > 0)
            return;

        SaleGoodsItem.Owner.SetActive(false);
        // The sold-out entry was the only change on its shelf, but it may have been the last one
        // there, so the notes are worked out again.
        if (SaleGoodsItem.warehouseInterface != null)
            SaleGoodsItem.warehouseInterface.ShowEmptyShelves();
    }

    public void GoToOnClick()
    {
        // The parent is the warehouse page that made this panel; it is what gets destroyed below.
        if (SaleGoodsItem == null || Owner.Parent is not { IsDestroyed: false } page)
            return;

        // Copied because the delayed callback runs later, when the field could hold another
        // entry's id.
        var id = materialsId;
        if (SaleGoodsItem.curType == ProductType)
        {
            var tables = ExcelDataHelper.Instance;
            // The recipe that makes this product names an area row, and that row's area_id is the
            // place to go to.
            var areaId = tables.GetRow(SheetNames.SceneProductRecipe, "product", id)?.Text("area");
            var area = tables.GetValue(SheetNames.SceneArea, areaId, "area_id");
            Hub.CanvasRecover();
            // The page's first child and this panel vanish at once, while the page object itself
            // lives on until the delay is over.
            page.Children[0].SetActive(false);
            Owner.SetActive(false);
            Hub.After(ProductGoToSeconds, () =>
            {
                page.Destroy();
                Hub.PositionAreaGoto(area, AreaPageFeature.NoTaskFacility, 0.5f);
            });
            return;
        }

        CameraController.Instance.ResetPos();
        Hub.CanvasRecover();
        // A building material leads to the order page instead, opened for this id once the
        // warehouse page is gone.
        Hub.After(MaterialGoToSeconds, () =>
        {
            page.Destroy();
            Hub.Seam<IOrderBoard>().OrderInterfaceInit(id);
        });
    }

    public void HideOnClick() => Owner.SetActive(false);

    protected override void OnStart()
    {
        maskButton.Clicked += HideOnClick;
        sellButton.Clicked += SellButtonOnClick;
        gotoButton.Clicked += GoToOnClick;
        toObtainButton.Clicked += GoToOnClick;
        subtractButton.Clicked += () => SubtractOrAdd(-1);
        addButton.Clicked += () => SubtractOrAdd(1);
    }

    protected override void OnDestroy()
    {
        foreach (var button in new[] { maskButton, sellButton, gotoButton, toObtainButton, subtractButton, addButton })
            button.ClearListeners();
    }
}
