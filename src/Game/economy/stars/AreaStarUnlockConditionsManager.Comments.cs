using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>A guest's comment: its row of "CustomerEvaluation", what the guest claims to have spent, and its date.</summary>
public sealed record GuestCommentsData(RowData excelData, int dayVal, DateTime dateTime);

// The feed of guest comments. It is not saved, and starts empty in every scene.
public sealed partial class AreaStarUnlockConditionsManager
{
    private const string CommentSheet = "CustomerEvaluation";
    private const string IntervalsRow = "13";
    private const string SpendingFactorRow = "14";
    private const string SpendingRangeRow = "5";
    private const int MostReckonedSpending = 20000;

    /// <summary>The first comment waits for an area that is upgraded this far, and looks for one this often.</summary>
    private const float FirstCommentProgress = 0.15f;
    private const float FirstCommentRetrySeconds = 5;

    /// <summary>The comments of the current star level that are still to come.</summary>
    private List<RowData> customerEvaluationTex = [];
    private int curStarSum = -1;
    private bool isFlowing;
    private float secondsToNext = float.PositiveInfinity;

    /// <summary>The comments so far, oldest first.</summary>
    public List<GuestCommentsData> CustomerCommentsList { get; } = [];

    /// <summary>Starts the feed.</summary>
    public void CommentDataInit() => AdvanceFeed(secondsToNext = 0);

    private static int[] Setting(string row) => ExcelDataHelper.Instance.GetRow("Config", row)?.Ints("deploy", '_') ?? [];

    private static int Spending()
    {
        var factor = ExcelDataHelper.Instance.GetValue("Config", SpendingFactorRow, "deploy").ToFloat();
        var amount = Math.Max(0, (int)((Map.TotalIncome - Map.EmployeePay) * factor));
        return amount > MostReckonedSpending && Setting(SpendingRangeRow) is [var low, var high, ..]
            ? Chance.Range(low, high)
            : amount;
    }

    private void AdvanceFeed(float seconds)
    {
        if ((secondsToNext -= seconds) > 0)
            return;

        if (curStarSum != Map.StarNum)
        {
            curStarSum = Map.StarNum;
            customerEvaluationTex =
                ExcelDataHelper.Instance.GetRowList(CommentSheet, ["scene_id", Map.MapId, "star_lv", $"{curStarSum}"]);
        }

        if (isFlowing)
            Post(customerEvaluationTex.FirstOrDefault());
        else
            TryFirstComment();
    }

    private void TryFirstComment()
    {
        secondsToNext = FirstCommentRetrySeconds;
        var figures = Hub.Seam<IAreaFigures>();
        var praised = Map.RegionDatas.Find(
            area => figures.RecountArea(area.RegionName).goodsUpAllProgress >= FirstCommentProgress);
        if (praised is null)
            return;

        isFlowing = true;
        var group = ServiceUpManage.AreaBaseName(praised.RegionName);
        Post(ExcelDataHelper.Instance.GetRow(CommentSheet, ["area_id", group, "scene_id", Map.MapId])
            ?? customerEvaluationTex.FirstOrDefault());
    }

    /// <summary>Adds the comment, if there is one, and draws the wait for the next.</summary>
    private void Post(RowData? comment)
    {
        secondsToNext = Setting(IntervalsRow) is { Length: > 0 } intervals ? Chance.Pick(intervals) : 0;
        if (comment is null)
            return;

        CustomerCommentsList.Add(new GuestCommentsData(comment, Spending(), GlobalDataManater.Instance.GetCurrServerTime()));
        customerEvaluationTex.Remove(comment);
    }
}
