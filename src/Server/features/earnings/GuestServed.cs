namespace Bathhouse.Server.Features;

/// <summary>A guest has paid for a service.</summary>
public sealed record GuestServed(AreaState Area) : GameEvent;
