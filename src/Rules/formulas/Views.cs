namespace Bathhouse.Rules.Formulas;

/// <summary>An owned facility: its row of "SceneAreaItem", and its level from 1 up.</summary>
public readonly record struct FacilityLevel(string ItemId, int Level);

/// <summary>What the formulas need to know of a held area.</summary>
public interface IAreaView
{
    /// <summary>The area's row of "SceneArea".</summary>
    string AreaId { get; }

    bool IsBuilding { get; }

    int DayStaff { get; }

    /// <summary>The rows of "StaffList" that work here, in slot order.</summary>
    IEnumerable<int> StaffIds { get; }

    IEnumerable<FacilityLevel> Facilities { get; }
}

/// <summary>What the formulas need to know of a held map.</summary>
public interface IMapView
{
    string MapId { get; }

    /// <summary>The areas that stand or are being built.</summary>
    IEnumerable<IAreaView> Areas { get; }
}
