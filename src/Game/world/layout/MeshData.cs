namespace Bathhouse.Game.World;

/// <summary>One painted region.</summary>
public sealed class MeshData
{
    public string saveName = "";

    /// <summary>The region's level, as it was typed.</summary>
    public string levelId = "";

    public List<AreaMeshData> areaMeshData = [];
}
