/*
 * Checks how a mail's reward row becomes a list of entries, and how the lists of several mails are
 * added up for the claim-all popup. Both tests read the rows that the constructor supplies.
 */
using System.Text.Json.Nodes;
using Bathhouse.Game.Core;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;

namespace Bathhouse.Tests.Game.Hub;

/// <summary>What an opened mail and the claim-all popup list of a mail's reward.</summary>
public sealed class MailRewardEntryTests : GameTest
{
    /// <summary>
    /// In row 1 the card list ends in a 9 without a count, which is dropped. Zero amounts, an empty
    /// card list and box kinds 0 and 4 give no entry, nor does reward 9, which has no row.
    /// </summary>
    public MailRewardEntryTests() => Sheet(
        "EmailReward",
        "id,zuan,gold,card,box",
        "1,10,7,5#2#7#1#9,1",
        "2,0,0,5#3,3",
        "3,5,0,,0",
        "4,0,0,,4");

    [Theory]
    [InlineData("1", "zuan:0:10 gold:0:7 card:5:2 card:7:1 box:1:1")]
    [InlineData("2", "card:5:3 box:3:1")]
    [InlineData("3", "zuan:0:5")]
    [InlineData("4", "")]
    [InlineData("9", "")]
    public void An_opened_mail_lists_diamonds_gold_each_card_pair_and_a_box_of_a_known_kind(string reward, string listed) =>
        Assert.Equal(
            listed, string.Join(' ', UIMailContent.Entries(reward).Select(entry => $"{entry.Kind}:{entry.Id}:{entry.Amount}")));

    [Fact]
    public void Claiming_all_adds_up_the_amounts_and_each_cards_counts_in_the_order_it_first_appears()
    {
        var mails = new[] { "1", "2", "3" }.Select(reward => new MailData().SetData(
            new JsonObject { ["i"] = reward, ["r"] = reward, ["t"] = "", ["c"] = "", ["s"] = 1, ["n"] = 0 }));

        var awards = UIMailContent.Awards(mails)
            .Select(award => $"{AwardEntry.Kind(award)}:{AwardEntry.Id(award)}:{AwardEntry.Amount(award)}");

        // Diamonds are 10 + 0 + 5 = 15 and card 5 counts 2 + 3 = 5, while boxes of different kinds
        // stay apart.
        Assert.Equal(["zuan:0:15", "gold:0:7", "card:5:5", "card:7:1", "box:1:1", "box:3:1"], awards);
    }
}
