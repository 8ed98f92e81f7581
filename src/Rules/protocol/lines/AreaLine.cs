namespace Bathhouse.Rules.Protocol;

/// <summary>An area of the client's current map that was unlocked or built (a022, and a062 on the activity map).</summary>
public sealed record AreaLine(AreaShape Area, LevelsShape Levels)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineJson.Write(Area), LineJson.Write(Levels)];

    /// <returns>Null for a line that is too short.</returns>
    /// <exception cref="InvalidDataException">A record is of another shape.</exception>
    public static AreaLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields)
            ? new(LineJson.Read<AreaShape>(fields.Text(0)), LineJson.Read<LevelsShape>(fields.Text(1)))
            : null;
    }
}
