namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The map's delayed order (a075): which it is, its step, the seconds until it is ready, and its reward in cash and
/// diamonds. An order of 0 is none.
/// </summary>
public sealed record DelayedOrderLine(int OrderId, int Step, int Seconds, int Cash, int Diamonds)
{
    private const int LeastFields = 5;

    public string[] Fields() =>
        [LineText.Of(OrderId), LineText.Of(Step), LineText.Of(Seconds), LineText.Of(Cash), LineText.Of(Diamonds)];

    /// <returns>Null for a line that is too short.</returns>
    public static DelayedOrderLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1), fields.Int(2), fields.Int(3), fields.Int(4)) : null;
    }
}
