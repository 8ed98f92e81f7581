namespace Bathhouse.Game.World;

public sealed partial class SceneHelper
{
    /// <summary>Whole seconds until a server time, by the device's clock; negative once it has passed.</summary>
    public long SecondsFromStart(long serverSeconds)
    {
        var start = GlobalDataManater.BASE_TIME.AddSeconds(serverSeconds);
        Log.Info("Start time:" + start);
        Log.Info("now time:" + Clock.Now);
        return (long)(start - Clock.Now).TotalSeconds;
    }

    public bool IsWeekend() => Clock.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public void RecordCurTime(string key) => Preferences.SetString(key, Clock.Now.Ticks.ToString());

    public void RecordCurDay(string key) => Preferences.SetInt(key, Clock.Now.Day);

    /// <summary>Whole seconds since <see cref="RecordCurTime"/>; 0 when nothing was recorded.</summary>
    public long CalSecondInterval(string key) => Since(key) is { } span ? (long)span.TotalSeconds : 0;

    /// <summary>Minutes since <see cref="RecordCurTime"/>, rounded up from <paramref name="secondToMinute"/> seconds.</summary>
    public int CalMinuteInterval(string key, int secondToMinute) =>
        Since(key) is { } span ? (int)span.TotalMinutes + (span.Seconds >= secondToMinute ? 1 : 0) : 0;

    /// <summary>Hours since <see cref="RecordCurTime"/>, rounded up from <paramref name="minuteToHour"/> minutes.</summary>
    public int CalHourInterval(string key, int minuteToHour) =>
        Since(key) is { } span ? (int)span.TotalHours + (span.Minutes >= minuteToHour ? 1 : 0) : 0;

    /// <summary>Today's day of the month less that of <see cref="RecordCurDay"/>; -1 when nothing was recorded.</summary>
    public int CalDayInterval(string key) => Preferences.Has(key) ? Clock.Now.Day - Preferences.GetInt(key) : -1;

    private static TimeSpan? Since(string key) => Preferences.Has(key)
        ? TimeSpan.FromTicks(Clock.Now.Ticks - (long.TryParse(Preferences.GetString(key), out var ticks) ? ticks : 0))
        : null;
}
