using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How a map's cash changes into the gold of its reserve.</summary>
public static class GoldFormulas
{
    /// <summary>A map needs all its stars before its cash can be changed into gold.</summary>
    public const int StarsToExchange = MapFormulas.StarsPerMap;

    /// <summary>Cash per gold on the map; never less than 1.</summary>
    public static int Rate(GameTables tables, string mapId) => Math.Max(1, tables.Int(SheetNames.Scene, mapId, "gold_percent"));

    /// <summary>The whole gold that so much cash changes into.</summary>
    public static int GoldFor(GameTables tables, string mapId, long cash) => (int)(cash / Rate(tables, mapId));
}
