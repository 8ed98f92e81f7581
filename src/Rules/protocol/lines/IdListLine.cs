namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A line of one list of ids in JSON, such as "[1,2]": all claimed star rewards (a050), all finished achievement groups
/// (a054), all claimed achievements (a055).
/// </summary>
public sealed record IdListLine(IReadOnlyList<int> Ids)
{
    public string[] Fields() => [LineJson.Write(Ids)];

    /// <exception cref="InvalidDataException">The text is no list of ids.</exception>
    public static IReadOnlyList<int> Read(string? list) => LineJson.Read<List<int>>(list);

    /// <exception cref="InvalidDataException">The line is too short, or its field no list of ids.</exception>
    public static IReadOnlyList<int> Read(string[] line) => Read(new LineFields(line).Required(0));
}
