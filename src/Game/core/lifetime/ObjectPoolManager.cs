namespace Bathhouse.Game.Core;

/// <summary>Ready-made copies of what is shown often, by name. A taken object is the caller's until it is recycled.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private readonly SceneObject nodeTf = SceneObject.Create("ObjectsPool");
    private readonly Dictionary<string, Queue<SceneObject>> m_objDic = [];

    public ObjectPoolManager() => Scene.Keep(nodeTf);

    public void Init(Template prefab, int num, string exten = "") => Init(prefab.Root, num, exten);

    /// <summary>Makes the pool named like the template plus <paramref name="exten"/>, unless it exists.</summary>
    public void Init(SceneObject prefab, int num, string exten = "")
    {
        var name = prefab.Name + exten;
        if (!m_objDic.TryAdd(name, []))
            return;

        for (var i = 0; i < num; i++)
            AddCopy(prefab, name);
    }

    /// <summary>Adds one copy to the pool that is named like the object, if there is one.</summary>
    public void Add(SceneObject prefab)
    {
        if (m_objDic.ContainsKey(prefab.Name))
            AddCopy(prefab, prefab.Name);
    }

    /// <summary>An active object, still below the pool's root; null when there is no such pool or it is empty.</summary>
    public SceneObject? GetObject(string name)
    {
        if (!m_objDic.TryGetValue(name, out var pool) || !pool.TryDequeue(out var taken))
            return null;

        taken.SetActive(true);
        if (pool.Count == 0)
            Add(taken);
        return taken;
    }

    /// <summary>Returns an object to the pool of its name, or destroys it when there is none.</summary>
    public void Recycle(SceneObject? obj)
    {
        if (obj == null)
            return;

        if (m_objDic.TryGetValue(obj.Name, out var pool))
            Park(obj, pool);
        else
            obj.Destroy();
    }

    /// <summary>Destroys every pool, and whatever was taken but left below the root.</summary>
    public void Clear()
    {
        foreach (var idle in m_objDic.Values.SelectMany(pool => pool))
            idle.Destroy();

        m_objDic.Clear();
        if (nodeTf != null)
            nodeTf.DestroyChildren();
    }

    private void AddCopy(SceneObject original, string name)
    {
        var copy = original.Instantiate();
        copy.Name = name;
        Park(copy, m_objDic[name]);
    }

    private void Park(SceneObject obj, Queue<SceneObject> pool)
    {
        obj.SetActive(false);
        obj.SetParent(nodeTf);
        if (!pool.Contains(obj))
            pool.Enqueue(obj);
    }
}
