using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// What a map earned while the player was away (a028, and a06a on the activity map), returned by its id in the claim.
/// </summary>
public sealed record OfflineShape(
    [property: JsonPropertyName("c")] int MapId,
    [property: JsonPropertyName("t")] int Id,
    [property: JsonPropertyName("s")] int Seconds,
    [property: JsonPropertyName("i")] double Cash,
    [property: JsonPropertyName("d")] IReadOnlyList<DepartureShape> Departures)
{
    /// <summary>The line that replaces the reports of all maps.</summary>
    public static string[] Fields(IEnumerable<OfflineShape> reports) => [LineJson.Write(reports.ToList())];
}

/// <summary>Staff who left an area while the player was away. The client subtracts them on each receipt.</summary>
public sealed record DepartureShape(
    [property: JsonPropertyName("ai")] int AreaId,
    [property: JsonPropertyName("dn")] int Day,
    [property: JsonPropertyName("nn")] int Night);
