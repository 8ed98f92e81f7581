namespace Bathhouse.Server.Features;

/// <summary>A map has more stars than before.</summary>
public sealed record StarsRaised(MapState Map) : GameEvent;
