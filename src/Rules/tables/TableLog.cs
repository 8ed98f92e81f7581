namespace Bathhouse.Rules.Tables;

/// <summary>Tells whoever listens about look-ups of sheets and columns that do not exist.</summary>
public static class TableLog
{
    public static event Action<string>? Missed;

    /// <summary>A column was looked up in a row that has no id: a stand-in for a row that the caller failed to find.</summary>
    public static event Action<string>? MissedInNamelessRow;

    internal static void MissingSheet(string name) => Missed?.Invoke($"cound not found file:{name}");

    internal static void MissingColumn(string key, string id)
    {
        Missed?.Invoke($"cound not found key:{key} in id:{id}");
        if (id.Length == 0)
            MissedInNamelessRow?.Invoke(key);
    }
}
