using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The business report of the current map, and its guests' comments. It is filled when it is first shown and does not follow
/// the game after that, but for its countdown.
/// </summary>
public sealed class StatisticalDataPage : Behaviour
{
    private const int MinutesPerDay = GlobalDataManater.HoursOneDay * GlobalDataManater.MinutesOneHour;
    private const int RankedTabs = 3;

    /// <summary>The category of each tab: rooms, service, entertainment and manufacture, which earns nothing.</summary>
    private static readonly int[] Categories = [3, 1, 2, 4];


    /// <summary>The comments, then the report.</summary>
    public required Toggle[] headlineBtn { get; init; }

    public required SceneObject[] headlineContentRt { get; init; }

    public required IncomePie Pie { get; init; }

    public required Button[] promoteButton { get; init; }

    public required Label allStaffText { get; init; }

    public required Label receptionValText { get; init; }

    /// <summary>The time until wages are next paid.</summary>
    public required Label timeText { get; init; }

    public required Label payrollCostsText { get; init; }

    public required Label dailyEarningsText { get; init; }

    public required Image EarningsFrame { get; init; }

    public required Toggle[] Tabs { get; init; }

    /// <summary>Each tab's panel, which has a note "Empty".</summary>
    public required SceneObject[] lowerPanel { get; init; }

    /// <summary>Each tab's list of areas.</summary>
    public required SceneObject[] contentRt { get; init; }

    public required SceneObject appraiseDataRt { get; init; }

    public required SceneObject noCommentRt { get; init; }

    /// <summary>Covers the page with one picture.</summary>
    public required SceneObject viewImageRt { get; init; }

    public required Button ReturnButton { get; init; }

    public required Image viewImage { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    public void ViewIcoOnClick(Sprite? picture)
    {
        viewImage.Sprite = picture;
        viewImageRt.SetActive(true);
    }

    protected override void OnStart()
    {
        ShowFigures();
        ListAreas();
        ListComments();

        Switch(headlineBtn, headlineContentRt, seconds: 0.2f);
        Switch(Tabs, lowerPanel, seconds: 0.3f);
        ReturnButton.Clicked += () => viewImageRt.SetActive(false);
        foreach (var (button, category) in promoteButton.Zip(Categories))
            button.Clicked += () => PromoteOnClick(category);
        GlobalDataManater.Instance.Minutes.Bind(this, ShowMinute);
    }

    /// <summary>Each game minute, the time to the next settlement and the guests.</summary>
    private void ShowMinute(int now)
    {
        SettlementRefresh(now);
        ShowReception();
    }

    /// <summary>Lets each toggle show its panel, which unfolds from the top.</summary>
    private static void Switch(Toggle[] toggles, SceneObject[] panels, float seconds)
    {
        foreach (var (toggle, panel) in toggles.Zip(panels))
        {
            panel.SetActive(toggle.IsOn);
            toggle.Changed += isOn =>
            {
                panel.SetActive(isOn);
                Tween.KillAll(panel);
                if (!isOn)
                    return;

                Hub.AudioButtonPlay();
                panel.LocalScale = new Vector3(1, 0, 1);
                panel.ScaleTo(1, seconds).Unscaled();
            };
        }
    }

    private static void PromoteOnClick(int category)
    {
        Hub.CloseArea();
        Hub.FinishClosing();
        Hub.GetAreaTypeMinimumIncomeArea(category);
    }

    private void ShowFigures()
    {
        var net = Map.TotalIncome - Map.EmployeePay;
        Pie.CalculateRatio([.. Categories.Take(RankedTabs).Select(category => Map.GetIncomeByType("showCount", category))]);
        allStaffText.Text = $"{Map.TotalEmployNum()}";
        ShowReception();
        (payrollCostsText.Text, dailyEarningsText.Text) = (NumberText.Amount(Map.EmployeePay), NumberText.Amount(net));
        if (net < 0)
            EarningsFrame.Sprite = Hub.GetCurSprite("qolv_tj_frame_009_gongzichengbendikuang");
    }

    /// <summary>The guests in the bath house now, out of how many it can take; it follows them while the page is open.</summary>
    private void ShowReception() =>
        receptionValText.Text = $"{NPCManager.CurSceneCustomNum}/{Commonmethod.GetMaxReceptionCustomNum()}";

    private void SettlementRefresh(int now)
    {
        var minutes = MinutesPerDay;
        foreach (var area in Map.RegionDatas)
        {
            foreach (var shift in area.m_shiftTimeList)
                minutes = Math.Min(minutes, (shift - now + MinutesPerDay) % MinutesPerDay);
        }

        var seconds = (int)(minutes * GlobalDataManater.MinuteInterval);
        timeText.Text = $"{seconds / 60}分{seconds % 60:00}秒";
    }

    private void ListAreas()
    {
        foreach (var name in Hub.Seam<IAreaGroups>().AreaGroups.SelectMany(group => group.Members))
        {
            if (Map.RegionByName(name) is { IsBuilding: false } region)
                ListArea(Hub.Seam<IAreaFigures>().RecountArea(name), region);
        }

        foreach (var (tab, list) in contentRt.Index())
        {
            lowerPanel[tab].Child("Empty").SetActive(list.Children.Count == 0);
            var lines = list.Children.Select(line => line.Require<FacilityDataItem>());
            if (tab < RankedTabs && lines.MaxBy(line => line.incomeVal) is { incomeVal: > 0 } best)
                best.earningPositionRt.SetActive(true);
        }

        // A young bath house has no rooms yet, and an empty list is a poor welcome.
        Tabs[Math.Max(0, Array.FindIndex(contentRt, list => list.Children.Count > 0))].IsOn = true;
    }

    private void ListArea(AreaEmployeeAttribute area, RegionData region)
    {
        if (Array.IndexOf(Categories, area.statisticsShowType) is not (>= 0 and var tab))
            return;

        // Numbered rooms have names of their own, so their lines need no number.
        Hub.Seam<IFacilitiesPage>().AddDataItem(contentRt[tab]).SetDataInit(
            Hub.GetCurSprite(area.areaIcon),
            area.areaNameText,
            area.areaName,
            area.consumeOxygen + area.goodsConsumeOxygen,
            region.TotalIncome(),
            (int)region.TotalPay(),
            0,
            Math.Max(0, area.goodsUpAllProgress));
    }

    private void ListComments()
    {
        var comments = Hub.Seam<IStarLocks>().LockedAreas.CustomerCommentsList;
        noCommentRt.SetActive(comments.Count == 0);
        foreach (var (age, comment) in Enumerable.Reverse(comments).Index())
        {
            var entry = Hub.Create<EvaluationItem>("evaluationItem", appraiseDataRt);
            entry.Init(comment, ViewIcoOnClick);
            if (age == 0)
                entry.SetNewHint();
        }
    }
}
