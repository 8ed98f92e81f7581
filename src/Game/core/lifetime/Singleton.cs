namespace Tindrel.Utils;

/// <summary>A plain manager that is made on first use and lives as long as the process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock Making = new();
    private static T? _Instance;

    /// <summary>
    /// Made at first use, once: the content build assembles its templates on several threads, and two that asked at once
    /// would otherwise each make one, loading its assets side by side.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (Volatile.Read(ref _Instance) is { } made)
                return made;

            lock (Making)
                return _Instance ??= new T();
        }

        protected set => _Instance = value;
    }

    public static T GetInstance() => Instance;

    public static void CreateInstance() => _ = Instance;

    /// <summary>Forgets the instance, so that the next use makes a fresh one.</summary>
    public static void DestroyInstance() => _Instance = null;
}
