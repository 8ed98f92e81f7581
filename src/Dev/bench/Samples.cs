namespace Bathhouse.Dev.Bench;

/// <summary>Measured values of one kind, such as the milliseconds of each frame.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public double Mean => values.Count == 0 ? 0 : values.Average();

    public double Median => Percentile(50);

    public double Max => values.Count == 0 ? 0 : values.Max();

    /// <summary>The value that this share of the samples, in percent, does not exceed.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
            return 0;

        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
