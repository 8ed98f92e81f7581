namespace Bathhouse.Engine.Animation;

/// <summary>
/// Plays clips by name on its object and those below it. An unknown name is ignored. Disabling it freezes it where it is;
/// switching its object off puts it back to its default state. Out in the world and well off the main camera's view it
/// keeps its time but leaves the pose until it comes back into view, or changes state or stops.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>
    /// World units beyond the main camera's view within which it still poses: the reach of limbs, of what stands over them and of
    /// their shadows.
    /// </summary>
    private const float ViewMargin = 8;

    /// <summary>
    /// Frames after which it looks again whether it is in view, unless the view changes or it moves further than
    /// <see cref="LookStride"/> before: at a figure's pace it covers a small share of <see cref="ViewMargin"/> meanwhile.
    /// </summary>
    private const int LookFrames = 8;

    /// <summary>How far its object may move among its siblings before it looks again whether it is in view.</summary>
    private const float LookStride = 2;

    /// <summary>
    /// The main camera's view in this frame, in world units from its middle, widened by <see cref="ViewMargin"/>.
    /// </summary>
    private static (bool Known, Vector3 From, Quaternion ToView, Vector2 Reach) view;

    /// <summary>Counts the changes of <see cref="view"/>.</summary>
    private static int viewVersion;

    private readonly List<AnimatedValue> values = [];

    /// <summary>The values that the present state still moves, in the order of <see cref="values"/>.</summary>
    private readonly List<AnimatedValue> moving = [];
    private Clip? current;
    private double time;
    private float fadeSeconds;
    private float fadedSeconds;
    private bool isBound;
    private bool isPoseStale;
    private bool? isInInterface;
    private (int ViewVersion, int FramesLeft, Vector3 Place, bool IsOut) lastLook = (-1, 0, default, false);

    public Clip[] Clips { get; set; } = [];

    /// <summary>What plays until something else is asked for; empty for nothing.</summary>
    public string DefaultState { get; set; } = "";

    /// <summary>0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>For the interface, which goes on at time scale 0.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The state that is playing or being faded to; empty for none.</summary>
    public string State => current?.Name ?? "";

    /// <summary>How many of its lengths the state has played; it runs past 1, looping or not.</summary>
    public float NormalisedTime => (float)time;

    /// <summary>An animator whose default state is its first clip.</summary>
    public static Animator Playing(params Clip[] clips) => new() { Clips = clips, DefaultState = clips[0].Name };

    public bool HasState(string state) => Find(state) is not null;

    /// <summary>Goes to a state at once. Without a time, a state that is already playing just carries on.</summary>
    public void Play(string state, float? normalisedTime = null)
    {
        if (Find(state) is { } clip && (clip != current || normalisedTime is not null))
            Enter(clip, normalisedTime ?? 0, fade: 0);
    }

    /// <summary>Blends from the present pose into the start of a state, so that animators told together keep in step.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (Find(state) is { } clip)
            Enter(clip, 0, seconds);
    }

    /// <summary>Starts the state of that name afresh.</summary>
    public void SetTrigger(string state) => Play(state, 0);

    /// <summary>
    /// Poses the objects now, also outside the scene: for pictures and for the frame in which something appears.
    /// </summary>
    public void Sample(string state, float normalisedTime = 0)
    {
        Play(state, normalisedTime);
        Pose();
    }

    protected override void OnEnable()
    {
        if (current is null)
            Play(DefaultState);
    }

    protected override void OnDisable()
    {
        if (!Owner.IsActive)
            (current, time, isPoseStale) = (null, 0, false);
        else if (isPoseStale)
            Pose();
    }

    private protected override void OnAncestorsChanged() => (isInInterface, lastLook.ViewVersion) = (null, -1);

    private protected override void OnMotion()
    {
        if (current is null)
            return;

        var step = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        time += step / current.Seconds;
        fadedSeconds += Math.Abs(step);
        if (IsOutOfView())
            isPoseStale = true;
        else
            Pose();
    }

    /// <summary>Reads the main camera's view once for the frame's poses.</summary>
    internal static void ReadView()
    {
        var camera = Camera.Main;
        var now = camera == null
            ? default
            : (true, camera.Owner.Position, Quaternion.Inverse(camera.Owner.Rotation),
                Screen.Size / 2 / camera.PixelsPerUnit + new Vector2(ViewMargin));
        if (now != view)
            (view, viewVersion) = (now, viewVersion + 1);
    }

    /// <summary>
    /// Whether it stands in the world, far enough off the main camera's view that no part of what it moves shows.
    /// </summary>
    private bool IsOutOfView()
    {
        if (!view.Known)
            return false;

        isInInterface ??= Canvas.Of(Owner) != null;
        if (isInInterface.Value)
            return false;

        var place = Owner.LocalPosition;
        if (lastLook.ViewVersion == viewVersion && --lastLook.FramesLeft > 0
            && Vector3.DistanceSquared(place, lastLook.Place) <= LookStride * LookStride)
            return lastLook.IsOut;

        var inView = Vector3.Transform(Owner.Position - view.From, view.ToView);
        var isOut = MathF.Abs(inView.X) > view.Reach.X || MathF.Abs(inView.Y) > view.Reach.Y;
        lastLook = (viewVersion, LookFrames, place, isOut);
        return isOut;
    }

    private Clip? Find(string state)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == state)
                return clip;
        }

        return null;
    }

    private void Enter(Clip clip, float startTime, float fade)
    {
        // A cross-fade starts from the pose that it would have shown.
        if (isPoseStale)
            Pose();
        (current, time, fadeSeconds, fadedSeconds, isBound) = (clip, startTime, fade, 0, false);
    }

    private void Pose()
    {
        isPoseStale = false;
        if (current is null)
            return;
        if (!isBound)
            Bind(current);

        var share = (float)(current.Loops ? time - Math.Floor(time) : time);
        var weight = fadedSeconds < fadeSeconds ? fadedSeconds / fadeSeconds : 1;
        var settled = false;
        foreach (var value in moving)
        {
            value.Apply(share, weight);
            settled |= value.IsSettled;
        }

        if (settled)
            moving.RemoveAll(static value => value.IsSettled);
    }

    private void Bind(Clip clip)
    {
        isBound = true;
        foreach (var value in values)
            value.BeginState();
        foreach (var track in clip.Tracks)
        {
            if (Owner.Find(track.Path) is { } target)
                ValueOf(target, track.Channel).Track = track;
        }

        moving.Clear();
        moving.AddRange(values);
    }

    private AnimatedValue ValueOf(SceneObject target, Channel channel)
    {
        foreach (var value in values)
        {
            if (ReferenceEquals(value.Target, target) && value.Channel == channel)
                return value;
        }

        values.Add(new AnimatedValue(target, channel));
        values[^1].BeginState();
        return values[^1];
    }
}
