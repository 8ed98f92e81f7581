using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A whole map. An ordinary map carries its stars and star rewards, and may carry its gold reserve. An activity map has
/// none of them and carries the activity members instead: the activity id alone marks it.
/// </summary>
/// <param name="LeftAt">When the player last left the map.</param>
/// <param name="BuffEnds">When each running buff ends.</param>
/// <param name="ClaimedTasks">The scene tasks whose rewards were claimed.</param>
public sealed record MapShape(
    [property: JsonPropertyName("i"), JsonPropertyOrder(0)] int Id,
    [property: JsonPropertyName("g"), JsonPropertyOrder(1)] double Cash,
    [property: JsonPropertyName("t"), JsonPropertyOrder(5)] int LeftAt,
    [property: JsonPropertyName("B"), JsonPropertyOrder(6)] IReadOnlyDictionary<int, int> BuffEnds,
    [property: JsonPropertyName("tf"), JsonPropertyOrder(7)] IReadOnlyList<int> ClaimedTasks,
    [property: JsonPropertyName(MapShape.AreasKey), JsonPropertyOrder(8)] IReadOnlyList<AreaShape> Areas,
    [property: JsonPropertyName("O"), JsonPropertyOrder(9)] OrdersShape Orders)
{
    // The keys that a reader names where it finds one missing, or takes apart by hand.
    public const string AreasKey = "A";
    public const string StarsKey = "s";
    public const string StarRewardsKey = "sr";
    public const string UnlockTimeKey = "ut";
    public const string OpenTimeKey = "ot";
    public const string TotalEarnedKey = "te";

    [JsonPropertyName(StarsKey), JsonPropertyOrder(2), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Stars { get; init; }

    [JsonPropertyName("cg"), JsonPropertyOrder(3), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? ChestGold { get; init; }

    [JsonPropertyName(StarRewardsKey), JsonPropertyOrder(4), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public IReadOnlyList<int>? StarRewards { get; init; }

    /// <summary>The activity id; set only on an activity map.</summary>
    [JsonPropertyName("a"), JsonPropertyOrder(10), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Activity { get; init; }

    [JsonPropertyName(UnlockTimeKey), JsonPropertyOrder(11), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? UnlockTime { get; init; }

    [JsonPropertyName(OpenTimeKey), JsonPropertyOrder(12), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? OpenTime { get; init; }

    /// <summary>What the activity map has earned in all.</summary>
    [JsonPropertyName(TotalEarnedKey), JsonPropertyOrder(13), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? TotalEarned { get; init; }

    /// <summary>The activity chests claimed.</summary>
    [JsonPropertyName("br"), JsonPropertyOrder(14), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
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
    [property: JsonPropertyName(TripShape.SendIdKey), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    int? SendId = null,
    [property: JsonPropertyName(TripShape.EndKey), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? End = null)
{
    public const string SendIdKey = "o";
    public const string EndKey = "t";
}
