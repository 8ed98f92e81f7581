namespace Bathhouse.Game.Hub;

/// <summary>When one of the limited-time activities warms up, runs and shows its ranking, and on which map.</summary>
public readonly record struct ActivityWindow(DateTime WarmUp, DateTime Open, DateTime End, DateTime RankingEnd, string MapId)
{
    public static List<ActivityWindow> OfYear(int year) =>
    [
        .. ExcelDataHelper.Instance.Rows("ActivityCasino").Select(row =>
        {
            var open = new DateTime(
                year, row.Int("open_month_time"), row.Int("open_day_time"),
                row.Int("open_hour_time"), row.Int("open_minute_time"), 0);
            var end = open.AddHours(row.Int("persistent_time"));
            var warmUp = open.AddMinutes(-row.Int("warming_times"));
            return new ActivityWindow(warmUp, open, end, end.AddMinutes(row.Int("show_time")), row.Text("open_scene"));
        }),
    ];

    /// <summary>The stage at a time, for a player on the given map.</summary>
    public ServiceUpManage.ActivityStage StageAt(DateTime now, string currentMapId)
    {
        if (now < WarmUp || now > RankingEnd)
            return ServiceUpManage.ActivityStage.NULL;
        if (now < Open)
            return ServiceUpManage.ActivityStage.YURE;
        if (now > End)
            return ServiceUpManage.ActivityStage.RANK;
        return currentMapId == MapId ? ServiceUpManage.ActivityStage.OPEN : ServiceUpManage.ActivityStage.NOSCENE;
    }
}
