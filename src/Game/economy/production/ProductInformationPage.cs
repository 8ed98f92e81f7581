/*
 * Turns a recipe row into display values in one call: the row's product id leads to the name in
 * another table, and the prices come from the formula classes.
 */
namespace Bathhouse.Game.Economy;

/// <summary>What the production page's information panel shows of a recipe, read once from its row.</summary>
public sealed record ProductInformationPage(
    string name, int needMoney, int tradingValue, string consumableMaterial, string needCountList, int productionVal,
    int productivityVal)
{
    public static ProductInformationPage Of(RowData recipe)
    {
        var (tables, product) = (ExcelDataHelper.Instance, recipe.Text("product"));
        // Arguments go by position, so swapping two neighbours of one type would still compile; a
        // product with no sale price shows 0.
        return new(
            LocalizationManager.Message(tables.GetValue("MaterialFacade", product, "string")),
            ProductionFormulas.CashPrice(recipe),
            OrderFormulas.SalePrice(tables.Tables, product) ?? 0,
            recipe.Text("need_material_list"),
            recipe.Text("need_count_list"),
            recipe.Int("count"),
            recipe.Int("need_power"));
    }
}
