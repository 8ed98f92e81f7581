/*
 * Checks that request 7050 pays diamonds for a star level only once it is reached, and refuses
 * level 0, levels not yet reached and repeats.
 */
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

public sealed class StarRewardTests() : ServerTest(GameTest.RealTables)
{
    [Fact]
    public void A_star_pays_once_and_only_when_it_is_earned()
    {
        var client = NewPlayer();
        var before = Saved.Diamonds;
        AssertRefused(client, Refusal.NoStars, "7050", 1, 1);
        AssertRefused(client, Refusal.NotFound, "7050", 1, 0);

        client.Ask("0000", "SetStars||2");
        // Level 2 pays although level 1 was never claimed; 28752 is 0x7050 in decimal.
        Assert.Equal(["a050 28752 [2]", $"a010 0 0 zuan {before + 30}"], client.Ask("7050", 1, 2));
        AssertRefused(client, Refusal.NoStars, "7050", 1, 3);

        AssertRefused(client, Refusal.Repeated, "7050", 1, 2);
        Assert.Equal(before + 30, Saved.Diamonds);
    }
}
