namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The editor's view: the right button drags the ground along, the wheel zooms, and the middle button tilts the view
/// between the game's slant and 59 degrees steeper, about the point in the middle of the screen.
/// </summary>
public sealed class EditorCamera : Behaviour
{
    public const float TiltDegrees = 59;
    public const float LeastSize = 3;
    public const float MostSize = 320;

    /// <summary>How far the eye stands back from the ground point that it looks at.</summary>
    private const float Distance = 200;

    private Vector3? panGround;

    /// <summary>The change of size for one notch of the wheel.</summary>
    public float ZoomPerNotch { get; set; } = ModelEditing.ZoomPerNotch;

    /// <summary>Whether the next tilt is the steep one.</summary>
    public bool IsOverlookNext { get; private set; } = true;

    private Camera Lens => Owner.Require<Camera>();

    /// <summary>Looks at a ground point, keeping the direction of the view.</summary>
    public void LookAt(Vector3 ground) => Owner.Position = ground - Owner.Forward * Distance;

    /// <summary>
    /// Brings a box of the ground into a part of the screen, as large as it fits there with a margin, keeping the direction
    /// of the view.
    /// </summary>
    public void Frame(Vector3 least, Vector3 most, Rect part, float margin)
    {
        var middle = (least + most) / 2;
        LookAt(middle);
        var corners = new[] { least, most, least with { X = most.X }, least with { Z = most.Z } }
            .Select(corner => Lens.WorldToScreen(corner).AsVector2())
            .ToList();
        var span = corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);
        var growth = Math.Max(span.X / Math.Max(1, part.Width), span.Y / Math.Max(1, part.Height)) * margin;
        Lens.Size = Math.Clamp(Lens.Size * growth, LeastSize, MostSize);
        if (EditorWorld.GroundPoint(part.Centre) is { } there)
            Owner.Position += middle - there;
    }

    /// <summary>Tilts the view about the ground point in the middle of the screen.</summary>
    public void ChangeCameraRotation()
    {
        var centre = EditorWorld.GroundPoint(Screen.Size / 2) ?? Vector3.Zero;
        var turn = Quaternion.CreateFromAxisAngle(
            Owner.Right, float.DegreesToRadians(IsOverlookNext ? TiltDegrees : -TiltDegrees));
        Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        LookAt(centre);
        IsOverlookNext = !IsOverlookNext;
    }

    protected override void OnFrame()
    {
        if (Input.MiddlePressed && !Pointer.IsOverInterface)
            ChangeCameraRotation();
        if (Input.Wheel != 0 && !Pointer.IsOverInterface)
            Lens.Size = Math.Clamp(Lens.Size - ZoomPerNotch * Input.Wheel, LeastSize, MostSize);
        Pan();
    }

    private void Pan()
    {
        if (!Input.SecondaryHeld)
        {
            panGround = null;
            return;
        }

        if (EditorWorld.GroundPoint(Input.PointerPosition) is not { } ground)
            return;
        if (panGround is { } start)
            Owner.Position += start - ground;
        else if (!Pointer.IsOverInterface)
            panGround = ground;
    }
}
