using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>An active staff card (login field 18, a03b): its id, level and star.</summary>
public sealed record CardShape(
    [property: JsonPropertyName("i")] int Card,
    [property: JsonPropertyName("l")] int Level,
    [property: JsonPropertyName("s")] int Star)
{
    /// <summary>The a03b line: the card as JSON.</summary>
    public string[] Fields() => [LineJson.Write(this)];
}

/// <summary>
/// Two cards away on a mission (login field 24, record 202): the map that sent them, the place, the reward chosen and the
/// end in server seconds.
/// </summary>
public sealed record MissionShape(
    [property: JsonPropertyName("c")] IReadOnlyList<int> Cards,
    [property: JsonPropertyName("s")] int Scene,
    [property: JsonPropertyName("p")] int Place,
    [property: JsonPropertyName("r")] int Reward,
    [property: JsonPropertyName("t")] int End)
{
    public LineRecord ToRecord() => LineRecord.OfJson(RecordKey.Dispatch, this);
}

/// <summary>A place whose mission has ended, by recall or collection (record 201).</summary>
public sealed record MissionEndedRecord(int Place)
{
    public LineRecord ToRecord() => new(RecordKey.DispatchEnded, LineText.Of(Place));
}

/// <summary>The lines that tell of card items and effects.</summary>
public static class CardLines
{
    /// <summary>a038: one item's new count.</summary>
    public static string[] Item(int item, int total) => [LineText.Of(item), LineText.Of(total)];

    /// <summary>a039, the new totals of the items named; a03a, the fragments that a box held.</summary>
    public static string[] Items(IReadOnlyDictionary<string, int> counts) => [LineJson.Write(counts)];

    /// <summary>a03c: one effect's value, which replaces the one held.</summary>
    public static string[] Effect(string effect, float value) => [effect, LineText.Of(value)];
}
