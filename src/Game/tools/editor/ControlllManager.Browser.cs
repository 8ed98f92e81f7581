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

    /// <summary>Drops a copy of the carried model on the cell under the pointer; letting go makes the copies one step to undo.</summary>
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

    /// <summary>Places a carried model on the grid cell where it was let go, as one step to undo; off the grid, nothing.</summary>
    private void DropCopy(SceneObject template)
    {
        if (CellUnderPointer() is not { } cell)
        {
            Say($"{template.Name} 没有放下：松开时不在网格上");
            return;
        }

        var copy = CopyOn(template, cell);
        Editing.History.NoteMade([copy]);
        Editing.Select([copy]);
        Say($"放下了模型 {template.Name}，在 {cell.X},{cell.Z}");
    }

    private (int X, int Z)? CellUnderPointer() => Pointer.IsOverInterface ? null : Painter.CellAt(Input.PointerPosition);

    private static SceneObject CopyOn(SceneObject template, (int X, int Z) cell) =>
        EditorModels.PlaceTemplate(template, new Vector3(cell.X, 0, cell.Z), EditorWorld.Placed);

    private void PlaceTemplate(SceneObject template)
    {
        Place(point => EditorModels.PlaceTemplate(template, point, EditorWorld.Placed));
        Say($"放下了模型 {template.Name}");
    }
}
