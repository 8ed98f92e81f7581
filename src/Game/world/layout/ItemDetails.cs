namespace Bathhouse.Game.World;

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
