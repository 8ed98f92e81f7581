/*
 * Fills one area's row in the statistics and takes the player to that area. SetDataInit stores the
 * key and the net income, writes the figures, then has ShowHours look up the area's times in the
 * scene table for the current map. The button works from the stored key, so SetDataInit has to run
 * before a press can lead anywhere.
 */
using System.Globalization;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>One area's line in the statistics, with a button that goes there.</summary>
public sealed class FacilityDataItem : Behaviour
{
    public const string TemplateName = "facilityDataItem";

    public required Image ico { get; init; }

    public required Label nameText { get; init; }

    public required Label oxygenVal { get; init; }

    public required Label greenBackVal { get; init; }

    public required SceneObject LossRt { get; init; }

    /// <summary>Where the statistics mark the best earner.</summary>
    public required SceneObject earningPositionRt { get; init; }

    public required Image progressBarIco { get; init; }

    public required Label progressBarText { get; init; }

    public required SceneObject fullIcoRt { get; init; }

    /// <summary>
    /// Filled in order, one time per label; a label without a time keeps the state it had.
    /// </summary>
    public required Label[] timeValText { get; init; }

    public required Button gotoButton { get; init; }

    /// <summary>The income less the wages.</summary>
    public float incomeVal { get; private set; }

    /// <summary>The area's key.</summary>
    public string areaName { get; private set; } = "";

    /// <summary>The times of a cell such as "9_0|21_30", on the 12-hour clock.</summary>
    public static IEnumerable<string> Hours(string cell) =>
        from time in cell.Split('|')
        let parts = time.Split('_')
        where parts.Length == 2
        select TimeOnly.MinValue.AddHours(parts[0].ToInt()).AddMinutes(parts[1].ToInt())
            .ToString("tt:hh:mm", CultureInfo.InvariantCulture);

    /// <param name="buildIndex">The area's number within its group; 0 for a single area.</param>
    public void SetDataInit(
        Sprite? curSprite, string title, string areaIdName, int oxygen, float income, int wages, int buildIndex, float progress)
    {
        (ico.Sprite, areaName, incomeVal) = (curSprite, areaIdName, income - wages);
        // Number 0 adds nothing, while 2 turns a title "X" into "X2".
        nameText.Text = buildIndex != 0 ? title + buildIndex : title;
        (oxygenVal.Text, greenBackVal.Text) = ($"{oxygen}", NumberText.Amount(incomeVal));
        LossRt.SetActive(incomeVal < 0);
        if (incomeVal < 0)
            greenBackVal.Colour = Colour.Hex(0xE8503F);

        (progressBarIco.FillAmount, progressBarText.Text) = (progress, AreaFigures.Percent(progress));
        // The bar and the full mark exclude each other: 0.99 still shows the bar, 1 shows the
        // mark.
        progressBarIco.Owner.SetActive(progress < 1);
        fullIcoRt.SetActive(progress >= 1);
        // Must follow the assignment of areaName, which is the key of the lookup.
        ShowHours();
    }

    protected override void OnStart() => gotoButton.Clicked += GoToArea;

    private void ShowHours()
    {
        var area = ExcelDataHelper.Instance.GetRow(
            SheetNames.SceneArea, ["area_id", areaName, "scene_id", GlobalDataManater.Instance.CurMapId]);
        // earnTime wins unless it is missing, empty or "0"; payTime is used then.
        var cell = area?.Text("earnTime") is not (null or "" or "0") and var earnTime ? earnTime : area?.Text("payTime");
        // "9_0|21_30" gives "AM:09:00" and "PM:09:30"; Zip stops at the shorter side, so surplus
        // times are dropped and an empty cell shows none.
        foreach (var (label, time) in timeValText.Zip(Hours(cell ?? "")))
        {
            label.Text = time;
            label.Owner.SetActive(true);
        }
    }

    private void GoToArea()
    {
        // Both are read before the page closes, so the jump does not depend on this row
        // afterwards.
        var (hub, target) = (ServiceUpManage.Instance, areaName);
        hub.CloseArea();
        hub.FinishClosing();
        hub.PositionAreaGoto(target);
    }
}
