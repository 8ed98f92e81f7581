namespace Bathhouse.Server.Features;

/// <summary>Someone was hired on the player's map, for a free post or in another's place.</summary>
public sealed record StaffHired(AreaState Area, int StaffId) : GameEvent;
