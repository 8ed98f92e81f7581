/*
 * Lists an area's candidates and asks the server for new ones, free or by way of an advert.
 * TalentMarketInit fills the rows from the shared JobMarketData, and the reply to a refresh goes
 * to the staff page's ShowCandidates, not to this window. The countdown does not run here: OnFrame
 * watches the seconds in the shared data and redraws when they change.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

/// <summary>The window of an area's candidates, with the button that draws new ones.</summary>
public sealed class TalentMarketPage : Behaviour
{
    public const string TemplateName = "TalentMarketPage";

    // What a request for the candidates asks of the server.

    private const float HintSeconds = 5;

    /// <summary>
    /// Only grows: spare rows are hidden, and serve again when a longer list comes.
    /// </summary>
    private readonly List<TalentMarketItem> rows = [];

    /// <summary>The staff page that opened this window, which takes the replies to its refreshes.</summary>
    private NewEmployeePageManagement? staffPage;
    /// <summary>
    /// The seconds last drawn, kept so that OnFrame can tell when the texts are out of date.
    /// </summary>
    private int curTime;
    private float tsTimeCount;

    public required Button refreshButton { get; init; }

    public required Button closeButton { get; init; }

    public required Label timerText { get; init; }

    public required Label refreshText { get; init; }

    public required SceneObject adIcon { get; init; }

    public required SceneObject countdownBg { get; init; }

    public required SceneObject content { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static JobMarketInterfacaData jobMarketData => Hub.Staff.JobMarketData;

    public void TalentMarketInit(NewEmployeePageManagement employeePage)
    {
        staffPage = employeePage;
        var candidates = jobMarketData.talentsIdList;
        while (rows.Count < candidates.Count)
            rows.Add(Hub.Create<TalentMarketItem>(TalentMarketItem.TemplateName, content));

        // With five rows and three candidates, rows 3 and 4 are hidden, which resets their
        // roleIndex to -1, and the Zip below fills just the first three.
        foreach (var (index, row) in rows.Index())
            row.Owner.SetActive(index < candidates.Count);
        foreach (var (row, candidate) in rows.Zip(candidates))
            row.DataInit(employeePage, candidate);
        SurplusTimeUpdate();
    }

    public void SurplusTimeUpdate()
    {
        var isFree = jobMarketData.IsRefreshFree;
        curTime = jobMarketData.surplusTime;
        // A wait of 3725 seconds shows as 01:02:05.
        timerText.Text = TimeSpan.FromSeconds(curTime).ToString(@"hh\:mm\:ss");
        refreshText.Text = isFree ? "免费刷新" : "立即刷新";
        countdownBg.SetActive(!isFree);
        adIcon.SetActive(!isFree);
    }

    public void HintUpdate()
    {
        // Five seconds without a click on refresh make the button bounce, and then the count
        // starts over.
        tsTimeCount += Clock.Delta;
        if (tsTimeCount < HintSeconds)
            return;

        tsTimeCount = 0;
        refreshButton.Owner.PunchScale(new Vector3(0.2f), seconds: 0.5f, vibrato: 1, elasticity: 0);
    }

    public void RefreshOnClick()
    {
        tsTimeCount = 0;
        // A free refresh goes straight to the server, in the last branch. Otherwise a free advert
        // in today's records claims the reward at once through AdReturn, and without one the click
        // goes to the advert manager.
        if (!jobMarketData.IsRefreshFree && TodayRecords.Instance.HasFreeAdvert)
            AdReturn();
        else if (!jobMarketData.IsRefreshFree)
            AdManager.Instance.AdButtonClick(AdEventId.Reward_drefreshTalentMarket);
        else if (staffPage != null)
            SocketManager.Instance.Send(Refresh(TalentMarketVisit.FreeRefresh), staffPage, staffPage.ShowCandidates);
    }

    /// <summary>
    /// Claims the refresh as an advert's reward, for the area of the last list received.
    /// </summary>
    public void AdReturn()
    {
        if (staffPage != null)
        {
            var refresh = Refresh(TalentMarketVisit.AdvertRefresh);
            NewEmployeePageManagement.ClaimAdReward(refresh, staffPage, staffPage.ShowCandidates);
        }
    }

    public void ClosedOnClick()
    {
        Hub.AudioPlay(isOpen: false);
        // Hides the window without destroying it, so its rows stay for the next filling.
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        refreshButton.Clicked += RefreshOnClick;
        closeButton.Clicked += ClosedOnClick;
        if (jobMarketData.surplusCount != 0)
            AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_drefreshTalentMarket);
    }

    protected override void OnFrame()
    {
        if (curTime != jobMarketData.surplusTime)
            SurplusTimeUpdate();
        HintUpdate();
    }

    /// <summary>A request for new candidates of the area on show.</summary>
    private static Request Refresh(TalentMarketVisit visit) => new TalentMarketRequest(jobMarketData.areaId.ToInt(), visit);
}
