namespace Bathhouse.Rules.Protocol;

/// <summary>The server's time now (a02a), which re-bases the client's server time but not its game clock.</summary>
public sealed record ServerTimeLine(int Time)
{
    public string[] Fields() => [LineText.Of(Time)];

    /// <returns>Null for a line that is too short.</returns>
    public static ServerTimeLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
