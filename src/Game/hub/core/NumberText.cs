namespace Bathhouse.Game.Hub;

/// <summary>How the pages write amounts and times.</summary>
public static class NumberText
{
    /// <summary>"9.5" below ten, and "12,345.68" from there on.</summary>
    public static string Amount(float value) => Math.Abs(value) < 10 ? $"{value:0.#}" : $"{(double)value:0,0.##}";

    /// <summary>Cash, which counts whole units, as the counters write it: "7", "45", "10,877".</summary>
    public static string Cash(double value) => Amount(MathF.Round((float)value));

    /// <summary>"01:02:03", with as many hours as it takes.</summary>
    public static string Duration(double seconds)
    {
        var whole = Math.Max(0, (long)seconds);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
