namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The quarter turns clockwise that each cell of a pipe level needs from its template orientation, in reading order. Level
/// one is solved in its template orientation; its board starts with pipes turned away from it.
/// </summary>
public static class PipeLevels
{
    public const int Count = 7;

    public static IReadOnlyList<int[]> Targets { get; } =
    [
        Table(),
        Table((1, 1, 1), (1, 2, 3), (3, 2, 2)),
        Table((2, 1, 1), (2, 2, 3), (4, 2, 1), (4, 3, 1), (4, 4, 3)),
        Table((1, 2, 1), (1, 3, 2), (3, 2, 1), (3, 3, 3)),
        Table((1, 0, 1), (1, 1, 1), (1, 2, 2), (3, 1, 1), (3, 2, 3)),
        Table((1, 2, 1), (1, 3, 1), (1, 4, 3), (3, 0, 1), (3, 1, 1), (3, 2, 3)),
        Table((2, 2, 1), (2, 3, 3), (3, 0, 1), (3, 1, 1), (3, 2, 3)),
    ];

    private static int[] Table(params (int Row, int Column, int Turns)[] turns)
    {
        var table = new int[ItemManagement.CellCount];
        foreach (var (row, column, count) in turns)
            table[row * ItemManagement.Row + column] = count;
        return table;
    }
}
