namespace Bathhouse.Game.Core;

/// <summary>Shortens large whole numbers to at most five digits and a unit: K, M, B, T, then AA to ZZ.</summary>
public sealed class FormulaHelper : Singleton<FormulaHelper>
{
    private const string ShortUnits = "KMBT";
    private const int Letters = 26;
    private const long LargestShown = 99_999;

    public static string ToUnitString(long number)
    {
        var units = 0;
        for (; number > LargestShown; number /= 1000)
            units++;
        return number + GetUnit(units);
    }

    public static string GetUnit(int unitCount) => unitCount switch
    {
        <= 0 => "",
        <= 4 => GetUnitWithKmb(unitCount - 1),
        _ => GetUnitWithAazz(unitCount - 5),
    };

    public static string GetUnitWithKmb(int unitCount) => ShortUnits[Math.Min(unitCount, ShortUnits.Length - 1)].ToString();

    public static string GetUnitWithAazz(int count) =>
        $"{(char)('A' + Math.Min(count / Letters, Letters - 1))}{(char)('A' + count % Letters)}";
}
