namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The row of suspects' swipe area: a press and a release on it, far enough apart sideways, show the next or the previous
/// suspect. It takes the drag, so that nothing under the window moves.
/// </summary>
public sealed class SpySwipe : Behaviour, IPointerDown, IPointerUp, IPointerDrag
{
    public const string AreaTag = "SeizeSpy";

    /// <summary>Pixels of sideways movement that make a swipe.</summary>
    public const float Least = 100;

    private float startPos;
    private bool isPressed;

    /// <summary>Hears "Right" for the next suspect and "Left" for the previous one.</summary>
    public event Action<string>? Swiped;

    public void OnPointerDown(PointerEvent pointer) => (startPos, isPressed) = (pointer.Position.X, true);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isPressed)
            return;

        isPressed = false;
        var hit = Pointer.HitTest(pointer.Position);
        if (hit == null || !IsOnArea(hit))
            return;

        var endPos = pointer.Position.X;
        if (startPos - endPos >= Least)
            Swiped?.Invoke("Right");
        else if (endPos - startPos >= Least)
            Swiped?.Invoke("Left");
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    private bool IsOnArea(SceneObject hit)
    {
        for (var at = hit; at != null; at = at.Parent)
        {
            if (at.Tag == AreaTag)
                return at == Owner;
        }

        return false;
    }
}
