/*
 * Covers the mini games, the daily sign-in and the newcomer gift. A game runs in two steps: 7093
 * offers a level with its money, and 7099 reports a result that is paid once against that offer.
 * Hints and skips (7098) apply to an offered game. Limits per day are tested by moving the
 * server's clock, and payments by comparing saved cash or diamonds before and after.
 */
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class MiniGameTests() : ServerTest(GameTest.RealTables)
{
    [Fact]
    public void Only_the_offered_game_is_paid_and_pipe_levels_come_in_turn()
    {
        var client = NewPlayer();
        // Nothing has been offered yet, so a result has nothing to be paid against.
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 1, 1);

        Assert.Equal(["a084 28819 1 1 300"], client.Ask("7093", 0, 1));
        // The offer is game 1, level 1. A result for another level or another game is refused and
        // leaves the offer open for the right one.
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 1, 2);
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 2, 1);
        var before = Saved.Map.Cash;
        client.Ask("7099", 2, 1, 1);
        // Result 2 pays double the offered money, 2 * 300 = 600. Result 1 on the next offer of 400
        // pays 120.
        Assert.Equal(before + 600, Saved.Map.Cash);
        AssertRefused(client, Refusal.NotAllowed, "7099", 2, 1, 1);

        Assert.Equal(["a084 28819 1 2 400"], client.Ask("7093", 0, 1));
        before = Saved.Map.Cash;
        client.Ask("7099", 1, 1, 2);
        Assert.Equal(before + 120, Saved.Map.Cash);
    }

    [Fact]
    public void The_spys_levels_rise_in_turn_and_each_offer_pays_one_result_of_its_own_level()
    {
        var client = NewPlayer();
        foreach (var (level, money) in new[] { (1, 500), (2, 650), (3, 800) })
        {
            Assert.Equal([$"a084 28819 2 {level} {money}"], client.Ask("7093", 0, 2));
            AssertRefused(client, Refusal.NotAllowed, "7099", 2, 1, level);
            // Gives a level other than the offered one: 1 becomes 2, 2 becomes 3 and 3 becomes 1.
            AssertRefused(client, Refusal.NotAllowed, "7099", 2, 2, level % 3 + 1);
            var before = Saved.Map.Cash;
            client.Ask("7099", 2, 2, level);
            Assert.Equal(before + 2 * money, Saved.Map.Cash);
            AssertRefused(client, Refusal.NotAllowed, "7099", 2, 2, level);
            // The offer is used up as a whole, so the other result cannot be paid either.
            AssertRefused(client, Refusal.NotAllowed, "7099", 1, 2, level);
        }
    }

    [Fact]
    public void Hints_stop_at_five_and_a_skip_is_paid_in_diamonds_once()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetCash||10000");
        client.Ask("7093", 0, 1);
        for (var hint = 1; hint <= 5; hint++)
            Assert.Equal($"a088 28824 {hint}", client.Ask("7098", 1, 1, 1)[0]);
        AssertRefused(client, Refusal.NotAllowed, "7098", 1, 1, 1);
        // Five hints at 200 each take 1000; the refused sixth costs nothing.
        Assert.Equal(10000 - 5 * 200, Saved.Map.Cash);

        var diamonds = Saved.Diamonds;
        Assert.Equal("a088 28824 0", client.Ask("7098", 2, 1, 1)[0]);
        Assert.Equal(diamonds - 10, Saved.Diamonds);

        // Asked again, as after an answer lost on the way, the skip is granted once more for nothing.
        Assert.Equal("a088 28824 0", client.Ask("7098", 2, 1, 1)[0]);
        Assert.Equal(diamonds - 10, Saved.Diamonds);
    }

    [Fact]
    public void The_days_games_stop_at_the_maps_limit()
    {
        var client = NewPlayer();
        for (var game = 0; game < 5; game++)
        {
            client.Ask("7093", 0, 1);
            client.Ask("7099", 1, 1, game + 1);
        }

        Assert.Equal(5, Saved.Day[DayKey.FirstMiniGames]);
        // The limit already stops the sixth offer, before any result is sent. A day later offers
        // come again.
        AssertRefused(client, Refusal.NotAllowed, "7093", 0, 1);
        Pass(DayState.Seconds);
        Assert.Contains(client.Ask("7093", 0, 1), line => line.StartsWith("a084", StringComparison.Ordinal));
    }

    [Fact]
    public void The_sign_in_pays_one_day_a_day_for_seven_days()
    {
        var client = NewPlayer();
        var cash = Saved.Map.Cash;
        Assert.Equal("a08e 0 0", client.Ask("709d", 1)[^1]);
        Assert.Equal(cash + 2000, Saved.Map.Cash);
        AssertRefused(client, Refusal.Repeated, "709d", 1);

        Pass(DayState.Seconds);
        var diamonds = Saved.Diamonds;
        // The argument is not the number of the day: days three to seven send 1 and still count.
        client.Ask("709d", 2);
        Assert.Equal(diamonds + 20, Saved.Diamonds);
        for (var day = 3; day <= 7; day++)
        {
            Pass(DayState.Seconds);
            client.Ask("709d", 1);
        }

        Pass(DayState.Seconds);
        // An eighth day is refused with the same word as a second sign-in on one day, and the
        // count stays at 7.
        AssertRefused(client, Refusal.Repeated, "709d", 1);
        Assert.Equal(7, Saved.Values[PlayerValueKey.SignInDays]);
    }

    [Fact]
    public void The_newcomer_gift_is_taken_once_and_not_after_its_time()
    {
        var client = NewPlayer();
        // Read before the first request for the gift, so its time runs from the account's start
        // and not from the first look.
        var start = Saved.Values[PlayerValueKey.NewcomerOfferStart];
        Assert.Equal([$"a089 28826 3000 {start} 30"], client.Ask("709a", 1));
        var diamonds = Saved.Diamonds;
        Assert.Contains("a08a 0", client.Ask("709a", 2));
        Assert.Equal(diamonds + 30, Saved.Diamonds);
        AssertRefused(client, Refusal.Repeated, "709a", 2);

        var late = NewPlayer();
        // 259200 seconds are three days of 86400. The player is created before the wait, as a
        // later one would have a fresh term.
        Pass(259200);
        AssertRefused(late, Refusal.NotAllowed, "709a", 2);
    }
}
