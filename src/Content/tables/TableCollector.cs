using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Content.Tables;

/// <summary>Gathers every sheet into the client's table bundle and the server's table file.</summary>
public sealed class TableCollector : IContentCollector
{
    private readonly SortedDictionary<string, SheetDraft> sheets = new(StringComparer.Ordinal);

    public SheetDraft Sheet(string name)
    {
        sheets.TryAdd(name, new SheetDraft(name));
        return sheets[name];
    }

    public GameTables Build() => new(sheets.Values.Select(sheet => sheet.Build()));

    public void Finish(ContentSet content)
    {
        // Late, because collectors that finish after this one may still add rows.
        var bytes = new Lazy<byte[]>(() => TableFile.Encode(Build()));
        content.Add($"excel/{ExcelData.AssetName}", () => new ExcelData { Bytes = bytes.Value });
        content.File(TableFile.Name, () => bytes.Value);
    }
}
