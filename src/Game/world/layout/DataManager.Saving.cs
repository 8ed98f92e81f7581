namespace Bathhouse.Game.World;

public sealed partial class DataManager
{
    /// <summary>Writes the models under <paramref name="modelParent"/> and the painted regions as a map's layout file.</summary>
    /// <param name="modelParent">Its children stand in the editor frame.</param>
    /// <param name="mapName">The map's id.</param>
    /// <param name="painted">The regions.</param>
    /// <param name="gridSize">The size of the grid that they were painted on, as it was typed.</param>
    /// <returns>False, with an error logged and no file written, when the map cannot be described.</returns>
    public bool SaveMapItemData(
        SceneObject modelParent, string mapName, SaveMeshData painted, (string Length, string Width) gridSize)
    {
        try
        {
            var regions = LayoutSurvey.Describe(modelParent, mapName, painted);
            mapInfo = new MapInfo { SaveRegionInfo = regions, MapMeshLength = gridSize.Length, MapMeshWidth = gridSize.Width };
        }
        catch (InvalidDataException problem)
        {
            Log.Error($"----- {mapName} Save Failed: {problem.Message}");
            return false;
        }

        FileSystemManager.GetInstance().SerializeObjectToJson(mapInfo, LayoutFile.NameOf(mapName));
        Log.Info($"----- {mapName} Save Success-----");
        return true;
    }
}
