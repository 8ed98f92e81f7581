namespace Bathhouse.Game.World;

// The property names and their order are the keys of the layout file.

/// <summary>The root of a map's layout file.</summary>
public sealed class MapInfo
{
    /// <summary>The regions; the last is always the catch-all region.</summary>
    public List<RegionSaveInfo> SaveRegionInfo { get; set; } = [];

    public string? MapMeshLength { get; set; }

    public string? MapMeshWidth { get; set; }
}
