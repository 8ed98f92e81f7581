namespace Bathhouse.Game.Tools.Export;

/// <summary>One facility of a map's layout, as a row of the facility sheet.</summary>
/// <param name="Id">The area's id times 100, plus <paramref name="Index"/>.</param>
/// <param name="Description">The region's name and the model's name.</param>
/// <param name="IsOpen">1 for a facility that starts unbuilt (level 0 in the layout), else 0 for one that stands at the
/// start.</param>
/// <param name="Index">The facility's place among its region's facilities, from 0.</param>
public sealed record FacilityRow(int Id, string Description, int RegionId, int IsOpen, int ItemId, int Index, int MapId);
