namespace Bathhouse.Rules.Protocol;

/// <summary>A refusal (a000, without an echo): the word that says why, which ends the request in hand.</summary>
public sealed record TipLine(string Word)
{
    public string[] Fields() => [Word];

    /// <returns>Null for a line that is too short.</returns>
    public static TipLine? Read(string[] line)
    {
        var fields = LineFields.WithoutEcho(line);
        return fields.Has(1) ? new(fields.Text(0)) : null;
    }
}
