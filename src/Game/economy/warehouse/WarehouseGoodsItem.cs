/*
 * Holds one shelf entry's goods data and amount, shows its picture and count, and hands itself to
 * the owning page when pressed. The page sets the back reference and calls SetDataInit after
 * creating the entry; the sales panel later calls SetAmount when the stock changes.
 */
namespace Bathhouse.Game.Economy;

/// <summary>One kind of goods in the warehouse: its icon and the amount held.</summary>
public sealed class WarehouseGoodsItem : Behaviour
{
    public const string TemplateName = "warehouseGoodsItem";

    public required Button linkUpButton { get; init; }

    public required Image goodsIco { get; init; }

    public required Label sumTex { get; init; }

    public string goodsId { get; private set; } = "";

    /// <summary>The text row that names and describes it.</summary>
    public string curDescribeName { get; private set; } = "";

    public int curPrice { get; private set; }

    public int curType { get; private set; }

    public int curSum { get; private set; }

    public WarehouseInterface? warehouseInterface { get; set; }

    public void SetDataInit(Sprite? sprite, string sum, int price, int type, string describeName, string id)
    {
        goodsIco.Sprite = sprite;
        // The amount arrives as text and goes through SetAmount, so that the stored number and the
        // label stay in step.
        SetAmount(sum.ToInt());
        (curPrice, curType, curDescribeName, goodsId) = (price, type, describeName, id);
    }

    public void SetAmount(int amount)
    {
        curSum = amount;
        sumTex.Text = $"×{amount}";
    }

    public void LinkUpOnClick()
    {
        // Without an owning page a press does nothing.
        if (warehouseInterface != null)
            warehouseInterface.Sell(this);
    }

    protected override void OnStart() => linkUpButton.Clicked += LinkUpOnClick;

    protected override void OnDestroy() => linkUpButton.Clicked -= LinkUpOnClick;
}
