using Bathhouse.Game.Core;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// Placing models with the mouse and the keys: a click selects, Ctrl and a click adds or takes away, a drag moves the
/// selection over the grid (with Shift, leaving copies behind), the arrows turn it, W, A, S and D nudge it, Delete takes it away;
/// the right button pans, the
/// wheel zooms and the middle button tilts the view. A drop on the grid lets what was dragged fall onto the floor below it; a
/// drop off the grid puts everything back where it was.
/// </summary>
public sealed class ModelEditing : Behaviour
{
    public const float TurnDegrees = 45;
    public const float NudgePerFrame = 0.05f;
    public const float ZoomPerNotch = 12;

    /// <summary>How long the button must be held on a selection before it follows the pointer.</summary>
    public const float HoldBeforeDrag = 0.15f;

    /// <summary>How long the button must be held, with Shift, before the selection leaves its copies and follows.</summary>
    public const float HoldBeforeCopy = 0.1f;

    private static readonly Colour SelectedGlow = new(1, 0.65f, 0);

    private readonly List<SceneObject> selection = [];
    private readonly Dictionary<SceneObject, Vector3> dragStarts = [];
    private SceneObject? pressed;
    private Vector2 pressPoint;

    /// <summary>
    /// The floor that the pointer saw when the drag began; the selection moves as far as the pointer's floor has moved since,
    /// so that carried over a terrace it stands on the terrace under the pointer, not on the ground hidden below it.
    /// </summary>
    private Vector3? dragGround;

    private float heldSeconds;
    private bool isPressOnWorld;
    private bool isNudging;

    /// <summary>Whether the placed models take the pointer and the keys.</summary>
    public bool IsEditing { get; set; } = true;

    public EditHistory History { get; } = new();

    /// <summary>Where a drop is allowed: the grid's cells, x then z.</summary>
    [Unsaved]
    public (int Length, int Width) Grid { get; set; } = (8, 8);

    public IReadOnlyList<SceneObject> Selection => selection;

    /// <summary>Raised with a short text for the designer when a change is refused.</summary>
    public event Action<string>? Said;

    public void Select(IEnumerable<SceneObject> objects)
    {
        ClearSelection();
        foreach (var placed in objects)
            Toggle(placed);
    }

    public void ClearSelection()
    {
        foreach (var placed in selection.Where(placed => placed != null))
            Glow(placed, on: false);
        selection.Clear();
    }

    /// <summary>Takes the selected models away, into the trash, from which an undo brings them back.</summary>
    public void DeleteSelection()
    {
        if (selection.Count == 0)
            return;

        EditorGravity.Settle();
        History.Note(selection);
        var trash = EditorWorld.Part(EditorWorld.Trash);
        foreach (var placed in selection)
        {
            Glow(placed, on: false);
            placed.SetParent(trash);
        }

        selection.Clear();
    }

    /// <summary>Puts a new object in the place of another, which goes into the trash; one undo takes both back.</summary>
    public void Replace(SceneObject old, SceneObject placed)
    {
        History.NoteMade([placed], changed: [old]);
        (placed.LocalPosition, placed.LocalRotation, placed.SiblingIndex) =
            (old.LocalPosition, old.LocalRotation, old.SiblingIndex);
        Glow(old, on: false);
        selection.Remove(old);
        old.SetParent(EditorWorld.Part(EditorWorld.Trash));
    }

    public void Undo()
    {
        EditorGravity.Settle();
        ClearSelection();
        if (!History.Undo())
            Said?.Invoke("没有可以撤销的操作");
    }

    protected override void OnFrame()
    {
        selection.RemoveAll(placed => placed == null || !placed.IsWithin(EditorWorld.Placed));
        if (!IsEditing)
            return;

        ReadPointer();
        if (TextField.Focused == null)
            ReadKeys();
    }

    private void ReadPointer()
    {
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld && isPressOnWorld)
            Hold();
        else if (Input.PointerReleased && isPressOnWorld)
            Release();
    }

    private void Press()
    {
        isPressOnWorld = !Pointer.IsOverInterface;
        if (!isPressOnWorld)
            return;

        EditorGravity.Settle();
        (pressPoint, heldSeconds, dragGround) = (Input.PointerPosition, 0, null);
        pressed = PlacedAt(Input.PointerPosition);
        if (Input.CtrlHeld)
        {
            if (pressed != null)
                Toggle(pressed);
            pressed = null;
        }
    }

    private void Hold()
    {
        heldSeconds += Clock.RealDelta;
        if (pressed == null || !selection.Contains(pressed))
            return;
        if (dragGround is null && heldSeconds <= (Input.ShiftHeld ? HoldBeforeCopy : HoldBeforeDrag))
            return;
        if (EditorWorld.FloorPoint(Input.PointerPosition) is not { } ground)
            return;

        if (dragGround is null)
        {
            if (Input.ShiftHeld)
                History.NoteMade(LeaveCopies(), changed: selection);
            else
                History.Note(selection);
            dragGround = ground;
            dragStarts.Clear();
            foreach (var placed in selection)
                dragStarts[placed] = placed.LocalPosition;
        }

        var shift = ground - dragGround.Value;
        foreach (var (placed, start) in dragStarts)
            placed.LocalPosition = start + shift;
    }

    private void Release()
    {
        isPressOnWorld = false;
        if (dragGround is not null)
            Drop();
        else if (pressed != null && Vector2.Distance(pressPoint, Input.PointerPosition) < Pointer.DragThreshold)
            Click(pressed);
        else if (pressed == null
            && !Input.CtrlHeld
            && Vector2.Distance(pressPoint, Input.PointerPosition) < Pointer.DragThreshold)
            ClearSelection();

        (pressed, dragGround) = (null, null);
        dragStarts.Clear();
    }

    /// <summary>
    /// A drag that starts with Shift held leaves a copy of each selected object where it stood. The caller notes the copies
    /// and the moved selection as one step, so that a drop off the grid takes both back.
    /// </summary>
    private List<SceneObject> LeaveCopies()
    {
        var parent = EditorWorld.Placed;
        List<SceneObject> copies = [];
        foreach (var placed in selection)
        {
            var copy = placed.Instantiate(parent);
            (copy.Name, copy.LocalPosition, copy.LocalRotation) = (placed.Name, placed.LocalPosition, placed.LocalRotation);
            Glow(copy, on: false);
            copies.Add(copy);
        }

        return copies;
    }

    private void Click(SceneObject placed)
    {
        var wasAlone = selection is [var only] && only == placed;
        ClearSelection();
        if (!wasAlone)
            Toggle(placed);
    }

    /// <summary>
    /// A drop on the grid lets the dragged objects fall onto the floor below them; a drop off the grid takes the drag back.
    /// </summary>
    private void Drop()
    {
        if (EditorWorld.FloorPoint(Input.PointerPosition) is { } ground && IsOnGrid(ground))
        {
            EditorGravity.Lift(dragStarts.Keys);
            return;
        }

        History.Undo();
        Said?.Invoke("放在网格外面了，已放回原处");
    }

    private bool IsOnGrid(Vector3 point) =>
        point.X >= -0.5f && point.Z >= -0.5f && point.X < Grid.Length - 0.5f && point.Z < Grid.Width - 0.5f;

    private void ReadKeys()
    {
        if (Input.WasPressed(ConsoleKey.Delete))
            DeleteSelection();
        if (selection.Count == 0)
            return;

        if (Input.WasPressed(ConsoleKey.LeftArrow) || Input.WasPressed(ConsoleKey.RightArrow))
            Turn(Input.WasPressed(ConsoleKey.LeftArrow) ? -TurnDegrees : TurnDegrees);
        var nudge = Nudge();
        if (nudge != Vector3.Zero && !isNudging)
        {
            EditorGravity.Settle();
            History.Note(selection);
        }

        isNudging = nudge != Vector3.Zero;
        foreach (var placed in selection)
            placed.LocalPosition += nudge;
    }

    private void Turn(float degrees)
    {
        EditorGravity.Settle();
        History.Note(selection);
        foreach (var placed in selection)
            placed.LocalRotation = Rotations.Yaw(degrees) * placed.LocalRotation;
    }

    /// <summary>W, S, A and D move along the diagonals, which are up, down, left and right in the tilted view.</summary>
    private static Vector3 Nudge()
    {
        var nudge = Vector3.Zero;
        if (Input.IsHeld(ConsoleKey.W))
            nudge += new Vector3(1, 0, 1);
        if (Input.IsHeld(ConsoleKey.S))
            nudge += new Vector3(-1, 0, -1);
        if (Input.IsHeld(ConsoleKey.A))
            nudge += new Vector3(-1, 0, 1);
        if (Input.IsHeld(ConsoleKey.D))
            nudge += new Vector3(1, 0, -1);
        return nudge * NudgePerFrame;
    }

    private void Toggle(SceneObject placed)
    {
        if (selection.Remove(placed))
        {
            Glow(placed, on: false);
            return;
        }

        selection.Add(placed);
        Glow(placed, on: true);
    }

    private static void Glow(SceneObject placed, bool on)
    {
        foreach (var renderer in placed.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Highlight = on ? SelectedGlow : Colour.Black;
    }

    /// <summary>The placed model or marker nearest to the eye under a point of the screen.</summary>
    private static SceneObject? PlacedAt(Vector2 pixel)
    {
        var placedOnly = ~Layers.Mask(EditorWorld.FloorLayer);
        if (Camera.Main is not { IsDestroyed: false } camera
            || !Rays.Cast(camera.RayThrough(pixel), out var hit, layerMask: placedOnly))
            return null;

        var placed = EditorWorld.Placed;
        for (var node = hit.Object; node != null; node = node.Parent)
        {
            if (node.Parent == placed)
                return node;
        }

        return null;
    }
}
