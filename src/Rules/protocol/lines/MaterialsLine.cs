using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Protocol;

/// <summary>Stock of one map without a popup (a02e): a count, then material, gain and stock that many times.</summary>
public sealed record MaterialsLine(int MapId, IReadOnlyList<MaterialChange> Changes)
{
    private const int LeastFields = 2;
    private const int PartsOfChange = 3;

    public string[] Fields() =>
    [
        LineText.Of(MapId), LineText.Of(Changes.Count),
        .. Changes.SelectMany(change =>
            new[] { LineText.Of(change.Material), LineText.Of(change.Gained), LineText.Of(change.Stock) }),
    ];

    /// <returns>Null for a line that is too short; a change that is cut short is left out.</returns>
    public static MaterialsLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        if (!fields.Has(LeastFields))
            return null;

        var changes = fields.From(LeastFields).Chunk(PartsOfChange).Take(fields.Int(1))
            .Where(triple => triple.Length == PartsOfChange)
            .Select(triple => new MaterialChange(Cells.Int(triple[0]), Cells.Int(triple[1]), Cells.Int(triple[2])));
        return new(fields.Int(0), [.. changes]);
    }
}

/// <summary>A material's gain, and the stock that it makes.</summary>
public readonly record struct MaterialChange(int Material, int Gained, int Stock);
