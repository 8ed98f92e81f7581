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

/// <summary>One painted cell of a region, in the editor frame.</summary>
public record struct AreaMeshData(int x, int y, int z, string? name = null);

/// <summary>
/// A placed model or a move point of a layout file. <see cref="LayoutText"/> reads and writes its number texts.
/// </summary>
public sealed class ItemInfo
{
    /// <summary>A move point's <see cref="ModelType"/> is this plus its <see cref="NPCPointType"/>.</summary>
    public const int MovePointBase = 900000;

    /// <summary>For a model, its row of sheet "Model".</summary>
    public int ModelType { get; set; }

    /// <summary>The facility at one level: a row of sheet "SceneAreaItemLvModel".</summary>
    public int ItemID { get; set; }

    /// <summary>The facility's upgrade chain.</summary>
    public int ModelKeyID { get; set; }

    /// <summary>The facility's level at the start; 0 while it is not built.</summary>
    public int ModelLevel { get; set; }

    /// <summary>In the editor frame. A move point may hold several positions joined by "|".</summary>
    public string? StartPosition { get; set; }

    public string? StartRotation { get; set; }

    public string? StartScale { get; set; }

    /// <summary>The relation key of the model that this belongs to.</summary>
    public string? RelationID { get; set; }

    public string? RegionName { get; set; }
}
