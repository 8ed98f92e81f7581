namespace Bathhouse.Rules.Protocol;

/// <summary>
/// What the casino activity has earned in all (a090), pushed as it grows while the player is in it; the login and a060 carry
/// the same total in the activity map's "te".
/// </summary>
public sealed record CasinoIncomeLine(int Activity, int Earned)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineText.Of(Activity), LineText.Of(Earned)];

    /// <returns>Null for a line that is too short.</returns>
    public static CasinoIncomeLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1)) : null;
    }
}
