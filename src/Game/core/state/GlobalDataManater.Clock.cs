namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    /// <summary>Real seconds per game minute.</summary>
    public const float MinuteInterval = 0.5f;
    public const int MinutesOneHour = 60;
    public const int HoursOneDay = 24;

    /// <summary>Server times are seconds since this.</summary>
    public static readonly DateTime BASE_TIME = new(2010, 1, 1);

    private const int MinutesOneDay = MinutesOneHour * HoursOneDay;
    private const int OpeningHour = 9;

    /// <summary>The origin is what the game clock read when the account was made. A skipped night moves it.</summary>
    public int OriginHour { get; private set; } = OpeningHour;

    public int OriginMinute { get; private set; }

    public int m_curHour
    {
        get;
        set
        {
            field = value;
            TellTime();
        }
    } = OpeningHour;

    public int m_curMinute
    {
        get;
        set
        {
            field = value;
            TellTime();
        }
    }

    /// <summary>The game's time of day as <see cref="TotalMinutes"/>, which tells its changes.</summary>
    public Observable<int> Minutes { get; } = new(OpeningHour * MinutesOneHour);

    /// <summary>The server time last received.</summary>
    public int m_curServerTime { get; private set; }

    /// <summary>The local time at which it was received.</summary>
    public DateTime m_loginLocalTime { get; private set; } = Clock.Now;

    public int m_createUserTime { get; private set; }

    /// <summary>The local time stamp of the last login.</summary>
    public int operaStartTime { get; private set; }

    public int CurHour => m_curHour;

    public int CurMinute => m_curMinute;

    public int TotalMinutes => m_curHour * MinutesOneHour + m_curMinute;

    public int CurServerTime => m_curServerTime;

    public int CreateUserTime => m_createUserTime;

    /// <summary>Measured in universal time, so that a change to or from summer time does not move the server's clock.</summary>
    private double ServerSeconds => m_curServerTime + (Clock.UtcNow - ServerTimeReceived).TotalSeconds;

    private DateTime ServerTimeReceived { get; set; } = Clock.UtcNow;

    /// <summary>A timer after one more game minute; one that has run out stays as it is.</summary>
    public static float CountDown(float seconds) => seconds > 0 ? seconds - MinuteInterval : seconds;

    public void UpdateServerTime(int serverTime) =>
        (m_curServerTime, m_loginLocalTime, ServerTimeReceived) = (serverTime, Clock.Now, Clock.UtcNow);

    /// <summary>The server time now, counted up to the next whole second.</summary>
    public int GetCurServerTimeStamp() => (int)Math.Round(ServerSeconds + 0.5);

    /// <summary>Seconds until a server time; 0 for the time 0, which stands for none.</summary>
    public int SecondsUntil(int serverTime) => serverTime > 0 ? serverTime - GetCurServerTimeStamp() : 0;

    public DateTime GetCurrServerTime() => BASE_TIME.AddSeconds(ServerSeconds);

    public DateTime GetSpecServerTime(int time) => BASE_TIME.AddSeconds(time);

    /// <summary>Seconds since 1970, taking the clock fields as they are.</summary>
    public int GetTimeStamp(DateTime time) => (int)Math.Round((time - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Seconds since the last login.</summary>
    public int GetRunTime() => GetTimeStamp(Clock.Now) - operaStartTime;

    /// <summary>Sets the game clock to where it would be had the game run since the account was made.</summary>
    public void InitTime()
    {
        var elapsed = 0;
        if (!TutorialManager.IsTutorial)
        {
            if (Preferences.GetString(PreferenceKeys.OriginTime).Split('_') is [var hour, var minute])
                (OriginHour, OriginMinute) = (hour.ToInt(), minute.ToInt());
            elapsed = MinutesSinceCreation(m_curServerTime);
        }

        (m_curHour, m_curMinute) = TimeOfDay(OriginHour * MinutesOneHour + OriginMinute + elapsed);

        // The areas were read before the time was known.
        foreach (var region in m_mapDataDic.Values.SelectMany(map => map.RegionDatas))
            region.CalCurWordType();
    }

    /// <summary>One game minute, for the clock and for every timer of every map.</summary>
    public void UpdateTime()
    {
        if (++m_curMinute >= MinutesOneHour)
            (m_curHour, m_curMinute) = ((m_curHour + 1) % HoursOneDay, 0);

        MarketRecords.Instance.CountDown(MinuteInterval);

        var current = GetCurMapData();
        foreach (var map in m_mapDataDic.Values)
        {
            map.UpdateMapTime();
            if (map != current)
                map.OfflineSeconds = Math.Max(0, map.OfflineSeconds + MinuteInterval);
            foreach (var region in map.RegionDatas)
                region.UpdateTime(map == current, map.IsActivityScene, map.ActivityID.ToString());
        }
    }

    /// <summary>
    /// Skips to two minutes before the given time and ticks once, so (5, 98) ends on 6:00. The origin moves along, for the
    /// next login to find the clock as it runs now.
    /// </summary>
    public void SetGameTime(int h, int m)
    {
        var (skippedHours, skippedMinutes) = TimeOfDay(h * MinutesOneHour + Math.Min(m - 1, MinutesOneHour) - TotalMinutes);

        (m_curHour, m_curMinute) = (h, m - 2);
        UpdateTime();

        (OriginHour, OriginMinute) = TimeOfDay(TotalMinutes - MinutesSinceCreation((int)ServerSeconds));
        Preferences.SetString(PreferenceKeys.OriginTime, $"{OriginHour}_{OriginMinute}");
    }

    /// <summary>Catches the build timers up with the server's time after a pause, however long it was.</summary>
    public void ResetTime(float pauseTime)
    {
        var current = GetCurMapData();
        foreach (var map in m_mapDataDic.Values)
        {
            foreach (var region in map.RegionDatas.FindAll(region => region.IsBuilding))
            {
                region.CalBuildTime();
                if (map == current)
                    region.CheckBuildTime(unlock: true);
            }
        }
    }

    private void TellTime() => Minutes.Value = TotalMinutes;

    private static (int Hour, int Minute) TimeOfDay(int minutes) =>
        Math.DivRem((minutes % MinutesOneDay + MinutesOneDay) % MinutesOneDay, MinutesOneHour);

    private int MinutesSinceCreation(int serverTime) => (int)((serverTime - m_createUserTime) / MinuteInterval);
}
