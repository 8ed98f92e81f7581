/*
 * Claims one mail whose reward mixes diamonds, gold, cards and a card box, using tables small
 * enough for the payout to be exact, then claims again to show that nothing more is paid.
 */
using Bathhouse.Rules.Tables;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>A mail whose reward holds gold, staff cards and a card box: every part is paid, once.</summary>
public sealed class MailRewardTests() : ServerTest(WithRichMail)
{
    private const int CardFive = 5, CardSeven = 7, FragmentsOfFive = 1005, FragmentsOfSeven = 1007;

    /// <summary>
    /// The card cell reads as pairs: 5#2 is two of card 5 and 7#1 is one of card 7. The box draws
    /// once from colour 2, which card 7 alone has, so its three fragments cannot land elsewhere and
    /// card 7 ends at 1 + 3 = 4.
    /// </summary>
    private static readonly GameTables WithRichMail = With(
        ("Cost", "id,numValue\n1,50\n301,120\n302,2\n7002,30\n901,7"),
        ("EmailReward", "id,zuan,gold,card,box,occasion,stars,title,text\n1,10,7,5#2#7#1#9,1,1,0,欢迎,你好"),
        ("Card", $"id,itemid,color\n{CardFive},{FragmentsOfFive},1\n{CardSeven},{FragmentsOfSeven},2"),
        ("CardBox", "id,draws,colors,weights,fragments\n1,1,2,1,3"));

    [Fact]
    public void A_claim_pays_the_gold_the_cards_as_fragments_and_opens_the_box_and_a_repeat_pays_nothing()
    {
        var client = NewPlayer();
        var (diamonds, gold) = (Saved.Diamonds, Saved.Gold);

        var claimed = client.Ask("7081", 1);

        Assert.Equal((diamonds + 10, gold + 7), (Saved.Diamonds, Saved.Gold));
        Assert.Equal(2, Saved.ItemCount(FragmentsOfFive));
        Assert.Equal(1 + 3, Saved.ItemCount(FragmentsOfSeven));
        Assert.Contains(claimed, line => line.StartsWith("a039 ", StringComparison.Ordinal));
        AssertRefused(client, "REPEATED", "7081", 1);
        // Claiming everything must skip the mail already claimed, so the totals stay put.
        client.Ask("7083", " ");
        Assert.Equal((2, 4, gold + 7), (Saved.ItemCount(FragmentsOfFive), Saved.ItemCount(FragmentsOfSeven), Saved.Gold));
    }
}
