using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>One sex's points in a mixed bath. While any of them is taken, the bath has no room for another of that sex.</summary>
internal sealed record MixedBathPoints(NPCPointType Entry, NPCPointType Water, NPCPointType Seat, NPCPointType Bed)
{
    public IEnumerable<NPCPointType> All => [Entry, Water, Seat, Bed];
}
