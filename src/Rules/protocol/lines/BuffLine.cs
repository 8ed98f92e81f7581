namespace Bathhouse.Rules.Protocol;

/// <summary>A buff of a map and the seconds that it has left (a029, and a067 on the activity map).</summary>
public sealed record BuffLine(int MapId, int Buff, int SecondsLeft)
{
    private const int LeastFields = 3;

    public string[] Fields() => [LineText.Of(MapId), LineText.Of(Buff), LineText.Of(SecondsLeft)];

    /// <returns>Null for a line that is too short.</returns>
    public static BuffLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1), fields.Int(2)) : null;
    }
}
