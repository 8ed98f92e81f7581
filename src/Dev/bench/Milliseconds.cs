using System.Diagnostics;

namespace Bathhouse.Dev.Bench;

/// <summary>Times a piece of work in milliseconds of the wall clock.</summary>
internal static class Milliseconds
{
    public static double Of(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static double Round(double value) => Math.Round(value, 3);
}
