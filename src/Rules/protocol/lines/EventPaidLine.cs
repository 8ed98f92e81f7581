namespace Bathhouse.Rules.Protocol;

/// <summary>
/// An event paid for with diamonds in place of its video (a052), by the video's reason. It follows the balance, and the
/// client takes the event as if the video had been watched.
/// </summary>
public sealed record EventPaidLine(int Reason)
{
    public string[] Fields() => [LineText.Of(Reason)];

    /// <returns>Null for a line that is too short.</returns>
    public static EventPaidLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
