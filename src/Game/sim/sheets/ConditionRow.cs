using Bathhouse.Game.World;

namespace Bathhouse.Game.Sim;

/// <summary>A row of "XiyuAICondition". What its three values mean depends on its type.</summary>
public sealed class ConditionRow(RowData row)
{
    public const string Sheet = "XiyuAICondition";

    /// <summary>Stands in a list of condition ids for "always"; it is no row.</summary>
    public const string Always = "0";

    public AIConditionType Type { get; } = (AIConditionType)row.Cell("condition_type").ToInt();

    /// <summary>The first value as a region's name.</summary>
    public string Region { get; } = row.Cell("value1");

    /// <summary>The second value as a list of point types.</summary>
    public NPCPointType[] PointTypes { get; } = row.Cell("value2").Codes<NPCPointType>('&');
    public NPCPointType PointType => PointTypes.Length > 0 ? PointTypes[0] : NPCPointType.Null;
    public float Value1 { get; } = row.Cell("value1").ToFloat();
    public int Value2 { get; } = row.Cell("value2").ToInt();
    public int Value3 { get; } = row.Cell("value3").ToInt();

    public static ConditionRow? Find(string id) => TypedSheet<ConditionRow>.Of(Sheet, "id", static row => new(row)).Find(id);
}
