namespace Bathhouse.Rules.Protocol;

/// <summary>Help bought in a mini-game (a088): the hints used so far, or 0 for a level skipped.</summary>
public sealed record GameHelpLine(int Hints)
{
    public string[] Fields() => [LineText.Of(Hints)];

    /// <returns>Null for a line that is too short.</returns>
    public static GameHelpLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
