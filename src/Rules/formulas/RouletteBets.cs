using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>The roulette's numbers and the bets on them.</summary>
public static class RouletteBets
{
    /// <summary>The wheel's numbers run from 0 to this.</summary>
    public const int HighestNumber = 24;

    public const int Red = 1;
    public const int Black = 2;
    public const int FirstHalf = 3;
    public const int SecondHalf = 4;
    public const int FirstSix = 5;
    public const int Zero = 9;

    /// <summary>The bet on number n has the id n + this.</summary>
    public const int NumberOffset = 9;

    public const int LastId = HighestNumber + NumberOffset;

    private const int SixCount = 4;
    private const int SixLength = 6;
    private const int HalfLength = 12;

    public static bool IsId(int id) => id is >= Red and <= LastId;

    /// <summary>Whether a bet on this id wins when the ball stops on this number.</summary>
    public static bool Wins(int id, int number) => id switch
    {
        Red => number != 0 && number % 2 == 0,
        Black => number % 2 == 1,
        FirstHalf or SecondHalf => number != 0 && (number - 1) / HalfLength == id - FirstHalf,
        >= FirstSix and < FirstSix + SixCount => number != 0 && (number - 1) / SixLength == id - FirstSix,
        Zero => number == 0,
        _ => id - NumberOffset == number,
    };

    /// <summary>The ids that win on this number, in order.</summary>
    public static IEnumerable<int> WinnersOf(int number) =>
        Enumerable.Range(Red, LastId).Where(id => Wins(id, number));

    /// <summary>What a stake on the id pays back when it wins, the stake included.</summary>
    public static long Payout(GameTables tables, int id, long stake) =>
        stake * tables.Int(SheetNames.Roulette, $"{id}", "multiple");
}
