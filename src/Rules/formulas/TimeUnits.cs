namespace Bathhouse.Rules.Formulas;

/// <summary>
/// The seconds of the clock's minute, hour and day; the game's own day is <see cref="AreaFormulas.DaySeconds"/>.
/// </summary>
public static class TimeUnits
{
    public const int SecondsAMinute = 60;
    public const int SecondsAnHour = 60 * SecondsAMinute;
    public const int SecondsADay = 24 * SecondsAnHour;
}
