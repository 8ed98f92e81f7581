namespace Bathhouse.Game.World;

// The field names and their order are the keys of the editor's region file.

/// <summary>One painted region.</summary>
public sealed class MeshData
{
    public string saveName = "";

    /// <summary>The region's level, as it was typed.</summary>
    public string levelId = "0";

    /// <summary>Whether the region is a rectangle, whose box fits it.</summary>
    public bool isRule = true;

    public List<AreaMeshData> areaMeshData = [];
}
