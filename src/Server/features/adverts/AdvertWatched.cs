namespace Bathhouse.Server.Features;

/// <summary>The client reported a video watched to its end.</summary>
public sealed record AdvertWatched : GameEvent;
