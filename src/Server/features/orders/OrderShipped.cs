namespace Bathhouse.Server.Features;

/// <summary>An order of the player's map set out on a truck.</summary>
public sealed record OrderShipped(MapState Map, int OrderId) : GameEvent;
