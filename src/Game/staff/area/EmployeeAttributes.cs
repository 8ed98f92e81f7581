namespace Bathhouse.Game.Staff;

/// <summary>A staffed slot of an area.</summary>
public sealed class EmployeeAttributes
{
    public int index { get; set; }

    /// <summary>The row of "StaffList".</summary>
    public int roleId { get; set; }

    public int recruitState { get; set; }
}
