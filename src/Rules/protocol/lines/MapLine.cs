namespace Bathhouse.Rules.Protocol;

/// <summary>A whole map with the levels of its areas (a021, and a060 for the activity map).</summary>
public sealed record MapLine(MapShape Map, IReadOnlyDictionary<int, LevelsShape> Levels)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineJson.Write(Map), LineJson.Write(Levels)];

    /// <returns>Null for a line that is too short.</returns>
    /// <exception cref="InvalidDataException">A record is of another shape.</exception>
    public static MapLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields)
            ? new(LineJson.Read<MapShape>(fields.Text(0)), LineJson.Read<Dictionary<int, LevelsShape>>(fields.Text(1)))
            : null;
    }
}
