namespace Bathhouse.Server.Features;

/// <summary>An area has earned cash during play, from a guest or by the clock.</summary>
public sealed record AreaEarned(AreaState Area, int Amount) : GameEvent;
