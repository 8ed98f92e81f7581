using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

public sealed class SceneTaskTests() : ServerTest(GameTest.RealTables)
{
    private const int Parking = 101;
    private const int LockerRoom = 103;
    private const int BuildRestaurant = 1001;
    private const int RaiseBarrier = 1002;
    private const int BothLockers = 1004;

    private static int Reward(int task, string currency) => GameTest.RealTables.Int("TaskReward", $"{task}", currency);

    [Fact]
    public void A_task_pays_once_what_its_row_lists_when_the_map_shows_it_done()
    {
        var client = NewPlayer();
        AssertRefused(client, Refusal.TaskNotFinished, "7026", 0, BuildRestaurant, 1);
        client.Ask("0000", "Build||restaurant");
        var (cash, diamonds) = (Saved.Map.Cash, Saved.Diamonds);

        var reply = client.Ask("7026", 1, BuildRestaurant, 1);
        Assert.Equal(
            $"a00a 28710 0 2 300 0#{BuildRestaurant} 3 0#{Reward(BuildRestaurant, "zuan")}#{Saved.Diamonds}",
            Assert.Single(reply));
        Assert.Equal((cash, diamonds + Reward(BuildRestaurant, "zuan")), (Saved.Map.Cash, Saved.Diamonds));
        AssertRefused(client, Refusal.TaskClaimed, "7026", 2, BuildRestaurant, 1);
        Assert.Equal([BuildRestaurant], Saved.Map.ClaimedTasks);
    }

    [Fact]
    public void A_level_counts_when_it_is_reached_and_only_the_adverts_multiple_doubles_a_reward()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetCash||100000");
        var barrier = GameTest.RealTables.GetRow("SceneAreaFacility", ["regionId", $"{Parking}", "itemId", "1010101"])!.id;
        client.Ask("7022", Parking, barrier);
        AssertRefused(client, Refusal.TaskNotFinished, "7026", 0, RaiseBarrier, 1);
        client.Ask("7022", Parking, barrier);

        AssertRefused(client, Refusal.Malformed, "7026", 1, RaiseBarrier, 3);
        var cash = Saved.Map.Cash;
        client.Ask("7026", 2, RaiseBarrier, GameTest.RealTables.Int("Cost", "103", "numValue"));
        Assert.Equal(cash + 2 * Reward(RaiseBarrier, "money"), Saved.Map.Cash);
        AssertRefused(client, Refusal.TaskNotFinished, "7026", 3, 999, 1);
    }

    [Fact]
    public void A_count_of_copies_takes_only_those_that_are_bought()
    {
        var client = NewPlayer();
        var lockers = GameTest.RealTables.GetRowList("SceneAreaFacility", ["regionId", $"{LockerRoom}", "itemId", "1030101"]);
        var unbought = lockers.Single(locker => locker.Int("start_lv") == 0).id;
        AssertRefused(client, Refusal.TaskNotFinished, "7026", 0, BothLockers, 1);

        client.Ask("7022", LockerRoom, unbought);
        Assert.Single(client.Ask("7026", 1, BothLockers, 1));
    }
}
