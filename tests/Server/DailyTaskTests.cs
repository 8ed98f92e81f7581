/*
 * Plays through a day's tasks against the server with the real game tables, so targets, points and
 * prizes are looked up and not written down. The server keeps a tally per kind of action; a task
 * can be claimed when its tally reaches the target, and claimed tasks add up to the points that
 * open the chest. Tests reach a target by reporting a video or through Fill, which raises the
 * tally by cheat. Each payment is checked as a difference in the saved diamonds.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>
/// The day's tasks and their chest over the real port: counted by the server, paid once, started afresh at midnight.
/// </summary>
public sealed class DailyTaskTests() : ServerTest(GameTest.RealTables)
{
    /// <summary>
    /// The codes are hexadecimal text here, while answers repeat them in decimal, which is why the
    /// assertions write 0x7030 and 0x7031.
    /// </summary>
    private const string ClaimTask = "7030", OpenChest = "7031";
    private const int VideoTask = 6;

    private static List<RowData> Tasks => [.. GameTest.RealTables.Rows("DailyTask")];

    /// <summary>
    /// Follows two tables: the chest's row names a reward, and that reward's row holds the
    /// diamonds.
    /// </summary>
    private static int ChestDiamonds(int row) =>
        GameTest.RealTables.Int("TaskReward", GameTest.RealTables.GetValue("DailyTaskPoint", $"{row}", "reward_id"), "zuan");

    /// <summary>Brings a task's counter to its target with the counting cheat.</summary>
    private static void Fill(RawClient client, RowData task) =>
        client.Ask("0000", $"Tally||{task.Int("target_param") - Tallies.FirstDayKey + 1}||{task.Int("target_num")}");

    [Fact]
    public void A_watched_video_counts_and_each_task_pays_once_only_at_its_target()
    {
        var client = NewPlayer();
        // An existing task below its target and an unknown task id get different refusals.
        AssertRefused(client, Refusal.TaskNotFinished, ClaimTask, 0, VideoTask);
        AssertRefused(client, Refusal.NotFound, ClaimTask, 0, 99);

        Assert.Contains(
            client.Ask("7052", 0, 8),
            line => line.StartsWith("a00a 0 ") && line.Contains($" 6 {Tallies.KeyOf(Tally.VideosWatched)}#0#1"));
        // The same video also counts for the map's achievements, apart from the day's tally.
        Assert.Equal(1, Saved.Map.AchievementCounts[(int)Tally.VideosWatched]);

        var diamonds = Saved.Diamonds;
        var claimed = Assert.Single(client.Ask(ClaimTask, 1, VideoTask));
        Assert.StartsWith($"a00a {0x7030} ", claimed, StringComparison.Ordinal);
        Assert.Contains($"301 {VideoTask}", claimed, StringComparison.Ordinal);
        Assert.Equal(diamonds + 5, Saved.Diamonds);
        AssertRefused(client, Refusal.Repeated, ClaimTask, 2, VideoTask);
        Assert.Equal([VideoTask], Saved.Day.ClaimedTasks);
    }

    /// <summary>
    /// Rewards whose video the client reports with the claim alone: the preset the account needs, and the claim.
    /// </summary>
    public static TheoryData<AccountPreset, string> VideoClaims => new()
    {
        { AccountPreset.Open, "doubled sign-in" },
        { AccountPreset.New, "newcomer gift" },
        { AccountPreset.Full, "doubled task" },
    };

    [Theory]
    [MemberData(nameof(VideoClaims))]
    public void A_reward_claimed_by_video_alone_counts_as_a_watched_video(AccountPreset preset, string claim)
    {
        // The preset shapes new accounts, so the server has to restart with it before the player
        // is made.
        Restart(Options with { Preset = preset });
        var client = NewPlayer();
        // The last arm serves the doubled task. It takes the first task still unclaimed in the
        // saved state and reads the multiple from the tables, so it needs the player to exist
        // already.
        object[] fields = claim switch
        {
            "doubled sign-in" => ["709d", 2],
            "newcomer gift" => ["709a", 2],
            _ => ["7026", 0, RewardLimitTests.UnclaimedTasks(Saved).First(), TaskFormulas.AdMultiple(GameTest.RealTables)],
        };

        var answer = client.Ask(fields);
        Assert.DoesNotContain(answer, line => line.StartsWith("a000 "));
        Assert.Contains(answer, line => line.Contains($" 6 {Tallies.KeyOf(Tally.VideosWatched)}#0#1"));
        Assert.Equal(1, Saved.Day[Tallies.KeyOf(Tally.VideosWatched)]);
    }

    [Fact]
    public void The_chest_opens_once_at_its_points_for_the_first_manager_lacking_and_midnight_starts_the_day_afresh()
    {
        var client = NewPlayer();
        var points = GameTest.RealTables.Cost("1002");
        // Guards the loop below: if all tasks together gave fewer points than the chest needs, it
        // would end without opening it.
        Assert.InRange(points, 1, Tasks.Sum(task => task.Int("point")));
        Assert.InRange(Tasks.Count, 6, 8);
        // With manager 1 owned, the first one lacking is manager 2, so the prize expected below is
        // that of chest row 2.
        client.Ask("0000", "OwnManager||1");

        var claimed = 0;
        // TakeWhile is lazy and reads claimed afresh before each task, so the loop stops as soon
        // as the points suffice. With a goal of 100 and tasks of 40 points, it would run at 0, 40
        // and 80 and stop at 120. Turning the query into a list first would take all the tasks.
        foreach (var task in Tasks.TakeWhile(_ => claimed < points))
        {
            AssertRefused(client, Refusal.NotAllowed, OpenChest, 0);
            Fill(client, task);
            client.Ask(ClaimTask, 1, task.id);
            claimed += task.Int("point");
        }

        // Read after the task claims, which pay diamonds of their own, so the difference below is
        // the chest's alone.
        var diamonds = Saved.Diamonds;
        var chest = client.Ask(OpenChest, 3);
        Assert.StartsWith($"a00a {0x7031} ", chest[0], StringComparison.Ordinal);
        Assert.StartsWith("a014 0 ", chest[1], StringComparison.Ordinal);
        Assert.True(Saved.Day.ChestTaken);
        Assert.Equal(diamonds + ChestDiamonds(2), Saved.Diamonds);
        AssertRefused(client, Refusal.Repeated, OpenChest, 4);

        // A whole day crosses midnight whatever the hour. The next request then finds the tallies
        // at zero, no task claimed and the chest closed again.
        Pass(DayState.Seconds);
        var day = client.Ask("9998", 1);
        Assert.Contains(day, line => line.StartsWith("a014 0 ") && line.Contains("\"f\":[]"));
        Assert.False(Saved.Day.ChestTaken);
        Assert.Equal(0, Saved.Day[Tasks[0].Int("target_param")]);
        AssertRefused(client, Refusal.TaskNotFinished, ClaimTask, 5, Tasks[0].id);
        AssertRefused(client, Refusal.NotAllowed, OpenChest, 6);
    }
}
