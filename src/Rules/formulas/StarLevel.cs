using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>One star of a map: the prosperity that earns it, and its one-time reward.</summary>
public sealed record StarLevel(int Level, int Prosperity, StarReward Reward, int Amount)
{
    /// <summary>A map's stars from the first up, in sheet order.</summary>
    public static List<StarLevel> Of(GameTables tables, string mapId) =>
    [
        .. tables.GetRowList("SceneStar", "star_id", tables.GetValue("Scene", mapId, "star_id"))
            .Where(row => row.Int("lv") > 0)
            .Select(row => new StarLevel(
                row.Int("lv"), row.Int("need_prosperity"), (StarReward)row.Int("reward_type"), row.Int("reward_value"))),
    ];
}
