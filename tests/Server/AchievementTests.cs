/*
 * Takes the expected groups, targets and rewards from the same tables the server runs on, so the
 * expectations follow the data. Groups and Members read the rows, Fill meets one target, and the
 * tests compare the server's answers and the save with them. Claims build on each other: the
 * members come first, then their group, and then the next group opens.
 */
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

/// <summary>Each map's achievement groups over the real port: only the current group is claimed, each reward once.</summary>
public sealed class AchievementTests() : ServerTest(GameTest.RealTables)
{
    private const string ClaimOne = "7055", ClaimGroup = "7054";

    private static List<RowData> Groups(int map) =>
        [.. GameTest.RealTables.Rows("AchievementGroup").Where(row => row.Int("scene_id") == map)];

    /// <summary>
    /// Keeps the order of task_list, which the later comparison with the saved list of claims
    /// relies on.
    /// </summary>
    private static List<RowData> Members(RowData group) =>
        [.. group.Text("task_list").Split('#').Select(id => GameTest.RealTables.GetRow("Achievement", id)!)];

    /// <summary>
    /// One command carries the whole target value, so a single call meets the target.
    /// </summary>
    private static void Fill(RawClient client, RowData achievement) =>
        client.Ask("0000", $"Tally||{achievement.Int("target_type")}||{achievement.Int("target_value")}");

    [Fact]
    public void Every_house_has_about_eight_groups_of_four_achievements_with_targets_that_only_rise()
    {
        foreach (var map in GameTest.RealTables.Rows("AchievementGroup").Select(row => row.Int("scene_id")).Distinct())
        {
            var groups = Groups(map);
            Assert.InRange(groups.Count, 6, 10);
            Assert.All(groups, group => Assert.Equal(4, Members(group).Count));
            // The last group is compared with the first in the target types they share.
            // ToDictionary throws on a repeated key, so two members of the first group with the
            // same type would fail the test too.
            var firstCounts = Members(groups[0]).ToDictionary(row => row.Int("target_type"), row => row.Int("target_value"));
            Assert.All(Members(groups[^1]).Where(row => firstCounts.ContainsKey(row.Int("target_type"))),
                row => Assert.True(row.Int("target_value") >= firstCounts[row.Int("target_type")]));
        }
    }

    [Fact]
    public void A_group_is_claimed_after_its_achievements_each_once_and_then_the_next_is_current()
    {
        var client = Connect();
        var account = client.LogIn()[1 + (int)LoginField.Account];
        var (first, second) = (Groups(Saved.MapId)[0], Groups(Saved.MapId)[1]);
        var (achievement, later) = (Members(first)[0], Members(second)[0]);
        // With nothing tallied, the current group is refused as unfinished and the next one as not
        // allowed, so the word tells which rule stopped the claim.
        AssertRefused(client, Refusal.TaskNotFinished, ClaimOne, achievement.id);
        AssertRefused(client, Refusal.NotAllowed, ClaimOne, later.id);
        AssertRefused(client, Refusal.TaskNotFinished, ClaimGroup, first.id);
        AssertRefused(client, Refusal.NotAllowed, ClaimGroup, second.id);

        // Both balances are read before the first claim, because the sums below include the
        // members' rewards as well as the group's.
        var diamonds = Saved.Diamonds;
        var cash = Saved.Map.Cash;
        foreach (var member in Members(first))
        {
            Fill(client, member);
            var paid = client.Ask(ClaimOne, member.id);
            Assert.StartsWith($"a00a {0x7055} ", paid[0], StringComparison.Ordinal);
            Assert.StartsWith("a055 0 [", paid[^1], StringComparison.Ordinal);
            AssertRefused(client, Refusal.Repeated, ClaimOne, member.id);
        }

        Assert.Equal(Members(first).Select(row => int.Parse(row.id)), Saved.ClaimedAchievements);
        var group = client.Ask(ClaimGroup, first.id);
        Assert.StartsWith($"a00a {0x7054} ", group[0], StringComparison.Ordinal);
        Assert.Equal($"a054 0 [{first.id}]", group[^1]);
        // A claimed group is no longer current, hence NotAllowed here, where a single achievement
        // claimed twice gives Repeated.
        AssertRefused(client, Refusal.NotAllowed, ClaimGroup, first.id);

        // Members keep reward type and value in two columns, while the group packs them in pairs
        // such as 1_300 joined by #.
        var rewards = Members(first).Select(row => (Type: row.Int("reward_type"), Value: row.Int("reward_value")))
            .Concat(first.Text("reward").Split('#')
                .Select(pair => (Type: int.Parse(pair.Split('_')[0]), Value: int.Parse(pair.Split('_')[1]))))
            .ToList();
        Assert.Equal(diamonds + rewards.Where(r => r.Type == 2).Sum(r => r.Value), Saved.Diamonds);
        Assert.Equal(cash + rewards.Where(r => r.Type == 1).Sum(r => r.Value), Saved.Map.Cash);

        // This achievement was refused at the start; claiming the first group is what opened it.
        Fill(client, later);
        Assert.StartsWith($"a00a {0x7055} ", client.Ask(ClaimOne, later.id)[0], StringComparison.Ordinal);
        var login = Connect().LogIn(account);
        Assert.Contains($"\"G\":[{first.id}]", login[1 + (int)LoginField.Achievements], StringComparison.Ordinal);
    }
}
