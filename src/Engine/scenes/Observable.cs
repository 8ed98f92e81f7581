namespace Bathhouse.Engine.Scenes;

/// <summary>
/// A value that tells its watchers when it changes, so that what shows it need not look at it every frame. Each watcher
/// belongs to a scene object or behaviour and is dropped once that is destroyed.
/// </summary>
public sealed class Observable<T>(T value)
{
    private readonly List<Watcher> watchers = [];
    private T value = value;
    private int telling;

    /// <summary>Setting a value equal to the current one tells nobody.</summary>
    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;

            this.value = value;
            Tell();
        }
    }

    /// <summary>The watchers whose owners are still alive.</summary>
    public int WatcherCount => watchers.Count(watcher => watcher.IsLive);

    public static implicit operator T(Observable<T> observable) => observable.value;

    /// <summary>Shows the value now, and again on every change while <paramref name="owner"/> lives.</summary>
    public void Bind(EngineObject owner, Action<T> show)
    {
        Watch(owner, show);
        show(value);
    }

    /// <summary>Calls <paramref name="changed"/> on every change while <paramref name="owner"/> lives.</summary>
    public void Watch(EngineObject owner, Action<T> changed)
    {
        Sweep();
        watchers.Add(new Watcher(owner, changed));
    }

    /// <summary>Drops the watchers of one owner.</summary>
    public void Unwatch(EngineObject owner)
    {
        foreach (var watcher in watchers)
        {
            if (ReferenceEquals(watcher.Owner, owner))
                watcher.Changed = null;
        }

        Sweep();
    }

    public override string ToString() => $"{value}";

    /// <summary>
    /// Tells the watchers that were there when the change came, in the order they came. A watcher that changes the value
    /// again has the later value told to all, and those that follow it hear only the latest. A watcher's exception is logged
    /// and the others are still told.
    /// </summary>
    private void Tell()
    {
        telling++;
        try
        {
            for (int i = 0, count = watchers.Count; i < count; i++)
                TellOne(watchers[i]);
        }
        finally
        {
            telling--;
        }

        Sweep();
    }

    private void TellOne(Watcher watcher)
    {
        if (!watcher.IsLive)
            return;

        try
        {
            watcher.Changed!(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{watcher.Owner}: ");
        }
    }

    private void Sweep()
    {
        if (telling == 0)
            watchers.RemoveAll(watcher => !watcher.IsLive);
    }

    private sealed class Watcher(EngineObject owner, Action<T> changed)
    {
        public EngineObject Owner { get; } = owner;

        public Action<T>? Changed { get; set; } = changed;

        public bool IsLive => Changed is not null && !Owner.IsDestroyed;
    }
}
