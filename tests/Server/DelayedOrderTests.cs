/*
 * Follows a customer who places an order, waits for a chosen reward and pays it out when its time
 * is up. Request 7076 with 0 asks how things stand and with 1 collects, while 7077 picks the
 * reward. The a075 line gives the order's id and its step: 2 for a new arrival, 0 while waiting, 1
 * when ready and 3 when nobody is there.
 */
using Bathhouse.Server;

namespace Bathhouse.Tests.Server;

public sealed class DelayedOrderTests() : ServerTest(GameTest.RealTables)
{
    [Fact]
    public void A_customer_comes_is_heard_and_pays_the_chosen_reward_once_it_is_ready()
    {
        // A fresh account without this preset is still in the tutorial, when no customer comes.
        Restart(Options with { Preset = AccountPreset.Open });
        var client = NewPlayer();
        var arrival = client.Ask("7076", 0, 0)[0].Split(' ');
        Assert.Equal(("a075", "2"), (arrival[0], arrival[3]));
        var id = int.Parse(arrival[2]);
        var rewards = GameTest.RealTables.GetRow("DelayOrder", id)!.Ints("rewardids");
        // Asking again must not draw another customer: the one who came stays until he is served.
        Assert.Equal(arrival, client.Ask("7076", 0, 0)[0].Split(' '));

        AssertRefused(client, "NOT_FOUND", "7077", id + 1, rewards[0]);
        AssertRefused(client, "NOT_FOUND", "7077", id, 99);
        // Orders and rewards come from the real tables, so time and payment are read from the row
        // of the last reward offered.
        var reward = GameTest.RealTables.GetRow("DelayOrderReward", rewards[^1])!;
        var (seconds, cash, diamonds) = (reward.Int("seconds"), reward.Int("cash"), reward.Int("zuan"));
        Assert.Equal($"a075 28791 {id} 0 {seconds} {cash} {diamonds}", client.Ask("7077", id, rewards[^1])[0]);
        // A reward can be chosen once; after that the order no longer waits for a choice.
        AssertRefused(client, "NOT_FOUND", "7077", id, rewards[^1]);
        AssertRefused(client, "NOT_READY", "7076", 1, id);

        Pass(seconds);
        Assert.Equal($"a075 28790 {id} 1 0 {cash} {diamonds}", Step(client.Ask("7076", 0, 0)));
        // Read after the status request, which already settles the income of the time that passed.
        // What is added next is the reward alone.
        var (before, gems) = (Saved.Map.Cash, Saved.Diamonds);
        var paid = client.Ask("7076", 1, id);
        Assert.Equal($"a075 0 0 3 0 0 0", paid[^1]);
        Assert.Equal((before + cash, gems + diamonds), (Saved.Map.Cash, Saved.Diamonds));
        AssertRefused(client, "NOT_FOUND", "7076", 1, id);
        Assert.Equal("a075 28790 0 3 0 0 0", Step(client.Ask("7076", 0, 0)));
    }

    [Fact]
    public void Nobody_comes_during_the_tutorial()
    {
        var client = NewPlayer();
        Assert.Equal("a075 28790 0 3 0 0 0", Step(client.Ask("7076", 0, 0)));
    }

    /// <summary>The step line of an answer; time that passed may bring other lines first.</summary>
    private static string Step(string[] answer) => answer.Single(line => line.StartsWith("a075", StringComparison.Ordinal));
}
