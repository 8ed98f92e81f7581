using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

// Saving and loading layouts and region files.
public sealed partial class ControlllManager
{
    /// <summary>Room left around the grid when a layout is shown whole.</summary>
    private const float ViewMargin = 1.1f;

    private static DataManager Store => DataManager.Instance;

    /// <summary>Shows a layout read from a file of the stage folder, in place of what the editor shows.</summary>
    /// <returns>False, with the reason said, when the file is damaged or no layout; then nothing changes.</returns>
    public bool LoadLayout(string path)
    {
        MapInfo layout;
        try
        {
            layout = EditorFiles.ReadLayout(path);
        }
        catch (InvalidDataException problem)
        {
            Say(problem.Message);
            return false;
        }

        var mapId = EditorFiles.MapOfLayout(path) ?? InputMapName.Text;
        Show(layout, mapId);
        Say($"读取了 {Path.GetFileName(path)}");
        return true;
    }

    /// <summary>Saves the layout under the typed map name.</summary>
    public bool Save()
    {
        var name = InputMapName.Text.Trim();
        if (!EditorFiles.IsSafeName(name))
        {
            Say("地图名只能用字母、数字、“_”和“-”");
            return false;
        }

        EditorGravity.Settle();
        Editing.ClearSelection();
        var painter = Painter;
        if (!Store.SaveMapItemData(EditorWorld.Placed, name, painter.meshSaveData, (painter.sceneLength, painter.sceneWidth)))
        {
            Say($"保存失败：{Store.SaveProblem}");
            return false;
        }

        Say($"已保存 {EditorFiles.Shown(EditorFiles.LayoutPath(name))}");
        return true;
    }

    private void Load() =>
        Chooser.Open(LayoutTitle, LayoutFilter, EditorFiles.Pattern, EditorFiles.StageFolder, path => LoadLayout(path));

    private void ImportMesh() => Chooser.Open(RegionTitle, RegionFilter, EditorFiles.Pattern, EditorFiles.StageFolder, path =>
    {
        Log.Info("打开的文件路径：" + path + "   " + path + "    " + RegionFilter);
        try
        {
            Painter.meshSaveData = EditorFiles.ReadRegions(path);
        }
        catch (InvalidDataException problem)
        {
            Say(problem.Message);
            return;
        }

        Painter.CreationMesh();
        Painter.SelectMeshsRender();
        LoadRegionInfo(InputMapName.Text);
        CreatRegionInfo();
        Say($"读取了区域文件 {Path.GetFileName(path)}");
    });

    private void ExportMesh()
    {
        var painted = Painter.meshSaveData;
        painted.mapId = MeshMapIdText.Text.Trim();
        try
        {
            EditorFiles.WriteRegions(painted);
            SayMeshSaved(isSaved: true, EditorFiles.Shown(EditorFiles.RegionPath(painted.mapId)));
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SayMeshSaved(isSaved: false, FileProblems.Describe(problem));
        }
    }

    /// <summary>Shows the layout that the game ships for a map.</summary>
    private void OpenShipped(string mapId)
    {
        var name = LayoutFile.NameOf(mapId);
        if (AssetManager.Instance.LoadBundle<Bundle>(GameConfigs.GetJsonPath(name))?.Load<DataAsset>(name) is not { } shipped)
        {
            Say($"地图 {mapId} 没有布局");
            return;
        }

        Show(LayoutFile.Parse<MapInfo>(shipped.Text), mapId);
        Say($"地图 {mapId}");
    }

    private void Show(MapInfo layout, string mapId)
    {
        if (templatesOfMap != mapId)
        {
            models.LoadTemplates(templatesOfMap = mapId);
            EditorScenery.CreatMap(mapId);
        }

        Editing.ClearSelection();
        Editing.History.Clear();
        foreach (var parent in new[] { EditorWorld.Placed, EditorWorld.Part(EditorWorld.Trash) })
            parent.Children.ToList().ForEach(child => child.DestroyNow());

        var placed = EditorWorld.Placed;
        foreach (var region in layout.SaveRegionInfo)
        {
            region.MapItemData.ForEach(entry => models.PlaceModel(entry, placed));
            region.MovePointData.ForEach(entry => models.PlacePoint(entry, placed));
        }

        ShowRegions(layout, mapId);
        InputMapName.Text = mapId;
        LoadRegionInfo(mapId);
        FrameGrid();
    }

    private void ShowRegions(MapInfo layout, string mapId)
    {
        var painter = Painter;
        painter.DestroyAll();
        painter.meshSaveData = new SaveMeshData
        {
            mapId = mapId,
            meshDataList =
            [
                .. layout.SaveRegionInfo
                    .Where(region => region.RegionName != RegionSaveInfo.OtherName)
                    .Select(region => new MeshData
                    {
                        saveName = region.RegionName,
                        levelId = region.RegionLevel.ToString(),
                        areaMeshData = [.. region.AreaMeshData.Select(cell => cell with { name = region.RegionName })],
                    }),
            ],
        };
        LengthText.Text = painter.sceneLength = layout.MapMeshLength ?? DefaultGridSide;
        WidthText.Text = painter.sceneWidth = layout.MapMeshWidth ?? DefaultGridSide;
        painter.CreationMesh();
    }

    /// <summary>
    /// Brings what is placed into view, leaving out the few that stand far from the rest; the grid when nothing is.
    /// </summary>
    private void FrameGrid()
    {
        var (length, width) = Painter.Built;
        var spots = EditorWorld.Placed.Children.Select(child => child.LocalPosition).ToList();
        if (spots.Count == 0)
            spots = [Vector3.Zero, new Vector3(length, 0, width)];
        var (xs, zs) = (Spread(spots.Select(spot => spot.X)), Spread(spots.Select(spot => spot.Z)));

        // Seen from the corner, a box on the ground is as wide as its two sides together, over the square root of two.
        var across = (xs.Most - xs.Least + zs.Most - zs.Least) / MathF.Sqrt(2);
        View.LookAt(new Vector3((xs.Least + xs.Most) / 2, 0, (zs.Least + zs.Most) / 2));
        Camera.Main!.Size = Math.Clamp(
            across / 2 * Screen.Height / Math.Max(1, Screen.Width) * ViewMargin, EditorCamera.LeastSize, EditorCamera.MostSize);
    }

    /// <summary>The range of the middle nine tenths of the values.</summary>
    private static (float Least, float Most) Spread(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        var cut = sorted.Count / 20;
        return (sorted[cut], sorted[^(cut + 1)]);
    }
}
