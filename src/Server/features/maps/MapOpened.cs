namespace Bathhouse.Server.Features;

/// <summary>The player holds a new map, which is not necessarily the one that they are on.</summary>
public sealed record MapOpened(MapState Map) : GameEvent;
