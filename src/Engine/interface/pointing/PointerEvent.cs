namespace Bathhouse.Engine.Interface;

/// <summary>
/// The pointer at one moment, in screen pixels. An event goes to the nearest object, from the graphic that was hit upwards,
/// with a running behaviour that has the event's interface.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Hears of a press.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears that a press on it has ended, anywhere, or has turned into the drag of another object.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears that the pointer has left it and all its children.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press and release on it, with no drag of another object between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a press that moves.</summary>
public interface IPointerDrag
{
    /// <summary>False passes a drag that sets off in this direction on to the objects above.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of the wheel turning over it; away from the player is positive.</summary>
public interface IPointerWheel
{
    void OnWheel(float notches);
}
