namespace Bathhouse.Engine.Interface;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    /// <summary>A width of 0 shares the grid's width among the columns.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(0, 100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    private Vector2 Cell => CellSize.X > 0 ? CellSize : CellSize with { X = (RoomAlong(0) + Spacing.X) / Columns - Spacing.X };

    private protected override float Measure(List<UiRect> children, int axis)
    {
        var cells = axis == 0 ? Math.Min(Columns, children.Count) : (children.Count + Columns - 1) / Columns;
        return Math.Max(0, cells * (Cell + Spacing)[axis] - Spacing[axis]);
    }

    private protected override void Arrange(List<UiRect> children, int axis, float start, float room)
    {
        var length = Cell[axis];
        var step = length + Spacing[axis];
        start += (room - Measure(children, axis)) * Alignment.FromTopLeft[axis];
        var lastRow = (children.Count - 1) / Columns;
        var shortBy = (lastRow + 1) * Columns - children.Count;
        for (var i = 0; i < children.Count; i++)
        {
            // A short last row lines up as the grid does: centred under a centred grid.
            var shift = axis == 0 && i / Columns == lastRow && lastRow > 0 ? shortBy * step * Alignment.FromTopLeft[0] : 0;
            children[i].Place(axis, start + shift + (axis == 0 ? i % Columns : i / Columns) * step, length);
        }
    }
}
