namespace Bathhouse.Rules.Protocol;

/// <summary>
/// An area's whole staff (a024, and a064 on the activity map), after a hiring or because some of them quit.
/// </summary>
public sealed record EmployLine(bool Quit, int AreaId, int DayStaff, int NightStaff, int Vacancies, string StaffJson)
{
    private const int LeastFields = 7;

    public EmployLine(bool quit, int areaId, int vacancies, IReadOnlyList<StaffSlot> staff)
        : this(quit, areaId, staff.Count, staff.Count, vacancies, LineJson.Write(staff)) { }

    public string[] Fields() =>
    [
        LineText.Of(Quit), LineText.Of(AreaId), LineText.Unread, LineText.Of(DayStaff), LineText.Of(NightStaff),
        LineText.Of(Vacancies), StaffJson,
    ];

    /// <exception cref="InvalidDataException">The list is of another shape.</exception>
    public IReadOnlyList<StaffSlot> Staff() => LineJson.Read<List<StaffSlot>>(StaffJson);

    /// <returns>Null for a line that is too short.</returns>
    public static EmployLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields)
            ? new(fields.Flag(0), fields.Int(1), fields.Int(3), fields.Int(4), fields.Int(5), fields.Text(6))
            : null;
    }
}
