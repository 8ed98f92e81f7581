namespace Bathhouse.Game.Store;

// Reports to analytics and attribution.
public sealed partial class AdManager
{
    private const float FirstStaySeconds = 30;
    private const float SecondStaySeconds = 60;
    private const int SecondsPerDay = TimeUnits.SecondsADay;

    /// <summary>Whether a map has loaded in this run.</summary>
    private bool _event_2;
    private bool _event_7;
    private bool _event_8;
    private float _eventTime;

    /// <summary>Whole days from now to the account's creation, so never above 0.</summary>
    public static int UserLifeTime() =>
        (GlobalDataManater.Instance.m_createUserTime - GlobalDataManater.Instance.m_curServerTime) / SecondsPerDay;

    /// <summary>Sends one of the numbered attribution events, such as "event_3".</summary>
    public void TrackAttribution(string name) => Attribution.Event(name);

    /// <summary>Sends an analytics event at once. It never fails for the caller.</summary>
    public void TrackEvent(string name, params ReadOnlySpan<(string Key, object? Value)> properties)
    {
        try
        {
            Analytics.Track(name, properties);
            Analytics.Flush();
        }
        catch (Exception problem) when (problem is NotSupportedException or ArgumentException)
        {
            Log.Warning("trackevent error");
        }
    }

    /// <summary>Like <see cref="TrackEvent"/>, once for each installation.</summary>
    public void TrackOneTimeEvent(string name, params ReadOnlySpan<(string Key, object? Value)> properties)
    {
        if (PreferenceKeys.MarkOnce(name))
            TrackEvent(name, properties);
    }

    public void TrackUpgrade(string areaID, string goodsName, int level)
    {
        var tables = ExcelDataHelper.Instance.Tables;
        TrackEvent(
            "gameplay_upgrade",
            ("map", LocalizationManager.Message(tables.GetValue(SheetNames.Scene, GlobalDataManater.Instance.m_mapId, "name"))),
            ("areaname", tables.GetValue(SheetNames.SceneArea, areaID, "des")),
            ("facility", goodsName),
            ("level", $"{level}"));
    }

    /// <summary>Reports that diamonds were spent on something of this kind.</summary>
    public void TrackGemBuyEvent(string name)
    {
        if (!TrackEventWithValue)
        {
            TrackEvent(name);
            return;
        }

        TrackEvent("diamond_consume", ("gemUnit", name));
        TrackEvent("diamond_consume", ("reason", name));
    }

    /// <summary>Reports how the last video ended, for the reasons that have an ad unit.</summary>
    public void TrackAdEvent(bool success)
    {
        if (_curRewardId.AdUnit() is not { } unit)
            return;

        if (TrackEventWithValue)
            TrackEvent("adWatch", ("adUnit", unit), ("adComplete", success ? "complete" : "incomplete"));
        else
            TrackEvent(unit);
    }

    private void TrackFirstMap()
    {
        _event_2 = true;
        TrackEvent("login");
        Attribution.Event("event_2");
    }

    private void TrackTimeInGame()
    {
        if (!_event_2 || _event_8)
            return;

        _eventTime += Clock.Delta;
        if (!_event_7 && (_event_7 = _eventTime > FirstStaySeconds))
            Attribution.Event("event_7");
        if (_event_8 = _eventTime > SecondStaySeconds)
            Attribution.Event("event_8");
    }
}
