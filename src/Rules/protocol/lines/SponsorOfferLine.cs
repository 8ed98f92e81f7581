namespace Bathhouse.Rules.Protocol;

/// <summary>What the sponsor offers in cash (a02b, and a068 on the activity map), before the player takes it.</summary>
public sealed record SponsorOfferLine(int Reward)
{
    public string[] Fields() => [LineText.Of(Reward)];

    /// <returns>Null for a line that is too short.</returns>
    public static SponsorOfferLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
