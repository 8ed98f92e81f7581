namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A cash offer and how many times today it was made: the consolation for a refused show (a081), counted by the day's
/// shows, and the money that makes up a shortfall (a083), counted by the map's make-ups.
/// </summary>
public sealed record CountedOfferLine(int Count, int Reward)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineText.Of(Count), LineText.Of(Reward)];

    /// <returns>Null for a line that is too short.</returns>
    public static CountedOfferLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1)) : null;
    }
}
