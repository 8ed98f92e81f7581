/*
 * Simulates a player who follows the task line, using table rows and no running game. Two local
 * collections carry the progress: the level of each facility, where 0 means unbuilt, and the set
 * of areas built so far. Each task is first checked against that progress and then applied to it,
 * so the order of the rows matters and a failure names the state left by the tasks before it.
 * Stars are worked out afresh from both collections whenever they are needed.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Content;

/// <summary>Plays each map's task line from the tables alone, doing each task in turn and nothing else.</summary>
public sealed class TaskLineTests
{
    private static GameTables Tables => GameTest.RealTables;

    public static TheoryData<string> MapIds => [.. MapSource.Plans.Select(map => map.Key)];

    [Theory]
    [MemberData(nameof(MapIds))]
    public void Doing_the_tasks_in_order_builds_each_area_once_its_stars_allow_and_earns_five_stars(string map)
    {
        // This holds the facilities of more than the map under test; the filters on built areas
        // keep the others out of the counts.
        var facilities = Tables.GetTable("SceneAreaFacility")!.rowList.ToDictionary(row => row.id, row => row.Int("start_lv"));
        var built = Tables.GetRowList("SceneArea", "scene_id", map)
            .Where(area => Tables.Int("SceneAreaNumber", area.id, "open_type") == 0)
            .Select(area => area.id).ToHashSet();
        var tasks = Tables.GetRowList("SceneTask", "scene_id", map);

        // Keeps a map with a missing or nearly empty task line from passing.
        Assert.True(tasks.Count > 50);
        foreach (var task in tasks)
        {
            var condition = Tables.GetRow("SceneTargetCondition", task.Text("target"))!;
            var (kind, watched, target) = (condition.Int("target"), condition.Text("target_param"), task.Int("target_count"));
            // Copies in unbuilt areas don't count. The highest level comes first, so the cases
            // below use facilities that are already built before they touch unbuilt ones.
            var copies = Copies(watched)
                .Where(row => built.Contains(row.Text("regionId")))
                .OrderByDescending(row => facilities[row.id])
                .ToList();
            switch (kind)
            {
                // Kind 3 builds an area. The stars are checked before the area is added, because
                // its own facilities must not help to unlock it.
                case 3:
                    Assert.True(
                        Stars(map, facilities, built) >= Tables.Int("SceneAreaNumber", watched, "limit_star"), $"task {task.id}");
                    built.Add(watched);
                    break;
                // Kind 2 asks for a number of copies. With a target of 3 and levels 2, 1, 0, 0,
                // the first three are taken and only the third changes, to level 1.
                case 2:
                    Assert.True(copies.Count >= target, $"task {task.id}");
                    copies.Take(target).Where(row => facilities[row.id] == 0).ToList().ForEach(row => facilities[row.id] = 1);
                    break;
                default:
                    Assert.Equal(1, kind);
                    Assert.InRange(target, 1, Tables.GetRowList("SceneAreaItemLvNum", "group", $"{Group(watched)}").Count);
                    // The most advanced copy is raised to the target. Max keeps a copy that is
                    // already higher from being lowered.
                    facilities[copies[0].id] = Math.Max(facilities[copies[0].id], target);
                    break;
            }

            Assert.NotEmpty(Tables.GetValue("SceneTaskFacade", task.id, "desc_Chinese"));
            Assert.True(
                Tables.GetRow("TaskReward", task.Text("reward")) is { } reward && reward.Int("zuan") + reward.Int("money") > 0);
        }

        Assert.Equal(5, Stars(map, facilities, built));
    }

    private static IEnumerable<RowData> Copies(string itemId) => Tables.GetRowList("SceneAreaFacility", "itemId", itemId);

    /// <summary>The chain of levels that an item starts.</summary>
    private static int Group(string itemId) => Tables.Int("SceneAreaItemLvModel", itemId, "list_id");

    private static int Stars(string map, Dictionary<string, int> facilities, HashSet<string> built)
    {
        // The items of a chain have consecutive ids, so the row for a level is itemId - 1 + level:
        // item 101 at level 3 reads row 103. Level 0 is skipped, as it would read the row before
        // the chain.
        var prosperity = facilities
            .Where(held => held.Value > 0 && built.Contains(Tables.GetValue("SceneAreaFacility", held.Key, "regionId")))
            .Sum(held => Tables.Int(
                "SceneAreaItemLvNum",
                $"{Tables.Int("SceneAreaFacility", held.Key, "itemId") - 1 + held.Value}",
                "prosperity_total"));
        return StarLevel.Of(Tables, map).Count(star => star.Level > 0 && star.Prosperity <= prosperity);
    }
}
