namespace Bathhouse.Game.Hub;

/// <summary>
/// What the HUD's buttons, taps on the map and balance changes lead to, as the hub's features ask for them when they are made.
/// </summary>
public sealed class HubRoutes
{
    private readonly Dictionary<string, List<Action>> buttons = [];
    private readonly Dictionary<TapTarget, List<Action<SceneObject>>> taps = [];
    private readonly Dictionary<string, List<Func<bool>>> values = [];

    public void AddButton(string name, Action press) => Add(buttons, name, press);

    public void AddTap(TapTarget target, Action<SceneObject> tap) => Add(taps, target, tap);

    public void AddValues(string code, Func<bool> flyIn) => Add(values, code, flyIn);

    /// <returns>Whether anything runs on this button.</returns>
    public bool Press(string name) => RunAll(buttons, name, press => press());

    /// <returns>Whether anything runs on this target.</returns>
    public bool Tap(TapTarget target, SceneObject hit) => RunAll(taps, target, tap => tap(hit));

    /// <returns>Whether a feature flew the reward of this code in.</returns>
    public bool ValuesChanged(string code)
    {
        var isFlown = false;
        foreach (var flyIn in values.GetValueOrDefault(code) ?? [])
            isFlown |= flyIn();
        return isFlown;
    }

    private static void Add<TKey, TStep>(Dictionary<TKey, List<TStep>> table, TKey key, TStep step) where TKey : notnull
    {
        if (table.TryGetValue(key, out var steps))
            steps.Add(step);
        else
            table[key] = [step];
    }

    private static bool RunAll<TKey, TStep>(Dictionary<TKey, List<TStep>> table, TKey key, Action<TStep> run)
        where TKey : notnull
    {
        if (!table.TryGetValue(key, out var steps))
            return false;

        steps.ForEach(run);
        return true;
    }
}
