namespace Bathhouse.Game.Store;

/// <summary>The desktop's analytics service: named events with properties, kept in the <see cref="EventFile"/>.</summary>
internal sealed class Analytics
{
    private const string InstallEvent = "app_install";

    private readonly OrderedDictionary<string, object?> superProperties = [];
    private readonly Dictionary<string, double> timingSince = [];
    private readonly List<string> queue = [];
    private bool isAutomatic;

    /// <summary>A property that every later event carries.</summary>
    public void SetSuperProperty(string key, object? value) => superProperties[key] = value;

    /// <summary>The next event of this name carries the seconds from now as "duration".</summary>
    public void StartTiming(string name) => timingSince[name] = Clock.RealTime;

    public void Track(string name, params ReadOnlySpan<(string Key, object? Value)> properties)
    {
        List<(string, object?)> all = [.. superProperties.Select(pair => (pair.Key, pair.Value)), .. properties];
        if (timingSince.Remove(name, out var start))
            all.Add(("duration", Math.Round(Clock.RealTime - start, 2)));
        queue.Add(EventFile.Line("analytics", name, [.. all]));
    }

    public void Flush()
    {
        EventFile.Append(queue);
        queue.Clear();
    }

    /// <summary>Reports the installation and the application's start, and later its end or its crash.</summary>
    public void StartAutomaticEvents()
    {
        isAutomatic = true;
        AppDomain.CurrentDomain.UnhandledException += ReportCrash;
        if (PreferenceKeys.MarkOnce(InstallEvent))
            Track(InstallEvent);
        Track("app_start");
        Flush();
    }

    public void EndAutomaticEvents()
    {
        AppDomain.CurrentDomain.UnhandledException -= ReportCrash;
        if (isAutomatic)
            Track("app_end");
        Flush();
    }

    private static void ReportCrash(object sender, UnhandledExceptionEventArgs crash) =>
        EventFile.Write("analytics", "app_crash", ("reason", crash.ExceptionObject.GetType().Name));
}
