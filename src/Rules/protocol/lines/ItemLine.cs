namespace Bathhouse.Rules.Protocol;

/// <summary>A facility's new level (a023, and a063 on the activity map), sent only in answer to an upgrade.</summary>
public sealed record ItemLine(int AreaId, int FacilityId, int Level)
{
    private const int LeastFields = 3;

    public string[] Fields() => [LineText.Of(AreaId), LineText.Of(FacilityId), LineText.Of(Level)];

    /// <returns>Null for a line that is too short.</returns>
    public static ItemLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1), fields.Int(2)) : null;
    }
}
