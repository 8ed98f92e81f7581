namespace Bathhouse.Server.Features;

/// <summary>A card box was opened, however it was paid for.</summary>
public sealed record BoxOpened : GameEvent;
