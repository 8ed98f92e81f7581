namespace Bathhouse.Game.Tools.Editor;

// The model browser: 摆模型 shows or hides it, and a model tapped there is placed as a typed item id is. A model carried out
// of the list is placed on the grid cell where it is let go; carried with Shift held, it leaves a copy on each grid cell that
// the pointer passes, at most one a cell.
public sealed partial class ControlllManager
{
    private readonly List<SceneObject> droppedCopies = [];
    private readonly HashSet<(int X, int Z)> droppedCells = [];

    public UIGeneralFloder Browser { get; set; } = null!;

    /// <summary>Whether the model browser is shown.</summary>
    public bool isGeneralFloder { get; private set; }

    private void StartBrowser()
    {
        Browser.SetCreateTopFloder(ReadResources.ReadGeneralFloder());
        Browser.Picked += PlaceTemplate;
        Browser.LetGo += DropCopy;
        Browser.Owner.SetActive(false);
    }

    private void ShowBrowser(bool isShown)
    {
        isGeneralFloder = isShown;
        Browser.Owner.SetActive(isShown);
        if (isShown && Browser.OpenedFolder == null)
            Browser.FloderBtnListener(ReadResources.FolderOf(InputMapName.Text));
    }

    /// <summary>
    /// Drops a copy of the carried model on the cell under the pointer; letting go makes the copies one step to undo.
    /// </summary>
    private void DropCopies()
    {
        var carried = Browser.Carried;
        if (carried != null)
        {
            if (Browser.LeavesCopies && CellUnderPointer() is { } cell && droppedCells.Add(cell))
                droppedCopies.Add(CopyOn(carried, cell));
            return;
        }

        if (droppedCopies.Count == 0)
            return;

        Editing.History.NoteMade(droppedCopies);
        Say($"放下了 {droppedCopies.Count} 个 {droppedCopies[0].Name}");
        droppedCopies.Clear();
        droppedCells.Clear();
    }

    /// <summary>
    /// Places a carried model on the grid cell where it was let go, as one step to undo; off the grid, nothing.
    /// </summary>
    private void DropCopy(ModelPick template)
    {
        if (CellUnderPointer() is not { } cell)
        {
            Say($"{template.Name} 没有放下：松开时不在网格上");
            return;
        }

        EditorGravity.Settle();
        var copy = CopyOn(template, cell);
        Editing.History.NoteMade([copy]);
        Editing.Select([copy]);
        Say($"放下了模型 {template.Name}，在 {cell.X},{cell.Z}");
    }

    /// <summary>The grid cell of the floor under the pointer, a terrace's where one is seen; none over a panel.</summary>
    private (int X, int Z)? CellUnderPointer() =>
        Pointer.IsOverInterface || EditorWorld.FloorPoint(Input.PointerPosition) is not { } floor ? null : Painter.CellOf(floor);

    /// <summary>Places a model on a cell, falling from above onto the floor there.</summary>
    private SceneObject CopyOn(ModelPick pick, (int X, int Z) cell)
    {
        var copy = Make(pick, new Vector3(cell.X, 0, cell.Z));
        EditorGravity.Lift([copy]);
        return copy;
    }

    private SceneObject Make(ModelPick pick, Vector3 point) => pick.Template != null
        ? EditorModels.PlaceTemplate(pick.Template, point, EditorWorld.Placed)
        : models.PlaceItem(pick.ItemId, point, EditorWorld.Placed)!;

    private void PlaceTemplate(ModelPick pick)
    {
        Place(point => Make(pick, point));
        Say(pick.ItemId > 0 ? $"放下了物品 {pick.ItemId}" : $"放下了模型 {pick.Name}");
    }
}
