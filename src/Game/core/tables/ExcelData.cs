namespace Bathhouse.Game.Core;

/// <summary>The asset that holds every sheet.</summary>
public sealed class ExcelData : Asset
{
    public const string AssetName = "ExcelAsset";

    private GameTables? tables;

    /// <summary>The sheets in the form of a <see cref="TableFile"/>.</summary>
    public byte[] Bytes { get; init; } = [];

    public GameTables Tables => tables ??= Bytes.Length > 0 ? TableFile.Decode(Bytes) : new GameTables();

    public IReadOnlyList<TableData> DataArray => Tables.Sheets;
}
