using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.Hub;

/// <summary>When one of the limited-time activities warms up, runs and shows its ranking, and on which map.</summary>
/// <param name="Row">The activity's id in "ActivityCasino".</param>
public readonly record struct ActivityWindow(
    DateTime WarmUp, DateTime Open, DateTime End, DateTime RankingEnd, string MapId, int Row)
{
    /// <summary>The windows of the year, as the server has them; a row on a date that the year lacks is left out.</summary>
    public static List<ActivityWindow> OfYear(int year) =>
    [
        .. CasinoSchedule.OfYear(ExcelDataHelper.Instance.Tables, year, Log.Info).Select(window =>
            new ActivityWindow(window.WarmUp, window.Open, window.End, window.RankingEnd, $"{window.MapId}", window.Row)),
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
