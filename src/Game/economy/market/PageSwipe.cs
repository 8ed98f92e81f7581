namespace Bathhouse.Game.Economy;

/// <summary>
/// Turns a row of pages by a sideways drag: a drag of any length to the left shows the next page, to the right the one
/// before. Upright drags go on to the page's parents.
/// </summary>
public sealed class PageSwipe : Behaviour, IPointerDrag
{
    /// <summary>Hears +1 for the next page and -1 for the one before.</summary>
    public Action<int>? Turned { get; set; }

    /// <summary>Off while there is only one page.</summary>
    public bool Turns { get; set; } = true;

    bool IPointerDrag.TakesDrag(Vector2 direction) => Turns && Math.Abs(direction.X) > Math.Abs(direction.Y);

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
    }

    void IPointerDrag.OnEndDrag(PointerEvent pointer)
    {
        var moved = pointer.Position.X - pointer.PressPosition.X;
        if (moved != 0)
            Turned?.Invoke(moved < 0 ? 1 : -1);
    }
}
