using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How the active card effects change a value.</summary>
public static class CardFormulas
{
    private const int ShareParam = 2;
    private const float WholeShare = 10_000;

    /// <summary>The effect types that make a cost smaller; every other type makes a gain larger.</summary>
    private static readonly int[] LoweringTypes = [2, 7, 9];

    /// <summary>The value plus every amount, times every share, and at least 0.</summary>
    /// <param name="effects">The value of each active effect, by its row of "SceneEffect".</param>
    /// <param name="types">The effect types that bear on this value.</param>
    public static float WithCards(
        this GameTables tables,
        IEnumerable<KeyValuePair<string, float>> effects,
        float value,
        string mapId,
        string areaId,
        params ReadOnlySpan<int> types)
    {
        var (added, factor) = (0f, 1f);
        foreach (var (id, strength) in effects)
        {
            if (tables.GetRow("SceneEffect", id) is not { } effect
                || !types.Contains(effect.Int("type"))
                || !tables.Reaches(effect, mapId, areaId))
                continue;

            var change = LoweringTypes.Contains(effect.Int("type")) ? -strength : strength;
            if (effect.Int("param") == ShareParam)
                factor *= 1 + change / WholeShare;
            else
                added += change;
        }

        return Math.Max(0, factor * (value + added));
    }

    private static bool Reaches(this GameTables tables, RowData effect, string mapId, string areaId)
    {
        const string AreaLimit = "area_limit_param";
        return IsEmptyOr(effect.Text("scene_limit_param"), mapId) && effect.Int("area_limit_type") switch
        {
            0 => IsEmptyOr(effect.Text(AreaLimit), areaId),
            1 => effect.List(AreaLimit).Contains(tables.GetValue(SheetNames.SceneAreaNumber, areaId, "offlineType")),
            2 => effect.List(AreaLimit).Contains(tables.GetValue(SheetNames.SceneAreaNumber, areaId, "limit_type")),
            _ => false,
        };
    }

    private static bool IsEmptyOr(string limit, string id) => limit.Length == 0 || limit == id;
}
