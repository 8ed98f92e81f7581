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

    private const string SpareFileName = "preferences.spare.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static Dictionary<string, string> values = [];
    private static string? folder;
    private static bool isDirty;

    /// <summary>Reads the preferences of a data folder. A damaged file is set aside and the defaults hold.</summary>
    public static void Open(string dataFolder)
    {
        Close();
        Directory.CreateDirectory(dataFolder);
        folder = dataFolder;
        values = Read(FileName);
        foreach (var (key, value) in Read(SpareFileName))
            values.TryAdd(key, value);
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

    /// <summary>Saves at once, and also in a spare file, a value that must outlive damaged or lost preferences.</summary>
    public static void SetPrecious(string key, string value)
    {
        SetString(key, value);
        Save();
        if (folder is not null && Read(SpareFileName) is var spare && spare.GetValueOrDefault(key) != value)
            Write(SpareFileName, new(spare) { [key] = value });
    }

    /// <summary>Writes pending changes now.</summary>
    public static void Save()
    {
        if (isDirty && folder is not null)
            Write(FileName, values);
        isDirty = false;
    }

    /// <summary>Saves, and lets go of the file and its values.</summary>
    internal static void Close()
    {
        Save();
        (values, folder) = ([], null);
    }

    private static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static Dictionary<string, string> Read(string fileName)
    {
        var path = $"{folder}/{fileName}";
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException()
                : [];
        }
        catch (JsonException)
        {
            File.Move(path, $"{path}.damaged", overwrite: true);
            Log.Warning($"{path} was damaged and has been set aside.");
            return [];
        }
    }

    /// <summary>Replaces the file whole, so that a crash leaves the old one or the new one. It holds the account's key.</summary>
    private static void Write(string fileName, Dictionary<string, string> content)
    {
        var path = $"{folder}/{fileName}";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            // A draft left by a crash keeps its own permissions unless it is made anew.
            File.Delete($"{path}.new");
            using (var draft = new FileStream($"{path}.new", options))
            {
                JsonSerializer.Serialize(draft, content, Format);
                draft.Flush(flushToDisk: true);
            }

            File.Move($"{path}.new", path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save {path}: {problem.Message}");
        }
    }
}
