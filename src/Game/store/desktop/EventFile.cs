using System.Text.Encodings.Web;
using System.Text.Json;

namespace Bathhouse.Game.Store;

/// <summary>
/// Where the desktop's services keep what a phone would send away: one JSON object a line, in two files of limited size.
/// </summary>
public static class EventFile
{
    public const string FileName = "events.log";
    public const string OlderFileName = "events.old.log";
    public const int MostBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Set by the host. While it is null, nothing is kept.</summary>
    public static string? Folder { get; set; }

    /// <summary>Hears each line once it is kept, as a phone's service would see it leave; for tests.</summary>
    internal static Action<string>? Kept { get; set; }

    internal static void Write(string service, string name, params ReadOnlySpan<(string Key, object? Value)> properties) =>
        Append([Line(service, name, properties)]);

    internal static string Line(string service, string name, ReadOnlySpan<(string Key, object? Value)> properties)
    {
        var line = new OrderedDictionary<string, object?> { ["time"] = Clock.UtcNow, ["service"] = service, ["event"] = name };
        foreach (var (key, value) in properties)
            line[key] = value;
        return JsonSerializer.Serialize(line, Format);
    }

    internal static void Append(IEnumerable<string> lines)
    {
        if (Folder is null)
            return;

        try
        {
            var file = new FileInfo(Path.Combine(Folder, FileName));
            if (file.Exists && file.Length >= MostBytes)
                File.Move(file.FullName, Path.Combine(Folder, OlderFileName), overwrite: true);
            var kept = lines.ToList();
            File.AppendAllLines(file.FullName, kept);
            kept.ForEach(line => Kept?.Invoke(line));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Events are no longer kept: {problem.Message}");
            Folder = null;
        }
    }
}
