namespace Bathhouse.Game.Core;

/// <summary>The general managers that the player owns, by their row of "GeneralManager"; each tells when he is bought.</summary>
public sealed class OwnedManagers : Singleton<OwnedManagers>
{
    private readonly Dictionary<int, Observable<bool>> owned = [];
    private readonly HashSet<int> unconfirmed = [];

    /// <summary>Whether the player owns the manager, as a value to watch.</summary>
    public Observable<bool> Of(int id)
    {
        if (!owned.TryGetValue(id, out var manager))
            owned[id] = manager = new Observable<bool>(false);
        return manager;
    }

    public bool Has(int id) => owned.TryGetValue(id, out var manager) && manager.Value;

    public void Own(int id)
    {
        unconfirmed.Remove(id);
        Of(id).Value = true;
    }

    /// <summary>A login tells the managers anew: those it has not named by <see cref="Settle"/> are no longer owned.</summary>
    public void StartOver() => unconfirmed.UnionWith(owned.Where(manager => manager.Value.Value).Select(manager => manager.Key));

    /// <summary>Ends a login's telling; a manager that it did not name is not owned.</summary>
    public void Settle()
    {
        foreach (var id in unconfirmed)
            Of(id).Value = false;
        unconfirmed.Clear();
    }
}
