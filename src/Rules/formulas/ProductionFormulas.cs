using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>The times and prices of production, as the production page previews them and the server charges them.</summary>
public static class ProductionFormulas
{
    /// <summary>The production line and its tray hold this many entries; later recipes wait.</summary>
    public const int TraySize = 7;

    /// <summary>
    /// The seconds that one run of a recipe takes on a facility of this power; a facility without power takes the work in
    /// seconds.
    /// </summary>
    public static float SecondsOf(int needPower, int productPower) => (float)needPower / Math.Max(1, productPower);

    /// <summary>The whole seconds that the line gives one run of a recipe: a started second counts.</summary>
    public static int WholeSecondsOf(int needPower, int productPower) => (int)MathF.Ceiling(SecondsOf(needPower, productPower));

    /// <summary>The diamonds that finish what is being made at once: every started unit of time counts.</summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="mapId">The map, whose <c>proc_time_price</c> is the price of a unit.</param>
    /// <param name="secondsLeft">What the item still needs.</param>
    public static int SpeedUpPrice(GameTables tables, string mapId, float secondsLeft)
    {
        var unit = Math.Max(1, tables.Cost(CostRows.SpeedUpUnitSeconds));
        return secondsLeft <= 0
            ? 0
            : (int)MathF.Ceiling(secondsLeft / unit) * tables.Int(SheetNames.SceneNumber, mapId, "proc_time_price");
    }

    /// <summary>The materials and counts, in pairs, that a recipe or an area's row of "SceneAreaNumber" takes.</summary>
    public static List<(int Material, int Count)> MaterialsOf(RowData recipe) =>
        [.. recipe.Ints("need_material_list").Zip(recipe.Ints("need_count_list"))];

    /// <summary>Whether a recipe is paid in cash (<c>need_money</c>) rather than in materials: it has none, or a price.</summary>
    public static bool IsPaidInCash(RowData recipe) => MaterialsOf(recipe).Count == 0 || recipe.Text("need_money") != "0";

    /// <summary>The cash that a recipe paid in cash costs.</summary>
    public static int CashPrice(RowData recipe) => recipe.Int("need_money");

    /// <summary>The production slots that every area of the map has without buying any.</summary>
    public static int FreeSlots(GameTables tables, string mapId) => tables.Int(SheetNames.SceneNumber, mapId, "produce_line");

    /// <summary>
    /// The diamond prices of the slots that can be bought, in buying order; an empty cell offers one for nothing.
    /// </summary>
    public static IReadOnlyList<int> SlotPrices(GameTables tables, string mapId) =>
        [.. tables.GetValue(SheetNames.SceneNumber, mapId, "proc_line_price").Split('#').Select(price => Cells.Int(price))];
}
