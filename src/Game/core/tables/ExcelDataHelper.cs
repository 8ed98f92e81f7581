namespace Manager;

/// <summary>
/// The client's way into the tables. A missing sheet, row or column gives null or the empty text, never an error.
/// </summary>
public sealed class ExcelDataHelper : Singleton<ExcelDataHelper>
{
    private static readonly GameTables NoTables = new();

    private GameTables? loaded;

    static ExcelDataHelper() => TableLog.Missed += Log.Info;

    public ExcelDataHelper() => LoadExcelAsset();

    private ExcelDataHelper(GameTables tables) => loaded = tables;

    /// <summary>The loaded sheets, for the rules that are shared with the server.</summary>
    public GameTables Tables => loaded ?? NoTables;

    private static string AssetPath => GameConfigs.GetExcelPath(ExcelData.AssetName);

    /// <summary>Serves these tables in place of the asset's.</summary>
    public static void Use(GameTables tables) => Instance = new ExcelDataHelper(tables);

    public void LoadExcelAsset() => loaded = AssetManager.Instance.LoadAsset<ExcelData>(AssetPath)?.Tables;

    /// <summary>Rows that were fetched before keep their old values.</summary>
    public void ReloadAsset()
    {
        AssetManager.Instance.UnloadBundle(AssetPath);
        LoadExcelAsset();
    }

    public TableData? GetTable(string sheet)
    {
        if (loaded is null)
            Log.Error($"table is null  ==== fileName = {sheet}");
        return loaded?.GetTable(sheet);
    }

    /// <inheritdoc cref="GameTables.Rows"/>
    public IReadOnlyList<RowData> Rows(string sheet) => GetTable(sheet)?.rowList ?? [];

    public RowData? GetRow(string sheet, string? id) => Tables.GetRow(sheet, id);

    public RowData? GetRow(string sheet, int id) => Tables.GetRow(sheet, id);

    public RowData? GetRow(TableData? table, string? id) => table?.GetRow(id);

    /// <inheritdoc cref="TableData.GetRow(string, string?)"/>
    public RowData? GetRow(string sheet, string key, string? value)
    {
        var table = GetTable(sheet);
        return table?.GetRow(key, value);
    }

    /// <inheritdoc cref="TableData.GetRow(ReadOnlySpan{string?})"/>
    public RowData? GetRow(string sheet, string?[] pairs) => GetTable(sheet)?.GetRow(pairs);

    public List<RowData> GetRowList(string sheet, string key, string? value) => GetRowList(sheet, [key, value]);

    /// <inheritdoc cref="TableData.GetRowList"/>
    public List<RowData> GetRowList(string sheet, string?[] pairs) => GetTable(sheet)?.GetRowList(pairs) ?? [];

    public string GetValue(RowData? row, string key) => row?.Text(key) ?? "";

    public string GetValue(string sheet, string? id, string key) => GetValue(GetTable(sheet), id, key);

    public string GetValue(TableData? table, string? id, string key) => GetValue(table?.GetRow(id), key);

    /// <summary>The cell "value" of the first row that matches.</summary>
    public string GetValueWithKeyValue(string sheet, string key, string value)
    {
        var row = GetRow(sheet, key, value);
        if (row is null)
            Log.Info($"cound not found key:{key} value:{value} in:{sheet}");
        return GetValue(row, "value");
    }
}
