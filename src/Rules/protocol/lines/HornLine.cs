namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The horn (a08b): the calls used, each of which brings a guest, or, from <see cref="LeastTime"/> on, the server time at
/// which a bought boost began.
/// </summary>
public sealed record HornLine(int CallsOrTime)
{
    /// <summary>A number below this is a count of calls.</summary>
    public const int LeastTime = 20;

    public bool IsTime => CallsOrTime >= LeastTime;

    public string[] Fields() => [LineText.Of(CallsOrTime)];

    /// <returns>Null for a line that is too short.</returns>
    public static HornLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
