using Bathhouse.Rules.Formulas;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The horn (a08b): the calls used, each of which brings a guest, or, from <see cref="HornFormulas.LeastTime"/> on, the
/// server time at which a bought boost began.
/// </summary>
public sealed record HornLine(int CallsOrTime)
{
    public bool IsTime => CallsOrTime >= HornFormulas.LeastTime;

    public string[] Fields() => [LineText.Of(CallsOrTime)];

    /// <returns>Null for a line that is too short.</returns>
    public static HornLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(1) ? new(fields.Int(0)) : null;
    }
}
