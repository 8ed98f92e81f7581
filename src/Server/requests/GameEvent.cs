namespace Bathhouse.Server.Requests;

/// <summary>Something that a player did or that befell them. Each feature declares its own.</summary>
public abstract record GameEvent;
