/*
 * Start and Delay run a routine at once up to its first wait, and Advance resumes the listed ones
 * until they end and are dropped.
 */
namespace Bathhouse.Engine.Routines;

/// <summary>Advances the running routines once a frame, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static Routine Start(Behaviour host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host.Owner, host, steps, endsWhenInactive: true);
        if (host.Owner.IsActive)
            return Begin(routine);

        Log.Warning($"{host} is inactive and cannot start a routine.");
        // Never listed, so the caller gets a routine whose IsRunning is false, not null.
        routine.Stop();
        return routine;
    }

    public static Routine Delay(SceneObject place, Behaviour? host, float seconds, Action callback)
    {
        return Begin(new Routine(place, host, Steps(), endsWhenInactive: false));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    public static void StopAll(Behaviour host)
    {
        foreach (var routine in Routines)
        {
            if (ReferenceEquals(routine.Host, host))
                routine.Stop();
        }
    }

    public static void Advance()
    {
        // By index, since a resumed routine may start others, which append to the list; these are
        // reached in this pass but not yet due.
        for (var i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].IsRunning)
                Routines[i].Resume();
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Routines.Clear();

    private static Routine Begin(Routine routine)
    {
        // Listed before its first steps run, so that a StopAll from within them finds it.
        Routines.Add(routine);
        routine.Resume(first: true);
        return routine;
    }
}
