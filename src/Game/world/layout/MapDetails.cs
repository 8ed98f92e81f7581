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

/// <summary>A region of the loaded layout.</summary>
public sealed class RegionInfo
{
    public string RegionName { get; init; } = "";

    public int RegionLevel { get; init; }

    /// <summary>Whether the region started locked.</summary>
    public bool Look { get; init; }

    /// <summary>Set by the simulation while the region has no free place.</summary>
    public bool BeFullOf { get; set; }

    public int ShowLevel { get; init; }
}

/// <summary>A model or a move point of the loaded layout.</summary>
public sealed class ItemDetails
{
    /// <summary>The <see cref="ModelKeyID"/> of move points that came with a model rather than from the layout file.</summary>
    public const int GeneratedPointKey = 2001;

    /// <summary>For a model, its row of sheet "Model"; for a move point, its <see cref="NPCPointType"/>.</summary>
    public int ModelType { get; set; }

    public int ItemID { get; set; }

    public int ModelKeyID { get; set; }

    public int ModelLevel { get; set; }

    public int FullCount { get; set; }

    public List<Vector3> StartPosition { get; set; } = [];

    public Quaternion StartRotation { get; set; } = Quaternion.Identity;

    public Vector3 StartScale { get; set; }

    public string RegionName { get; set; } = "";

    /// <summary>A model's <see cref="World.ModelType"/>.</summary>
    public int FunctionType { get; set; }

    /// <summary>The relation key of the model that a move point belongs to.</summary>
    public string? RelationID { get; set; }

    /// <summary>A move point's zone, then its floor.</summary>
    public List<int> ZoneAndFloor { get; set; } = [];
}

/// <summary>Column <c>type</c> of sheet "Model".</summary>
public enum ModelType
{
    Null,
    Interactive,
    Ornament,
    Basic,
    Table,
    Chair,
}
