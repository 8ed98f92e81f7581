namespace Bathhouse.Game.World;

public sealed partial class DataManager
{
    /// <summary>Why the last <see cref="SaveMapItemData"/> wrote nothing; null after one that succeeded.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Writes the models under <paramref name="modelParent"/> and the painted regions as a map's layout file.</summary>
    /// <param name="modelParent">Its children stand in the editor frame.</param>
    /// <param name="mapName">The map's id.</param>
    /// <param name="painted">The regions.</param>
    /// <param name="gridSize">The size of the grid that they were painted on, as it was typed.</param>
    /// <returns>
    /// False, with the reason in <see cref="SaveProblem"/> and logged, when the map cannot be described or the file cannot be
    /// written; a file of the same name is then as it was.
    /// </returns>
    public bool SaveMapItemData(
        SceneObject modelParent, string mapName, SaveMeshData painted, (string Length, string Width) gridSize)
    {
        try
        {
            var regions = LayoutSurvey.Describe(modelParent, mapName, painted);
            var layout = new MapInfo { SaveRegionInfo = regions, MapMeshLength = gridSize.Length, MapMeshWidth = gridSize.Width };
            FileSystemManager.GetInstance().SerializeObjectToJson(layout, LayoutFile.NameOf(mapName));
            mapInfo = layout;
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SaveProblem = FileProblems.Describe(problem);
            Log.Error($"----- {mapName} Save Failed: {problem.Message}");
            return false;
        }

        SaveProblem = null;
        Log.Info($"----- {mapName} Save Success-----");
        return true;
    }
}
