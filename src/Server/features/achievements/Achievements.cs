using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// Each map's chain of achievement groups ("AchievementGroup", in sheet order): only the current group of the player's map
/// can be claimed, each achievement once its count reaches the target, then the group's own reward once all are claimed,
/// which makes the next group current.
/// </summary>
public sealed class Achievements : Feature
{
    private const string GroupSheet = SheetNames.AchievementGroup;
    private const string Sheet = SheetNames.Achievement;

    private enum Reward
    {
        Cash = 1,
        Diamonds = 2,

        /// <summary>A material: the pair's amount names it, and the group's "count" says how many.</summary>
        Material = 3,
    }

    [Handles]
    private Reply Claim(Player player, AchievementClaim request)
    {
        var achievement = request.Achievement;
        var map = player.Map;
        var group = CurrentGroup(player, map);
        Refusal.Unless(group is not null && Members(group).Contains(achievement), Refusal.NotAllowed);
        Refusal.Unless(!player.ClaimedAchievements.Contains(achievement), Refusal.Repeated);
        var row = Tables.GetRow(Sheet, achievement) ?? throw new Refusal(Refusal.NotFound);
        Refusal.Unless(
            map.AchievementCounts.GetValueOrDefault(row.Int("target_type")) >= row.Int("target_value"),
            Refusal.TaskNotFinished);

        player.ClaimedAchievements.Add(achievement);
        var paid = Pay(player, map, (Reward)row.Int("reward_type"), row.Int("reward_value"), count: 0);
        return Reply.Records(paid)
            .Then(new Line(SocketMessage.Net_updateAchieves, new IdListLine(player.ClaimedAchievements).Fields()));
    }

    [Handles]
    private Reply ClaimGroup(Player player, AchievementGroupClaim request)
    {
        var groupId = request.Group;
        var map = player.Map;
        var group = CurrentGroup(player, map);
        Refusal.Unless(group is not null && group.Int("id") == groupId, Refusal.NotAllowed);
        Refusal.Unless(Members(group!).All(player.ClaimedAchievements.Contains), Refusal.TaskNotFinished);

        player.FinishedAchievementGroups.Add(groupId);
        var paid = Pairs(group!.Text("reward")).SelectMany(pair => Pay(player, map, pair.Reward, pair.Amount, group.Int("count")))
            .ToList();
        return Reply.Records(paid)
            .Then(new Line(SocketMessage.Net_updateAchieveGroups, new IdListLine(player.FinishedAchievementGroups).Fields()));
    }

    /// <summary>The map's first group that is not finished; none once the whole chain is.</summary>
    private RowData? CurrentGroup(Player player, MapState map) =>
        Tables.Rows(GroupSheet).FirstOrDefault(row =>
            row.Int("scene_id") == map.Id && !player.FinishedAchievementGroups.Contains(row.Int("id")));

    private static List<int> Members(RowData group) =>
        [.. group.Text("task_list").Split('#', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>The "type_amount" pairs joined by "#"; other parts name nothing that is paid.</summary>
    private static IEnumerable<(Reward Reward, int Amount)> Pairs(string rewards) =>
        from part in rewards.Split('#')
        let pieces = part.Split('_')
        where pieces.Length == 2 && int.TryParse(pieces[0], out _) && int.TryParse(pieces[1], out _)
        select ((Reward)int.Parse(pieces[0]), int.Parse(pieces[1]));

    /// <param name="count">How many of a material; the amount of a material names which.</param>
    private static IEnumerable<Record> Pay(Player player, MapState map, Reward reward, int amount, int count)
    {
        switch (reward)
        {
            case Reward.Cash when amount > 0: return [Record.Cash(map, map.Earn(amount))];
            case Reward.Diamonds when amount > 0: return [Record.Diamonds(player, player.EarnDiamonds(amount))];
            case Reward.Material when amount > 0 && count > 0:
                map.AddStock(amount, count);
                return [Record.Stock(map, amount, count)];
            default: return [];
        }
    }
}
