namespace Bathhouse.Game.Sim;

/// <summary>A row of "XiyuAIFactory": who comes into a map, when, and on which first action row.</summary>
public sealed class FactoryRow(RowData row)
{
    public const string Sheet = SheetNames.XiyuAIFactory;

    /// <summary>The group of the customers who walk in on a timer.</summary>
    public const string WalkInGroup = "1";

    /// <summary>The group of the customers who are there when the map has loaded.</summary>
    public const string FirstPlacementGroup = "2";

    public string Id { get; } = row.Cell("id");
    public string SceneId { get; } = row.Cell("scene_id");
    public string GroupType { get; } = row.Cell("group_type");

    /// <summary>The name of a <see cref="NewNPCType"/> or one of <see cref="Define.NPCIdentification"/>.</summary>
    public string NpcType { get; } = row.Cell("npc_type").Trim();
    public string ConditionId { get; } = row.Cell("condition_id");
    public string[] Conditions { get; } = row.Cell("condition_id").Split('&');
    public string RoleType { get; } = row.Cell("role_type");

    /// <summary>One for each member of a pair, or the start rows of a region's staff.</summary>
    public string[] ActionIds { get; } = row.Cell("action_id").Split('#');
    public float TimeInterval { get; } = row.Cell("time_interval").ToFloat();

    /// <summary>In percent: a chance for vehicles, a rising threshold for walk-ins.</summary>
    public int RefreshRate { get; } = row.Cell("refresh_rate").ToInt();
    public string RegionName { get; } = row.Cell("regionname");

    public static TypedSheet<FactoryRow> All => TypedSheet<FactoryRow>.Of(Sheet, "id", static row => new(row));

    public static IEnumerable<FactoryRow> OfCurrentMap => All.Rows.Where(row => row.SceneId == Commonmethod.MapId);

    public static FactoryRow? ForRegion(string regionName) => OfCurrentMap.FirstOrDefault(row => row.RegionName == regionName);
}
