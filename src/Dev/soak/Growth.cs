namespace Bathhouse.Dev.Soak;

/// <summary>
/// Reads, once a game day, how many scene objects are alive and how large the managed heap is after a full collection, to
/// show whether they level off.
/// </summary>
internal sealed class Growth
{
    private const double BytesPerMegabyte = 1 << 20;

    public List<int> ObjectsByDay { get; } = [];

    public List<double> HeapMbByDay { get; } = [];

    /// <summary>Objects gained a day over the second half of the run; about 0 once they level off.</summary>
    public double ObjectsPerDayLate => Slope(ObjectsByDay.Select(count => (double)count).ToList());

    /// <summary>Megabytes of heap gained a day over the second half of the run.</summary>
    public double HeapMbPerDayLate => Slope(HeapMbByDay);

    public void Read()
    {
        ObjectsByDay.Add(Scene.Roots.Sum(root => root.Subtree().Count));
        HeapMbByDay.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, 1));
    }

    /// <summary>The least-squares slope of the later half of the readings.</summary>
    private static double Slope(List<double> readings)
    {
        var late = readings.Skip(readings.Count / 2).ToList();
        if (late.Count < 2)
            return 0;

        var meanDay = (late.Count - 1) / 2.0;
        var mean = late.Average();
        var slope = late.Select((value, day) => (day - meanDay) * (value - mean)).Sum()
            / late.Select((_, day) => (day - meanDay) * (day - meanDay)).Sum();
        return Math.Round(slope, 2);
    }
}
