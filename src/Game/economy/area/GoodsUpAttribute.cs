namespace Bathhouse.Game.Economy;

/// <summary>The price and the yield of one facility at one level. A missing row gives empty texts and zeros.</summary>
public sealed class GoodsUpAttribute
{
    private static readonly RowData NoRow = new();

    /// <summary>What all the levels of the facility have in common.</summary>
    public int keyId { get; set; }

    /// <summary>The level's row.</summary>
    public int itemId { get; set; }

    /// <summary>The area's id × 100 + the facility's index in it.</summary>
    public int facilitiesId { get; set; }

    public int modelId { get; set; }

    /// <summary>The row's level, until a page puts the facility's own here: 0 while it is not bought.</summary>
    public int level { get; set; }

    public int maxLevel { get; set; }

    public int goodsType { get; set; }

    public int productPower { get; set; }

    /// <summary>The oxygen that it uses at this level.</summary>
    public int consume { get; set; }

    public int profitType { get; set; }

    /// <summary>1 for a table, which takes one of the staff.</summary>
    public int type { get; set; }

    public float profit { get; set; }

    public float profit2 { get; set; }

    public int addProsperousVal { get; set; }

    public string goodsIconName { get; set; } = "";

    /// <summary>The name of the texts' row.</summary>
    public string goodsPracticalName { get; set; } = "";

    public string goodsName { get; set; } = "";

    public string goodsDescribe { get; set; } = "";

    internal void Read(int levelId, int facilityId)
    {
        (itemId, facilitiesId) = (levelId, facilityId);
        var look = Row(SheetNames.SceneAreaItemLvModel, "item_id", itemId);
        (keyId, modelId, level, type) = (look.Int("list_id"), look.Int("model_id"), look.Int("lv"), look.Int("table_dec"));

        var item = Row(SheetNames.SceneAreaItem, "list_id", keyId);
        (goodsType, profitType) = (item.Int("price_type"), item.Int("profit_type"));

        var numbers = Row(SheetNames.SceneAreaItemLvNum, "item_id", itemId);
        (productPower, consume) = (numbers.Int("product_power"), numbers.Int("consume_total"));
        (profit, profit2, addProsperousVal) = (numbers.Float("profit"), numbers.Float("profit_2"), numbers.Int("add_prosperity"));

        var model = ExcelDataHelper.Instance.GetRow("Model", modelId) ?? NoRow;
        (goodsIconName, goodsPracticalName) = (model.Text("icon"), model.Text("name"));
        goodsName = LocalizationManager.Message(goodsPracticalName);
        goodsDescribe =
            LocalizationManager.Instance.GetExcelValue(LocalizationManager.MessageSheet, "name", goodsPracticalName, "desc_");
    }

    private static RowData Row(string sheet, string key, int value) =>
        ExcelDataHelper.Instance.GetRow(sheet, key, $"{value}") ?? NoRow;
}
