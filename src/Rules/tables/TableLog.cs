namespace Bathhouse.Rules.Tables;

/// <summary>Tells whoever listens about look-ups of sheets and columns that do not exist.</summary>
public static class TableLog
{
    public static event Action<string>? Missed;

    internal static void MissingSheet(string name) => Missed?.Invoke($"cound not found file:{name}");

    internal static void MissingColumn(string key, string id) => Missed?.Invoke($"cound not found key:{key} in id:{id}");
}
