namespace Bathhouse.Game.World;

// The property names and their order are the keys of the layout file.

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
