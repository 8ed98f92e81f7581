namespace Bathhouse.Rules.Protocol;

/// <summary>The newcomer's gift on offer (a089): its cash, when the offer began, and its diamonds.</summary>
public sealed record NewcomerGiftLine(int Cash, int Start, int Diamonds)
{
    private const int LeastFields = 3;

    public string[] Fields() => [LineText.Of(Cash), LineText.Of(Start), LineText.Of(Diamonds)];

    /// <returns>Null for a line that is too short.</returns>
    public static NewcomerGiftLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1), fields.Int(2)) : null;
    }
}
