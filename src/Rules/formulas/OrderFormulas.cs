using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What the warehouse pays for a material, and how long an order's truck is on the road.</summary>
public static class OrderFormulas
{
    /// <summary>The cash that one of a material sells for; null when there is no such material.</summary>
    public static int? SalePrice(GameTables tables, string materialId) =>
        tables.GetRow(SheetNames.Material, materialId)?.Int("price");

    /// <summary>The seconds of a truck's trip with an order of "SceneOrder"; never less than one.</summary>
    public static int TripSeconds(RowData order) => Math.Max(1, order.Int("need_seconds"));
}
