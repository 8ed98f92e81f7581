/*
 * Plays the pipe puzzle on boards built from the game's own level templates, checking that levels
 * can be won, how pipes colour, where the hint lands and how tails are placed. Tests that need a
 * playable board go through Open, which copies in the level's targets and runs the first frames;
 * after that, turning a pipe is what drives win state, colours and hint. The tail test builds its
 * board itself because it needs positions from before those frames.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages.MiniGames;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Tests.Game.MiniGames;

public sealed class PipeBoardTests : GameTest
{
    private readonly ContentSet content = new();
    private readonly SceneObject canvas = SceneObject.Create("Canvas").Add<Canvas>().Owner;

    public PipeBoardTests() => new PipeBoards().Describe(content);

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, PipeLevels.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_opens_unsolved_with_a_hint_and_its_turns_solve_it(int level)
    {
        var board = Open(level);
        // Levels count from 1 and the target list from 0; a level's targets are indexed by cell
        // number.
        var targets = PipeLevels.Targets[level - 1];
        Assert.False(board.IsWin);
        Assert.NotNull(ItemManagement.tipItem);

        for (var cell = 0; cell < ItemManagement.CellCount; cell++)
        {
            // Empty cells and cells that hold no pipe are passed over, so their target entries are
            // not read.
            if (board.Cells[cell] is not { item.IsPipe: true } pipe)
                continue;

            // A straight pipe links half a turn early too.
            while (pipe.Turns != targets[cell] && !board.IsWin)
                pipe.Rote();
        }

        Assert.True(board.IsWin);
    }

    [Fact]
    public void A_pipe_that_loses_its_link_turns_white_and_a_straight_pipe_links_either_way_round()
    {
        // Cell 11 starts at 1 turn, so three turns run 2, 3, 0: the count wraps after 3, and the
        // links at 2 and 0 are half a turn apart.
        var board = Open(1);
        var first = board.Cells[11]!;
        Assert.Equal(1, first.Turns);
        first.Rote();
        Assert.Equal(Item.Blue, first.item.ColorID);
        first.Rote();
        Assert.Equal(Item.White, first.item.ColorID);
        first.Rote();
        Assert.Equal(0, first.Turns);
        Assert.Equal(Item.Blue, first.item.ColorID);
    }

    /// <summary>
    /// Level 1 with its first pipe turned to link: the walk ends at the unturned middle pipe (cell 12), whose right neighbour
    /// (cell 13) is a pipe. Straight pieces are the hint themselves only for (target, turns) (1, 3) and (2, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(1, 13)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(7, 13)]
    public void The_hint_of_a_straight_dead_end_follows_its_target_and_turns(int target, int hinted)
    {
        var board = Open(1);
        // The target must be replaced before cell 11 turns, since that turn moves the walk on and
        // sets the hint read below. Cell 12 stands at 0 turns, so only target 2 makes it its own
        // hint; 7, which no pipe can reach, falls to the neighbour like the rest.
        board.WinArr[12] = target;
        board.Cells[11]!.Rote();

        var tip = ItemManagement.tipItem;
        Assert.NotNull(tip);
        Assert.Equal(hinted, (tip.y * ItemManagement.Row) + tip.x);
    }

    [Fact]
    public void A_bend_turned_otherwise_than_its_target_is_its_own_hint()
    {
        // Level 2 with its first pipe turned to link: the walk ends at the unturned bend of cell 7, whose target is 3.
        var board = Open(2);
        board.Cells[6]!.Rote();

        var tip = ItemManagement.tipItem;
        Assert.NotNull(tip);
        Assert.Equal(7, (tip.y * ItemManagement.Row) + tip.x);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Tails_stand_ten_back_from_their_open_side(int level)
    {
        var template = (Template)content.Bundles[$"prefabs/{RepairPipesGameWindow.LevelTemplate.ToLowerInvariant()}{level}"][0]();
        var board = template.Instantiate(canvas).GetInChildren<ItemManagement>()!;
        // ToList reads the positions now; a lazy query would read them after the frames have moved
        // the tails, and the offset would vanish.
        var tails = board.Owner.Children.Where(cell => cell.Name.EndsWith("Tail", StringComparison.Ordinal))
            .Select(cell => (cell, Before: cell.LocalPosition)).ToList();
        RunFrames();

        Assert.NotEmpty(tails);
        foreach (var (cell, before) in tails)
        {
            var tail = cell.Require<Item>();
            // The first open side decides, and the shift points away from it: a tail open upwards
            // moves 10 down. The last arm stands for a tail open to the left.
            var back = (tail.Up, tail.Right, tail.Down) switch
            {
                (1, _, _) => new Vector3(0, -10, 0),
                (_, 1, _) => new Vector3(-10, 0, 0),
                (_, _, 1) => new Vector3(0, 10, 0),
                _ => new Vector3(10, 0, 0),
            };
            Assert.Equal(before + back, cell.LocalPosition);
        }
    }

    private ItemManagement Open(int level)
    {
        var template = (Template)content.Bundles[$"prefabs/{RepairPipesGameWindow.LevelTemplate.ToLowerInvariant()}{level}"][0]();
        var board = template.Instantiate(canvas).GetInChildren<ItemManagement>()!;
        // The spread makes a new collection, so a test that overwrites one target leaves the
        // shared level data as it was. It is set before the frames run so that the board starts
        // with its targets.
        board.WinArr = [.. PipeLevels.Targets[level - 1]];
        RunFrames();
        return board;
    }
}
