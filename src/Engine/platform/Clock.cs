namespace Bathhouse.Engine.Platform;

/// <summary>Frame time, scaled and real, and the calendar.</summary>
public static class Clock
{
    /// <summary>Scaled seconds between fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A stall longer than this counts as this long in scaled time, so that nothing leaps.</summary>
    private const float LongestFrame = 1f / 3;

    /// <summary>How fast scaled time runs; 0 freezes the world and leaves the interface usable.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static double Time { get; private set; }

    /// <summary>Real seconds since start, pauses included.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The source of dates. Scripted play puts a virtual one here: never read the system's clock directly.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>Counts real time in which no frame ran, such as a pause.</summary>
    public static void Skip(double seconds) => RealTime += seconds;

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        (Scale, Delta, RealDelta) = (1, 0, 0);
        (Time, RealTime, Frame) = (0, 0, 0);
    }
}
