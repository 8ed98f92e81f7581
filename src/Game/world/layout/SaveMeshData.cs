namespace Bathhouse.Game.World;

// The field names and their order are the keys of the editor's region file.

/// <summary>The regions that have been painted on a map's grid.</summary>
public sealed class SaveMeshData
{
    /// <summary>The map, and the name of the file that the regions are written to.</summary>
    public string mapId = "0";

    /// <summary>Where the grid stood when a region was last saved, as "(x,y,z)".</summary>
    public string parentVec = "(0,0,0)";

    public List<MeshData> meshDataList = [];
}
