namespace Bathhouse.Rules.Protocol;

/// <summary>The dancers' offer (a02f): which of the day's shows it would be, its diamonds, and a bonus on them.</summary>
public sealed record ShowOfferLine(int Show, int Reward, int Bonus)
{
    private const int LeastFields = 3;

    public string[] Fields() => [LineText.Of(Show), LineText.Of(Reward), LineText.Of(Bonus)];

    /// <returns>Null for a line that is too short.</returns>
    public static ShowOfferLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1), fields.Int(2)) : null;
    }
}
