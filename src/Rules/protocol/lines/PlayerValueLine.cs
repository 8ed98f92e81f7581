namespace Bathhouse.Rules.Protocol;

/// <summary>One player value (a011), by a key of <see cref="PlayerValueKey"/>.</summary>
public sealed record PlayerValueLine(string Key, int Value)
{
    private const int LeastFields = 3;

    public string[] Fields() => [LineText.Unread, Key, LineText.Of(Value)];

    /// <returns>Null for a line that is too short.</returns>
    public static PlayerValueLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Text(1), fields.Int(2)) : null;
    }
}
