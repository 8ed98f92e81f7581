namespace Tindrel;

/// <summary>A manager that needs frames or routines: it lives on an object of its own name that survives scene changes.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    private static T? m_Instance;

    public static T Instance => m_Instance != null ? m_Instance : Register(FindOrMakeOwner().GetOrAdd<T>());

    /// <summary>An override must call this first. A second copy stays where it is, unregistered.</summary>
    protected override void OnCreate()
    {
        if (m_Instance == null)
            Register((T)this);
    }

    protected override void OnQuit() => m_Instance = null;

    private static SceneObject FindOrMakeOwner()
    {
        var found = Scene.Find(typeof(T).Name);
        return found != null ? found : SceneObject.Create(typeof(T).Name);
    }

    private static T Register(T instance)
    {
        Scene.Keep(instance.Owner);
        return m_Instance = instance;
    }
}
