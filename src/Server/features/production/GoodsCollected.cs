namespace Bathhouse.Server.Features;

/// <summary>Finished goods went from an area's line to the warehouse.</summary>
public sealed record GoodsCollected(AreaState Area, int Entries) : GameEvent;
