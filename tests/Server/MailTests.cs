/*
 * Drives the mail requests through a client and checks the outcome in the saved player, with
 * rewards and lifetimes read from the real tables. Mail arises from what a player does: a new
 * account, the end of the tutorial and a star milestone. The tests then move the server's clock to
 * bring mail to its expiry. The last two tests cover the portrait and the daily share, which use
 * the same client and saved state.
 */
using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>The mail that the server sends, and the claims, reads and deletions of it over the real port.</summary>
public sealed class MailTests() : ServerTest(GameTest.RealTables)
{
    private const string Read = "7080", Claim = "7081", ClaimAll = "7083", DeleteFinished = "7084";
    private const int Welcome = 1, TutorialMail = 2;

    private static int Reward(int row) => GameTest.RealTables.Int("EmailReward", $"{row}", "zuan");

    /// <summary>
    /// Table row 901 holds the lifetime in days, and the clock is moved in seconds, hence the
    /// factor 86400.
    /// </summary>
    private static int LifeSeconds => GameTest.RealTables.Cost("901") * 86400;

    /// <summary>
    /// Looks up by the mail's id, while the constants name reward rows. The two agree here because
    /// the mails go out in the order 1, 2, 3, and Single throws if an id is missing or doubled.
    /// </summary>
    private static MailItem Mail(Player player, int id) => player.Mail.Single(letter => letter.Id == id);

    [Fact]
    public void A_new_account_gets_its_welcome_the_tutorials_end_and_each_star_milestone_send_one_mail_each_once()
    {
        Restart(Options with { Preset = AccountPreset.New });
        var client = Connect();
        var account = client.LogIn()[1 + (int)LoginField.Account];
        Assert.Equal([Welcome], Saved.Mail.Select(letter => letter.Reward));

        client.Ask("7053", 3, Player.TutorialDone);
        var pushed = client.Ask("0000", "SetStars||5");
        Assert.Contains(pushed, line => line.StartsWith("a082 {\"i\":\"2\",\"r\":\"2\"", StringComparison.Ordinal));
        // Setting the same stars again must not send the milestone's mail a second time, so the
        // list stays at three.
        client.Ask("0000", "SetStars||5");
        client.Ask("0000", "SetStars||5");
        Assert.Equal([1, 2, 3], Saved.Mail.Select(letter => letter.Reward));

        var login = Connect().LogIn(account);
        Assert.Equal(3, Saved.Mail.Count);
        Assert.Contains("\"t\":\"欢迎来到澡堂\"", login[1 + (int)LoginField.Mail], StringComparison.Ordinal);
        Assert.All(Saved.Mail, letter => Assert.True(Reward(letter.Reward) > 0));
    }

    [Fact]
    public void A_claim_pays_once_and_claim_all_pays_only_what_is_left_before_it_expires()
    {
        var client = NewPlayer();
        client.Ask("7053", 3, Player.TutorialDone);
        client.Ask("0000", "SetStars||5");
        // The answers below are checked by position. Mail can be announced in the answer to a
        // later request, so this one gives pending lines a chance to go out first.
        client.Ask("9998", 1);
        var start = Saved.Diamonds;

        var claimed = client.Ask(Claim, Welcome);
        Assert.StartsWith("a00a 0 ", claimed[0], StringComparison.Ordinal);
        Assert.StartsWith($"a080 {0x7081} ", claimed[^1], StringComparison.Ordinal);
        Assert.Equal((start + Reward(Welcome), MailItem.Claimed), (Saved.Diamonds, Mail(Saved, Welcome).State));
        AssertRefused(client, "REPEATED", Claim, Welcome);

        var all = client.Ask(ClaimAll, " ");
        // Two lines for the two mails left, 2 and 3; mail 1 was claimed by itself above.
        Assert.Equal(2, all.Count(line => line.StartsWith("a080 0 ", StringComparison.Ordinal)));
        Assert.Equal(start + Reward(1) + Reward(2) + Reward(3), Saved.Diamonds);
        var paid = Saved.Diamonds;
        client.Ask(ClaimAll, " ");
        Assert.Equal(paid, Saved.Diamonds);
        AssertRefused(client, "NOT_FOUND", Claim, 99);
    }

    [Fact]
    public void Expired_mail_is_refused_by_the_servers_clock_and_deleting_keeps_only_rewards_still_to_claim()
    {
        var client = NewPlayer();
        client.Ask(Read, Welcome);
        Assert.Equal(MailItem.Read, Mail(Saved, Welcome).State);
        // The welcome mail has been read but not claimed, so the deletion must leave it.
        client.Ask(DeleteFinished, " ");
        Assert.Single(Saved.Mail);

        // The tutorial's mail is sent 60 seconds before the welcome expires. After 120 more, the
        // welcome is 60 seconds past its life and the other is only 120 seconds old, so claiming
        // everything pays one of them.
        Pass(LifeSeconds - 60);
        client.Ask("7053", 3, Player.TutorialDone);
        client.Ask("9998", 1);
        Pass(120);
        var before = Saved.Diamonds;
        AssertRefused(client, "NOT_ALLOWED", Claim, Welcome);
        client.Ask(ClaimAll, " ");
        Assert.Equal(before + Reward(TutorialMail), Saved.Diamonds);

        // One mail is now claimed and the other expired, so neither has a reward left to keep it.
        client.Ask(DeleteFinished, " ");
        Assert.Empty(Saved.Mail);
        AssertRefused(client, "NOT_FOUND", Read, Welcome);
    }

    /// <summary>
    /// The cases 9 and 10 stand on either side of the limit: 9 is the last portrait tried that is
    /// taken, 10 the first refused.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(99, false)]
    public void The_server_takes_only_a_portrait_that_exists(int head, bool taken)
    {
        var client = NewPlayer();
        if (!taken)
        {
            AssertRefused(client, "NOT_FOUND", "700A", head);
            return;
        }

        Assert.Equal([$"a011 {0x700A} 0 0 {head}"], client.Ask("700A", head));
        Assert.Equal(head, Saved.Values[PlayerValueKey.Avatar]);
    }

    [Fact]
    public void The_days_first_share_pays_its_diamonds_and_later_ones_nothing()
    {
        var client = NewPlayer();
        var start = Saved.Diamonds;
        client.Ask("7009", " ");
        client.Ask("7009", " ");
        // The counter goes on to 2 although the diamonds were paid for the first share alone.
        Assert.Equal((start + GameTest.RealTables.Cost("1001"), 2), (Saved.Diamonds, Saved.Day[DayKey.Shares]));
    }
}
