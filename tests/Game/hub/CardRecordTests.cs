/*
 * Feeds raw server lines to the socket manager and checks that CardRecords takes them in without a
 * card page to pass them on. Hear turns the readable lines into wire form, queues them and runs
 * frames so that they are handled.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Protocol;
using Bathhouse.Tests.Game.World;

namespace Bathhouse.Tests.Game.Hub;

/// <summary>The server's card lines change the player's card records while no card page is open.</summary>
public sealed class CardRecordTests : SmallMapTest
{
    [Fact]
    public void Card_lines_update_the_records_with_no_card_page_open()
    {
        LoadMap();
        Assert.True(ServiceUpManage.Instance.IsNullPage);
        // No line names 1002, so its 9 must survive: the a039 counts are added to the records and
        // do not replace them all.
        CardRecords.Instance.SetCount("1002", 9);

        Hear(
            """a03b 28727 {"i":1,"l":1,"s":1}""",
            """a03b 28727 {"i":2,"l":3,"s":1}""",
            """a03b 28727 {"i":1,"l":2,"s":1}""",
            "a038 0 100 7",
            """a039 0 {"1001":4,"1003":2}""",
            "a03c 0 11 2.5");

        var cards = CardRecords.Instance;
        // The later line for card 1 replaces the earlier one in place, so its level reads 2 and
        // the order stays.
        Assert.Equal(["1:2:1", "2:3:1"], cards.Cards!.Select(card => $"{card!["i"]}:{card["l"]}:{card["s"]}"));
        Assert.Equal((7, 4, 2, 9), (cards.Props.Value, cards.Count("1001"), cards.Count("1003"), cards.Count("1002")));
        // The new items are those the a039 line brought; 1002 is not among them.
        Assert.Equal(["1001", "1003"], cards.NewItems!.Keys);
        Assert.Equal(2.5f, cards.Effects["11"]);
    }

    private void Hear(params string[] lines)
    {
        SocketManager.Instance.Enabled = true;
        // Spaces stand for the wire separator and are all replaced, so the JSON in a line must not
        // contain any.
        foreach (var line in lines)
            SocketManager.Instance.AddMessage(line.Replace(' ', Wire.Separator));
        RunFrames(2);
    }
}
