using System.Globalization;

namespace Bathhouse.Game.Guidance;

/// <summary>How the task pages write large numbers: 12.34k, 1.5M.</summary>
public static class TaskNumbers
{
    private const long WrittenInFull = 10000;
    private const int DigitsKept = 2;
    private static readonly string[] Units = ["k", "M", "B", "T"];

    /// <summary>
    /// Below 10,000 in full; above, in the largest unit that leaves a whole part, with up to two more digits, each trailing
    /// zero dropped with one digit from the end: 12,340 is 12.34k, 12,300 is 12.3k, 12,034 is 12.0k, 1,234,567 is 1.23M.
    /// </summary>
    public static string TransitionString(long val)
    {
        if (Math.Abs(val) < WrittenInFull)
            return $"{val}";

        var groups = Math.Abs(val).ToString("N0", CultureInfo.InvariantCulture).Split(',');
        var digits = groups[1][..DigitsKept];
        digits = digits[..(DigitsKept - digits.Count(digit => digit == '0'))];
        var unit = Units[Math.Min(groups.Length - 2, Units.Length - 1)];
        var sign = val < 0 ? "-" : "";
        return digits.Length > 0 ? $"{sign}{groups[0]}.{digits}{unit}" : $"{sign}{groups[0]}{unit}";
    }
}
