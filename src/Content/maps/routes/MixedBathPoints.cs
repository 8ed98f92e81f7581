using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>One sex's points in a mixed bath. While any of them is taken, the bath has no room for another of that sex.</summary>
public sealed record MixedBathPoints(NPCPointType Entry, NPCPointType Water, NPCPointType Seat, NPCPointType Bed)
{
    public IEnumerable<NPCPointType> All => [Entry, Water, Seat, Bed];
}
