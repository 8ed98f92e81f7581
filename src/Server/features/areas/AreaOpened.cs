namespace Bathhouse.Server.Features;

/// <summary>The player holds a new area, which may still be under construction.</summary>
public sealed record AreaOpened(MapState Map, AreaState Area) : GameEvent;
