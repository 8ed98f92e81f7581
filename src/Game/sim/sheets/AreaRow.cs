namespace Bathhouse.Game.Sim;

/// <summary>What the simulation reads of a row of "SceneArea".</summary>
public sealed class AreaRow(RowData row)
{
    public string Id { get; } = row.Cell("id");
    public string SceneId { get; } = row.Cell("scene_id");
    public string RegionName { get; } = row.Cell("area_id");

    /// <summary>Seconds after which a guest gives the queue up.</summary>
    public float WaitTime { get; } = row.Cell("wait_time").ToFloat();

    /// <summary>The most people, or cars, in the queue.</summary>
    public int QueueCapacity { get; } = row.Cell("wait_per_num").ToInt();
    public string StaffType { get; } = row.Cell("staff_type").Trim();

    /// <summary>How many customers one member of staff looks after.</summary>
    public int CustomersPerStaff => AreaNumbers.Find(Id)?.CustomersPerStaff ?? 0;

    public static IReadOnlyList<AreaRow> All => TypedSheet<AreaRow>.Of("SceneArea", "id", static row => new(row)).Rows;

    public static IEnumerable<AreaRow> OfCurrentMap => All.Where(row => row.SceneId == Commonmethod.MapId);

    /// <summary>The current map's row for a region.</summary>
    public static AreaRow? Find(string regionName)
    {
        var (rows, mapId) = (All, Commonmethod.MapId);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].RegionName == regionName && rows[i].SceneId == mapId)
                return rows[i];
        }

        return null;
    }
}
