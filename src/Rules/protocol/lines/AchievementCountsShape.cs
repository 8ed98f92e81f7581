using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>A map's achievement counts by target type (a056, which replaces them all, and login).</summary>
public sealed record AchievementCountsShape([property: JsonPropertyName("v")] IReadOnlyDictionary<int, int> Counts)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineText.Unread, LineJson.Write(this)];

    /// <exception cref="InvalidDataException">The line is too short, or its record of another shape.</exception>
    public static AchievementCountsShape Read(string[] line) =>
        LineJson.Read<AchievementCountsShape>(new LineFields(line).Required(LeastFields - 1));
}
