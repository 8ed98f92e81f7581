namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The four chips that the player's gold is shown in: powers of ten that follow the gold's number of digits, smallest first,
/// with how many of each the gold makes when the largest are counted first.
/// </summary>
public static class RouletteChips
{
    public const int Count = 4;

    private const int Ten = 10;
    private const int Thousand = 1000;
    private static readonly string[] Units = ["", "K", "M", "B"];

    /// <summary>The chips' values, smallest first: 1, 10, 100 and 1,000 up to 9,999 gold, then each a digit higher.</summary>
    public static long[] ValuesFor(long gold)
    {
        var digits = $"{Math.Max(0, gold)}".Length;
        return [digits > Count ? Power(digits - Count) : 1, Math.Max(Ten, Power(digits - 3)), Math.Max(100, Power(digits - 2)),
            Math.Max(Thousand, Power(digits - 1))];
    }

    /// <summary>How many of each chip the gold makes, the largest counted first, smallest first as the values are.</summary>
    public static long[] CountsFor(long[] values, long gold)
    {
        var counts = new long[Count];
        var left = Math.Max(0, gold);
        for (var chip = Count - 1; chip >= 0; chip--)
            (counts[chip], left) = (left / values[chip], left % values[chip]);

        return counts;
    }

    /// <summary>The largest chip up to the chosen one that the gold pays for; the smallest when it pays for none.</summary>
    public static int Affordable(long[] values, int chosen, long gold)
    {
        while (chosen > 0 && values[chosen] > gold)
            chosen--;

        return chosen;
    }

    /// <summary>A chip's value as it is printed on it: 1, 10, 100, 1K, 10K, 100K, 1M ...</summary>
    public static string Face(long value)
    {
        var unit = 0;
        while (value >= Thousand && value % Thousand == 0 && unit < Units.Length - 1)
            (value, unit) = (value / Thousand, unit + 1);

        return $"{value}{Units[unit]}";
    }

    private static long Power(int exponent)
    {
        var value = 1L;
        for (var i = 0; i < exponent; i++)
            value *= Ten;

        return value;
    }
}
