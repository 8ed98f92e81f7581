namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A map's cash and stars (a020, and a061 for the activity map, which ignores the stars). The gold reserve comes last,
/// where older clients read nothing.
/// </summary>
public sealed record MapValueLine(int MapId, double Cash, int Stars, int? ChestGold = null)
{
    private const int LeastFields = 3;

    public string[] Fields() => ChestGold is { } gold
        ? [LineText.Of(MapId), LineText.Of(Cash), LineText.Of(Stars), LineText.Of(gold)]
        : [LineText.Of(MapId), LineText.Of(Cash), LineText.Of(Stars)];

    /// <returns>Null for a line that is too short.</returns>
    public static MapValueLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Number(1), fields.Int(2), fields.OptionalInt(3)) : null;
    }
}
