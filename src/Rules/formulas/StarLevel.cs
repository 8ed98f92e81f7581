using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>One star of a map: the prosperity that earns it, and its one-time reward.</summary>
public sealed record StarLevel(int Level, int Prosperity, StarReward Reward, int Amount)
{
    /// <summary>A map's stars from the first up, in sheet order. A map's stars have the map's id.</summary>
    public static List<StarLevel> Of(GameTables tables, string mapId) =>
    [
        .. tables.GetRowList("SceneStar", "star_id", mapId)
            .Where(row => row.Int("lv") > 0)
            .Select(row => new StarLevel(
                row.Int("lv"), row.Int("need_prosperity"), (StarReward)row.Int("reward_type"), row.Int("reward_value"))),
    ];

    /// <summary>The highest star that so much prosperity earns on the map; 0 below the first.</summary>
    public static int Earned(GameTables tables, string mapId, int prosperity) =>
        Of(tables, mapId).Where(star => star.Prosperity <= prosperity).Max(star => (int?)star.Level) ?? 0;
}
