namespace Bathhouse.Game.World;

/// <summary>The regions that have been painted on a map's grid.</summary>
public sealed class SaveMeshData
{
    public string mapId = "";
    public List<MeshData> meshDataList = [];
}
