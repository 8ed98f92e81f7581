using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// The reports of the line, each read apart: one of another shape is passed to <paramref name="skipped"/> and left out.
    /// A line that is too short, or whose field is no list, holds none.
    /// </summary>
    public static List<OfflineShape> Read(string[] line, Action<InvalidDataException> skipped)
    {
        var fields = new LineFields(line);
        List<OfflineShape> reports = [];
        foreach (var report in fields.Has(1) ? ListOf(fields.Text(0)) : [])
        {
            try
            {
                reports.Add(LineJson.Read<OfflineShape>(report));
            }
            catch (InvalidDataException problem)
            {
                skipped(problem);
            }
        }

        return reports;
    }

    private static JsonArray ListOf(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonArray ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}

/// <summary>Staff who left an area while the player was away. The client subtracts them on each receipt.</summary>
public sealed record DepartureShape(
    [property: JsonPropertyName("ai")] int AreaId,
    [property: JsonPropertyName("dn")] int Day,
    [property: JsonPropertyName("nn")] int Night);
