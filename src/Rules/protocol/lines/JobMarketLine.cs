namespace Bathhouse.Rules.Protocol;

/// <summary>
/// An area's candidates in the talent market (a074), whether a refresh is free, and the seconds until the next free one.
/// A candidate's state is 1 once someone on the map employs them.
/// </summary>
public sealed record JobMarketLine(int AreaId, int FreeRefreshes, int SecondsToFree, IReadOnlyList<StaffSlot> Candidates)
{
    private const int LeastFields = 4;

    public string[] Fields() =>
        [LineText.Of(AreaId), LineText.Of(FreeRefreshes), LineText.Of(SecondsToFree), LineJson.Write(Candidates)];

    /// <returns>Null for a line that is too short.</returns>
    /// <exception cref="InvalidDataException">The list is of another shape.</exception>
    public static JobMarketLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields)
            ? new(fields.Int(0), fields.Int(1), fields.Int(2), LineJson.Read<List<StaffSlot>>(fields.Text(3)))
            : null;
    }
}
