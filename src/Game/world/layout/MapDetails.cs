namespace Bathhouse.Game.World;

/// <summary>The loaded layout of the current map, kept in step with the player's progress.</summary>
public sealed class MapDetails
{
    public List<RegionInfo> LockRegionInfo { get; set; } = [];

    public List<RegionInfo> UnlockRegionInfo { get; set; } = [];

    /// <summary>Each region's models in <see cref="FacilityOrder"/>, in the editor frame.</summary>
    public Dictionary<string, List<ItemDetails>> MapItemDetails { get; init; } = [];

    /// <summary>Each region's move points, in the play frame. Points are only ever appended.</summary>
    public Dictionary<string, List<ItemDetails>> MovePointDetails { get; init; } = [];
}
