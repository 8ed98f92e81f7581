namespace Bathhouse.Server.Features;

/// <summary>A facility of the player's map was bought (level 1) or raised.</summary>
public sealed record FacilityUpgraded(AreaState Area, int FacilityId, int Level) : GameEvent;
