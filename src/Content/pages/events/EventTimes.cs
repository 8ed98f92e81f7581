namespace Bathhouse.Content.Pages.Events;

/// <summary>How often each map offers its random events, and their daily limits.</summary>
public static class EventTimes
{
    /// <summary>Seconds between two tourist buses, counted while none is offered.</summary>
    public const int BusSeconds = 240;

    /// <summary>The fewest and most tourists that a bus brings.</summary>
    public const string BusTourists = "4_6";

    /// <summary>The columns of "SceneNumber" that the events read.</summary>
    public static IEnumerable<(string Key, object? Value)> SceneNumbers { get; } =
    [
        ("show_time", 200),
        ("speed_up_time", 150),
        ("re_service_time", 180),
        ("bus_request", 80),
        ("Pr_diff_limit", 5),
        ("response_number", 5),
    ];
}
