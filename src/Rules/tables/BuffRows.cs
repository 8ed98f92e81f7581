namespace Bathhouse.Rules.Tables;

/// <summary>The sheet "Buff" of a map's timed buffs, and its rows; a row's seconds are in "time".</summary>
public static class BuffRows
{
    public const string Sheet = "Buff";

    public const int DoubleIncome = 1;

    public const int SpeedUp = 2;
}
