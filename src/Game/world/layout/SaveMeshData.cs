namespace Bathhouse.Game.World;

/// <summary>The regions that have been painted on a map's grid.</summary>
public sealed class SaveMeshData
{
    public string mapId = "";
    public List<MeshData> meshDataList = [];
}

/// <summary>One painted region.</summary>
public sealed class MeshData
{
    public string saveName = "";

    /// <summary>The region's level, as it was typed.</summary>
    public string levelId = "";

    public List<AreaMeshData> areaMeshData = [];
}
