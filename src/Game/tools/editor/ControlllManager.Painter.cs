using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

// The painter's window: the region being painted, the region file's map id and grid position, and the last file's result.
public sealed partial class ControlllManager
{
    public const string SavedText = "保存成功!";
    public const string NotSavedText = "保存失败!";

    /// <summary>The map id of the region file, which is the name of the file written next.</summary>
    public TextField MeshMapIdText { get; set; } = null!;

    /// <summary>The grid's position as the region file keeps it, "(x,y,z)".</summary>
    public TextField ParentVecText { get; set; } = null!;

    private void StartPainterWindow()
    {
        ParentVecText.Accepts = typed => char.IsAsciiDigit(typed) || typed is '(' or ')' or ',' or '.' or '-';
        MeshMapIdText.Changed += typed => Painter.meshSaveData.mapId = typed;
        ParentVecText.Changed += typed => Painter.meshSaveData.parentVec = typed;
        ChoseRegionDropdown.Changed += chosen => AddRegionInput.Text = regionOptions[chosen];
        PainterClose.Clicked += ToggleDrawMeshPanel;
    }

    /// <summary>
    /// Saves the marked cells as the named region, whose name the list then holds, and drops a move-point marker on each of
    /// its first six cells, as one step to undo.
    /// </summary>
    private void SaveRegion()
    {
        var name = AddRegionInput.Text.Trim();
        if (!Painter.SaveRegion())
            return;

        KeepRegionName(name);
        var cells = Painter.meshSaveData.meshDataList[^1].areaMeshData.Take(EditorModels.MarkerCount);
        var markers =
            models.CreatMovePoint(name, [.. cells.Select(cell => new Vector3(cell.x, cell.y, cell.z))], EditorWorld.Placed);
        Editing.History.NoteMade(markers);
        Say($"区域 {name} 保存了 {Painter.meshSaveData.meshDataList[^1].areaMeshData.Count} 格"
            + $"和 {markers.Count} 个移动点{Unasked(name, markers)}");
    }

    /// <summary>Which of the new markers stand for a kind of point that no route of the map asks for in the region.</summary>
    private string Unasked(string regionName, List<SceneObject> markers)
    {
        var asked = RouteNeeds.AskedIn(templatesOfMap ?? InputMapName.Text, regionName);
        var unasked = markers.Select(marker => marker.Require<World.Models.Model>().ModelType - ItemInfo.MovePointBase)
            .Where(type => !asked.Contains((NPCPointType)type))
            .ToList();
        return unasked.Count == 0 ? "" : $"，路线不用 {string.Join("、", unasked)} 号";
    }

    /// <summary>Shows the region file's own values as the document holds them.</summary>
    private void ShowMeshFile()
    {
        var painted = Painter.meshSaveData;
        (MeshMapIdText.Text, ParentVecText.Text) = (painted.mapId, painted.parentVec);
    }

    /// <summary>Tells the result of writing the region file, in the window and on the status line.</summary>
    private void SayMeshSaved(bool isSaved, string detail)
    {
        SaveState.Text = isSaved ? SavedText : NotSavedText;
        Say($"{SaveState.Text} {detail}");
    }
}
