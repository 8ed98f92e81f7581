namespace Bathhouse.Engine.Routines;

/// <summary>Steps that run over several frames; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame times fall a hair short of the round number that they add up to.</summary>
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private readonly SceneObject place;
    private readonly int? deactivationsAtStart;
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(SceneObject place, Behaviour? host, IEnumerator<Wait> steps, bool endsWhenInactive)
    {
        (this.place, Host) = (place, host);
        deactivationsAtStart = endsWhenInactive ? place.TimesDeactivated : null;
        stack.Push(steps);
    }

    /// <summary>Under a virtual clock, a wait for a task holds the frame up, so that real work takes no game time.</summary>
    public static bool BlockOnTasks { get; set; }

    public bool IsRunning =>
        stack.Count > 0
        && !place.IsDestroyed
        && Host is not { IsDestroyed: true }
        && (deactivationsAtStart is null || deactivationsAtStart == place.TimesDeactivated);

    internal Behaviour? Host { get; }

    public void Stop() => stack.Clear();

    /// <summary>Runs up to the next wait if the present one is over, or if there has been none yet.</summary>
    internal void Resume(bool first = false)
    {
        try
        {
            if (first || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"Routine of {place.Name}: ");
        }
    }

    private bool IsDue() => Clock.Frame > waitingSinceFrame && wait.Subject switch
    {
        Routine other => !other.IsRunning,
        Task task => task.IsCompleted || (BlockOnTasks && Task.WaitAny(task) == 0),
        Func<bool> condition => condition(),
        _ => (wait.IsRealTime ? Clock.RealTime : Clock.Time) >= dueTime - Tolerance,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.TryPop(out _);
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner && IsRunning)
            {
                stack.Push(inner);
            }
            else
            {
                wait = steps.Current;
                waitingSinceFrame = Clock.Frame;
                dueTime = (wait.IsRealTime ? Clock.RealTime : Clock.Time) + wait.Duration;
                return;
            }
        }
    }
}
