/*
 * Plays the escort game through a test client: 7093 offers a level and its reward, 7098 buys a
 * finish, and 7099 settles it, with the saved account checked between requests. The order matters,
 * because a settlement must name the offered escort and level.
 */
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

public sealed class EscortGameTests() : ServerTest(GameTest.RealTables)
{
    [Fact]
    public void The_auto_finish_costs_diamonds_and_the_win_pays_once_the_money_twice_and_the_gift()
    {
        var client = NewPlayer();
        Assert.Equal(["a084 28819 3 1 500"], client.Ask("7093", 0, 3));
        AssertRefused(client, Refusal.NotAllowed, "7098", 2, 1, 1);
        var (cash, diamonds) = (Saved.Map.Cash, Saved.Diamonds);

        Assert.Equal("a088 28824 0", client.Ask("7098", 2, 3, 1)[0]);
        Assert.Equal(diamonds - 10, Saved.Diamonds);
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 1, 1);
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 3, 2);
        client.Ask("7099", 2, 3, 1);
        // The offer was 500, so a win adds 2 × 500 cash, and the 5 gift diamonds follow the 10
        // spent.
        Assert.Equal((cash + 1000, diamonds - 10 + 5), (Saved.Map.Cash, Saved.Diamonds));
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 3, 1);

        // The next escort offer is the next level, and a lost game pays its consolation without the gift.
        Assert.Equal(["a084 28819 3 2 600"], client.Ask("7093", 0, 3));
        client.Ask("7099", 1, 3, 2);
        Assert.Equal((cash + 1000 + 180, diamonds - 5), (Saved.Map.Cash, Saved.Diamonds));
    }
}
