namespace Bathhouse.Game.Core;

/// <summary>A shift of the staff.</summary>
public enum WorkType
{
    daytime,
    night,
}

/// <summary>Column <c>earn_type</c> of sheet "SceneAreaNumber".</summary>
public enum RegionEarnType
{
    None,
    FixTime,
    Immediate,
    Mixed,
    Accumulate,
    SecurityCollectOne,
    SecuritySettleDone,
}

/// <summary>The state of a guest room.</summary>
public enum RoomCleanState
{
    Clean,
    Cleaning,
    Dirty,
}

/// <summary>
/// A facility and its level. <see cref="Id"/> is its row of "SceneAreaFacility", <see cref="ItemId"/> of "SceneAreaItem".
/// </summary>
public readonly record struct ItemData(string Id, string ItemId, int Level)
{
    public ItemData(string id, int level)
        : this(id, ExcelDataHelper.Instance.GetValue("SceneAreaFacility", id, "itemId"), level) { }
}

/// <summary>An item on a production line: the server time at which it is done, and the seconds until then.</summary>
public readonly record struct ProduceData(string RecipeId, double FinishTime, float SurplusTime);

/// <summary>A staffed slot of an area.</summary>
public sealed class EmployeeAttributes
{
    public int index { get; set; }

    /// <summary>The row of "StaffList".</summary>
    public int roleId { get; set; }

    public int recruitState { get; set; }
}

/// <summary>A member of staff or a candidate as the server lists them: slot, row of "StaffList" and state.</summary>
public readonly record struct TalentProperties(int k, int i, int s)
{
    public static List<TalentProperties> ParseList(string json) =>
        [.. Json.Parse(json).Items().Select(item => new TalentProperties(item.Int("k"), item.Int("i"), item?["s"].Int() ?? 0))];
}
