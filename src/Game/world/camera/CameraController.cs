namespace Bathhouse.Game.World;

/// <summary>
/// The camera over the bath house: it pans, glides, zooms, follows, frames places, and turns taps on bubbles into actions.
/// It looks along the ground's diagonal, so the screen's right is (+1, 0, -1) and its up is (+1, 0, +1).
/// </summary>
public sealed partial class CameraController : Behaviour
{
    public const float UsualSize = 20;
    public const string ListenerName = "audioListener";

    /// <summary>How much more ground a pixel covers upwards than sideways.</summary>
    private const float LookDownAspect = 1.95f;

    private const float Diagonal = 1.414f;
    private const float RayLength = 1000;
    private const float ListenerPeriod = 0.5f;
    private const float OpeningSize = 52;

    /// <summary>From a point on the ground to the camera position that centres it.</summary>
    public static readonly Vector3 CenterOffset = new(-118, 100, -118);

    private static readonly Vector3 OpeningPosition = new(67, 100, 85);

    /// <summary>The largest size that the player can zoom out to.</summary>
    public float m_ScaleMax = 30;

    public float m_ScaleMin = 10;

    /// <summary>The corners of the ground that the view stays within.</summary>
    public Vector3 LBCornerPos, RTCornerPos;

    private Vector3 lowest;
    private Vector3 highest;
    private float m_updateAudioListenerTime;

    /// <summary>The camera of the running map scene; null in any other scene.</summary>
    public static CameraController? Current { get; private set; }

    /// <summary>Like <see cref="Current"/>, for code that only runs in a map scene.</summary>
    public static CameraController Instance =>
        Current != null ? Current : throw new InvalidOperationException("No map is running.");

    private Camera View => Owner.Require<Camera>();

    /// <summary>Sets the zoom, and with it the bounds of the camera's position.</summary>
    /// <param name="size">Half the view's height.</param>
    /// <param name="checkFrame">Moves the camera back inside the new bounds.</param>
    public void UpdateCameraSize(float size, bool checkFrame)
    {
        View.Size = size;
        var margin = new Vector3(1, 0, 1) * size * (LookDownAspect + Screen.Aspect) / Diagonal;
        (lowest, highest) = (LBCornerPos + margin + CenterOffset, RTCornerPos - margin + CenterOffset);
        if (checkFrame)
            CheckFrame();
    }

    protected override void OnCreate()
    {
        Current = this;
        Owner.Tag = "MainCamera";
    }

    protected override void OnStart()
    {
        var isOpening = TutorialManager.IsTutorial && GlobalDataManater.Instance.TutorialIndex <= 1;
        UpdateCameraSize(isOpening ? View.Size : UsualSize, checkFrame: false);
        if (isOpening)
            (Owner.Position, View.Size) = (OpeningPosition, OpeningSize);
    }

    protected override void OnFrame()
    {
        if (TutorialManager.IsTutorial)
            return;

        ReadPointer();
        ReadWheel();
    }

    protected override void OnLateFrame()
    {
        if (m_movingToTarget)
            return;

        if (IsFollowing())
        {
            Follow();
            UpdateAudioListener();
        }
        else if (isMoving && Pan())
        {
            CheckFrame();
            UpdateAudioListener();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
            Current = null;
    }

    /// <summary>Holds the camera inside its bounds; a glide ends there.</summary>
    private void CheckFrame()
    {
        // When the view is wider than the map the bounds cross, and the order of the two limits decides.
        var position = Owner.Position;
        var inside = position with
        {
            X = Math.Min(Math.Max(position.X, lowest.X), highest.X),
            Z = Math.Max(Math.Min(position.Z, highest.Z), lowest.Z),
        };
        if (inside != position)
            (Owner.Position, isMoving) = (inside, false);
    }

    private void UpdateAudioListener()
    {
        m_updateAudioListenerTime += Clock.Delta;
        if (m_updateAudioListenerTime < ListenerPeriod)
            return;

        m_updateAudioListenerTime = 0;
        if (Rays.Cast(View.RayThrough(Screen.Size / 2), out var ground, RayLength))
            Owner.Child(ListenerName).Position = ground.Point;
    }
}
