namespace Bathhouse.Engine.Routines;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime, object? subject) =>
        (Duration, IsRealTime, Subject) = (duration, isRealTime, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Runs other steps, from now to their end, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, false, steps);

    /// <summary>Until a running routine has ended.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task task) => new(0, false, task);

    /// <summary>Until the condition, tested once a frame from the next one on, holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
