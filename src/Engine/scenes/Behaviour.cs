namespace Bathhouse.Engine.Scenes;

/// <summary>
/// Code and data attached to a <see cref="SceneObject"/>. It needs a constructor without parameters, which also runs in the
/// content build: do set-up in <see cref="OnCreate"/>. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : EngineObject
{
    [Saved] private SceneObject? owner;
    private bool created;
    private bool isDying;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    /// <summary>The behaviour's own switch. While it is off there are no steps and no pointer events; routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    private protected bool IsAttached => owner is not null;

    /// <summary>The ordered callbacks that this behaviour overrides and is still owed.</summary>
    internal Callback Wanted { get; private set; }

    /// <summary>Started or moved since the callbacks' list was last brought in line, and waits there for its place.</summary>
    internal bool AwaitsPlace { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when this is destroyed or its object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    /// <summary>
    /// Calls back after scaled seconds, even if the object is switched off meanwhile, unless this is destroyed.
    /// </summary>
    public Routine After(float seconds, Action callback) => RoutineScheduler.Delay(Owner, this, seconds, callback);

    /// <summary>Stops this behaviour's routines and delayed calls.</summary>
    public void StopAllRoutines() => RoutineScheduler.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;

        NotifyDestroyed();
        owner?.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Once, when its object is first active, even if the behaviour is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step, after its creator has set it up.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Between the routines and the late step: where the engine's own behaviours move things.</summary>
    private protected virtual void OnMotion() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application was paused or resumed.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The behaviour was put on its object, in the scene or outside it.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Its own object has a new parent, in the scene or outside it.</summary>
    private protected virtual void OnReparented(SceneObject? formerParent, bool keptWorld) { }

    /// <summary>Its object, or one above it, has a new parent.</summary>
    private protected virtual void OnAncestorsChanged() { }

    /// <summary>Its object gained or lost a child, or their order changed.</summary>
    private protected virtual void OnChildrenChanged() { }

    internal void NotifyReparented(SceneObject? formerParent, bool keptWorld) => OnReparented(formerParent, keptWorld);

    internal void NotifyAncestorsChanged() => OnAncestorsChanged();

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    internal void Attach(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        owner = newOwner;
        OnAttached();
        Sync();
    }

    /// <summary>Runs the callbacks that bring the behaviour in line with its switch and its object.</summary>
    internal void Sync()
    {
        if (owner is null)
            return;

        if (owner.IsActive && !created && !isDying)
        {
            created = true;
            Wanted = Callbacks.OverriddenBy(GetType());
            Invoke(Callback.Create);
        }

        var shouldRun = owner.IsActive && Enabled && !isDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Callbacks.RunningChanged(this);
        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (isDying)
            return;

        isDying = true;
        Sync();
        if (created)
            Invoke(Callback.Destroy);
    }

    internal void MarkDestroyed() => (isDying, IsDestroyed) = (true, true);

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this}: ");
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: Start(); break;
            case Callback.Fixed: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Motion: OnMotion(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause: OnPause(true); break;
            case Callback.Resume: OnPause(false); break;
            case Callback.Quit: OnQuit(); break;
        }
    }

    private void Start()
    {
        Wanted &= ~Callback.Start;
        OnStart();
    }
}

/// <summary>Helpers that keep a behaviour's own type.</summary>
public static class BehaviourExtensions
{
    /// <summary>Copies the behaviour's object into the scene and returns the copy's behaviour.</summary>
    public static T Instantiate<T>(this T behaviour, SceneObject? parent = null) where T : Behaviour =>
        behaviour.Owner.Instantiate(parent).Require<T>();
}
