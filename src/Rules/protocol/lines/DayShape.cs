using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>The counters of the day (keys of <see cref="DayKey"/>), and the day they belong to (a019 and login).</summary>
public sealed record DayShape(
    [property: JsonPropertyName("t")] int Time,
    [property: JsonPropertyName("V")] IReadOnlyDictionary<int, int> Counters)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineText.Unread, LineJson.Write(this)];

    /// <exception cref="InvalidDataException">The line is too short, or its record of another shape.</exception>
    public static DayShape Read(string[] line) => LineJson.Read<DayShape>(new LineFields(line).Required(LeastFields - 1));
}
