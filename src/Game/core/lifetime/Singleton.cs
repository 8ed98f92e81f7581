namespace Tindrel.Utils;

/// <summary>A plain manager that is made on first use and lives as long as the process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _Instance;

    public static T Instance
    {
        get => _Instance ??= new T();
        protected set => _Instance = value;
    }

    public static T GetInstance() => Instance;

    public static void CreateInstance() => _ = Instance;

    /// <summary>Forgets the instance, so that the next use makes a fresh one.</summary>
    public static void DestroyInstance() => _Instance = null;
}
