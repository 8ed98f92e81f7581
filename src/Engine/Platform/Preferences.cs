using System.Globalization;
using System.Text.Json;

namespace Bathhouse.Engine.Platform;

/// <summary>
/// Small values kept on this machine, by key. Changes are written at the end of their frame. Until <see cref="Open"/> is
/// called they are kept in memory only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static Dictionary<string, string> values = [];
    private static string? path;
    private static bool isDirty;

    /// <summary>Reads the preferences of a data folder. A damaged file is set aside and the defaults hold.</summary>
    public static void Open(string folder)
    {
        Close();
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return;

        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = $"{path}.damaged";
            File.Move(path, aside, overwrite: true);
            Log.Warning($"The preferences were damaged and have been moved to {aside}.");
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value)
    {
        isDirty |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => isDirty |= values.Remove(key);

    public static void DeleteAll()
    {
        isDirty |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes pending changes now. The file is replaced whole, so a crash leaves the old one or the new one.</summary>
    public static void Save()
    {
        if (!isDirty || path is null)
            return;

        isDirty = false;
        try
        {
            var draft = $"{path}.new";
            WritePrivately(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the preferences to {path}: {problem.Message}");
        }
    }

    /// <summary>Saves, and lets go of the file and its values.</summary>
    internal static void Close()
    {
        Save();
        (values, path, isDirty) = ([], null, false);
    }

    private static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The preferences hold the key to the player's account.</summary>
    private static void WritePrivately(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(file, options);
        JsonSerializer.Serialize(stream, values, Format);
        stream.Flush(flushToDisk: true);
    }
}
