namespace Bathhouse.Game.World;

// The property names and their order are the keys of the layout file.

/// <summary>One region of a layout file: an area of the bath house with its cells, models and move points.</summary>
public sealed class RegionSaveInfo
{
    /// <summary>The name of the region that takes whatever belongs to no area.</summary>
    public const string OtherName = "other";

    public string RegionName { get; set; } = "";

    public int RegionLevel { get; set; }

    public List<AreaMeshData> AreaMeshData { get; set; } = [];

    public List<ItemInfo> MapItemData { get; set; } = [];

    public List<ItemInfo> MovePointData { get; set; } = [];

    public List<ItemInfo> NpcPointData { get; set; } = [];

    /// <summary>Whether the region starts locked.</summary>
    public bool Look { get; set; }

    public bool BeFullOf { get; set; }

    public int ShowLevel { get; set; }

    /// <summary>An empty catch-all region, as every layout ends with.</summary>
    public static RegionSaveInfo Other() => new() { RegionName = OtherName, RegionLevel = 1 };
}
