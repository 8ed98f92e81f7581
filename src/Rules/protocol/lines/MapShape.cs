using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A whole map. An activity map has no stars, star rewards or gold reserve, and carries the members from
/// <see cref="Activity"/> on instead: the activity id alone marks it.
/// </summary>
/// <param name="LeftAt">When the player last left the map.</param>
/// <param name="BuffEnds">When each running buff ends.</param>
/// <param name="ClaimedTasks">The scene tasks whose rewards were claimed.</param>
public sealed record MapShape(
    [property: JsonPropertyName("i")] int Id,
    [property: JsonPropertyName("g")] double Cash,
    [property: JsonPropertyName("s"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Stars,
    [property: JsonPropertyName("cg"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? ChestGold,
    [property: JsonPropertyName("sr"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyList<int>? StarRewards,
    [property: JsonPropertyName("t")] int LeftAt,
    [property: JsonPropertyName("B")] IReadOnlyDictionary<int, int> BuffEnds,
    [property: JsonPropertyName("tf")] IReadOnlyList<int> ClaimedTasks,
    [property: JsonPropertyName("A")] IReadOnlyList<AreaShape> Areas,
    [property: JsonPropertyName("O")] OrdersShape Orders)
{
    /// <summary>The activity id; set only on an activity map.</summary>
    [JsonPropertyName("a"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Activity { get; init; }

    [JsonPropertyName("ut"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? UnlockTime { get; init; }

    [JsonPropertyName("ot"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? OpenTime { get; init; }

    /// <summary>What the activity map has earned in all.</summary>
    [JsonPropertyName("te"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? TotalEarned { get; init; }

    /// <summary>The activity chests claimed.</summary>
    [JsonPropertyName("br"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public IReadOnlyList<int>? ClaimedChests { get; init; }

    [JsonIgnore]
    public bool IsActivity => Activity is not null;
}

/// <summary>A map's orders, each sent by its position from 0, and its trucks on the road.</summary>
public sealed record OrdersShape(
    [property: JsonPropertyName("R")] IReadOnlyList<OrderShape> Orders,
    [property: JsonPropertyName("T")] IReadOnlyDictionary<int, TripShape> Trucks);

/// <param name="WaitEnd">When the wait for the order ends, or 0.</param>
public sealed record OrderShape([property: JsonPropertyName("o")] int OrderId, [property: JsonPropertyName("v")] int WaitEnd);

/// <summary>A truck's trip; a truck at home may come as an empty object.</summary>
public sealed record TripShape(
    [property: JsonPropertyName("o"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? SendId = null,
    [property: JsonPropertyName("t"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? End = null);
