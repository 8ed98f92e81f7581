using System.Globalization;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// What the process holds in memory, by what it maps: a library, a font, the runtime's code, or memory of its own (anonymous,
/// which holds the managed heap and the software GL's textures). Read from Linux's account of the process's mappings.
/// </summary>
internal static class ResidentMemory
{
    private const string Mappings = "/proc/self/smaps";
    private const string Anonymous = "(anonymous)";
    private const double KilobytesPerMegabyte = 1024;

    /// <summary>Megabytes resident by mapping, the largest first; empty where the system does not tell.</summary>
    public static IEnumerable<(string Mapping, double Megabytes)> ByMapping()
    {
        if (!File.Exists(Mappings))
            return [];

        var sums = new Dictionary<string, long>();
        var mapping = Anonymous;
        foreach (var line in File.ReadLines(Mappings))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-'))
                mapping = fields.Length > 5 ? Path.GetFileName(string.Join(' ', fields[5..])) : Anonymous;
            else if (fields is ["Rss:", var kilobytes, ..])
                sums[mapping] = sums.GetValueOrDefault(mapping) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
        }

        return sums.OrderByDescending(pair => pair.Value)
            .Select(pair => (pair.Key, Math.Round(pair.Value / KilobytesPerMegabyte, 1)));
    }
}
