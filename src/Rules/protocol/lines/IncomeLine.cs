namespace Bathhouse.Rules.Protocol;

/// <summary>
/// An amount earned or paid in one area (a025, and a065 on the activity map), only to be shown: the balance comes on a line
/// of its own. Kind 1 is income, sub-kind 1 timed and 2 for a service, with the index of the request; another kind is an
/// expense.
/// </summary>
public sealed record IncomeLine(int Kind, int SubKind, int AreaId, double Amount, int? Index = null)
{
    public const int Income = 1;
    public const int Expense = 2;
    public const int Timed = 1;
    public const int Service = 2;

    private const int LeastFields = 4;

    public static IncomeLine TimedIncome(int areaId, int amount) => new(Income, Timed, areaId, amount);

    public static IncomeLine ServiceIncome(int areaId, int amount, int index) => new(Income, Service, areaId, amount, index);

    public static IncomeLine Pay(int areaId, int amount) => new(Expense, 0, areaId, amount);

    public string[] Fields()
    {
        string[] fields = [LineText.Of(Kind), LineText.Of(SubKind), LineText.Of(AreaId), LineText.Of(Amount)];
        return Index is { } index ? [.. fields, LineText.Of(index)] : fields;
    }

    /// <returns>Null for a line that is too short.</returns>
    public static IncomeLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields)
            ? new(fields.Int(0), fields.Int(1), fields.Int(2), fields.Number(3), fields.OptionalInt(4))
            : null;
    }
}
