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
    public void A_level_opens_unsolved_its_hints_point_at_wrong_pipes_and_its_turns_solve_it(int level)
    {
        var board = Open(level);
        var targets = PipeLevels.Targets[level - 1];
        Assert.False(board.IsWin);

        for (var cell = 0; cell < ItemManagement.CellCount; cell++)
        {
            for (var turn = 0; turn < targets[cell]; turn++)
            {
                Assert.False(board.IsWin);
                AssertHintIsWrong(board);
                board.Cells[cell]!.Rote();
            }
        }

        Assert.True(board.IsWin);
    }

    [Fact]
    public void A_pipe_that_loses_its_link_turns_white_and_a_straight_pipe_is_right_either_way_round()
    {
        var board = Open(1);
        var first = board.Cells[11]!;
        first.Rote();
        Assert.Equal(Item.Blue, first.item.ColorID);
        first.Rote();
        Assert.Equal(Item.White, first.item.ColorID);
        first.Rote();
        Assert.False(board.IsWrong(11));
        Assert.Equal(Item.Blue, first.item.ColorID);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Tails_stand_ten_back_from_their_open_side(int level)
    {
        var template = (Template)content.Bundles[$"prefabs/{RepairPipesGameWindow.LevelTemplate.ToLowerInvariant()}{level}"][0]();
        var board = template.Instantiate(canvas).GetInChildren<ItemManagement>()!;
        var tails = board.Owner.Children.Where(cell => cell.Name.EndsWith("Tail", StringComparison.Ordinal))
            .Select(cell => (cell, Before: cell.LocalPosition)).ToList();
        RunFrames();

        Assert.NotEmpty(tails);
        foreach (var (cell, before) in tails)
        {
            var tail = cell.Require<Item>();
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

    private static void AssertHintIsWrong(ItemManagement board)
    {
        var tip = ItemManagement.tipItem;
        Assert.NotNull(tip);
        Assert.True(board.IsWrong(tip.y * ItemManagement.Row + tip.x), $"the hint points at ({tip.x}, {tip.y}), which is right");
    }

    private ItemManagement Open(int level)
    {
        var template = (Template)content.Bundles[$"prefabs/{RepairPipesGameWindow.LevelTemplate.ToLowerInvariant()}{level}"][0]();
        var board = template.Instantiate(canvas).GetInChildren<ItemManagement>()!;
        board.WinArr = [.. PipeLevels.Targets[level - 1]];
        RunFrames();
        return board;
    }
}
