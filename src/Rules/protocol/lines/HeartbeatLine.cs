namespace Bathhouse.Rules.Protocol;

/// <summary>The answer to a heartbeat (a003, without an echo): the counter that the client sent.</summary>
public sealed record HeartbeatLine(int Counter)
{
    public string[] Fields() => [LineText.Of(Counter)];

    /// <returns>Null for a line that is too short.</returns>
    public static HeartbeatLine? Read(string[] line)
    {
        var fields = LineFields.WithoutEcho(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
