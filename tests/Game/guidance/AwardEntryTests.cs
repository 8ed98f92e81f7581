/*
 * Checks how AwardEntry.Merge joins award entries, each a loose list of id, kind, amount and
 * sometimes a name.
 */
using Bathhouse.Game.Guidance;

namespace Bathhouse.Tests.Game.Guidance;

public sealed class AwardEntryTests : GameTest
{
    [Fact]
    public void Diamonds_and_boxes_or_cards_of_one_id_are_added_up_and_managers_stay_apart()
    {
        // Ids and amounts arrive as numbers or as text, so -1 and "-1" must match: 10 + 20 = 30.
        // Both general entries have id 2 and still stay apart.
        List<List<object>> awards =
        [
            [-1, "zuan", 10], [2, "box", 1, "box_2"], [2, "general", 1], ["-1", "zuan", "20"], [2, "box", "1", "other"],
            [5, "card", 1], [6, "card", 1], [2, "general", 1],
        ];

        var merged = AwardEntry.Merge(awards);

        Assert.Equal(["zuan 30", "box 2", "general 1", "card 1", "card 1", "general 1"],
            merged.Select(award => $"{award[1]} {AwardEntry.Amount(award)}"));
        // A merged entry keeps the name of its first box, not "other".
        Assert.Equal("box_2", merged[1][3]);
    }

    [Fact]
    public void An_unknown_kind_leaves_the_list_unmerged()
    {
        // One unknown kind stops the whole merge: even the two diamond entries stay apart, and the
        // same list object comes back.
        List<List<object>> awards = [[-1, "zuan", 10], [-1, "zuan", 5], [1, "hat", 1]];
        Assert.Same(awards, AwardEntry.Merge(awards));
    }
}
