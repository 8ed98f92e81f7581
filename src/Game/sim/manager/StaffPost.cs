namespace Bathhouse.Game.Sim;

/// <summary>A hired person's place: the region, the staff id and the slot.</summary>
public readonly record struct StaffPost(string RegionName, string EmployeeID, string ModelIndex);
