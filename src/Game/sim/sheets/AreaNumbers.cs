namespace Bathhouse.Game.Sim;

/// <summary>What the simulation reads of a row of "SceneAreaNumber".</summary>
public sealed class AreaNumbers(RowData row)
{
    public int CustomersPerStaff { get; } = row.Cell("customer_num").ToInt();

    /// <summary>How many more guests the house takes for having the area.</summary>
    public int Reception { get; } = row.Cell("gambler_num").ToInt();

    public static AreaNumbers? Find(string areaId) =>
        TypedSheet<AreaNumbers>.Of("SceneAreaNumber", "id", static row => new(row)).Find(areaId);
}
