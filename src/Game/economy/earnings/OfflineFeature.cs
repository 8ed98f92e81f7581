using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Economy;

/// <summary>The windows of the player's absences: one for each report of this map, shown one after the other.</summary>
public sealed class OfflineFeature : HubFeature, IOfflineWindow
{
    private readonly List<OfflineEarnings> offLinePageList = [];
    private bool isOfflineShown;

    /// <summary>The map that this scene shows, once it has loaded.</summary>
    private string? loadedMapId;

    public OfflineFeature(ServiceUpManage hub) : base(hub)
    {
        OnValues(Net_offlineIncome, CloseClaimedOfflineWindow);
        OnValues(Net_activityAskOfflineReward, CloseClaimedOfflineWindow);
    }

    /// <summary>The window on show, or null.</summary>
    public OfflineEarnings? Window { get; private set; }

    /// <summary>The windows made for the reports, shown or waiting.</summary>
    public IReadOnlyList<OfflineEarnings> Windows => offLinePageList;

    public override void Started() => Msg.ClamOfflineReward.Hear(this, ShowNextOrEndOffline);

    public override void MapLoaded() => OfflineEarningsInit();

    /// <summary>The connection came back: a claim whose answer was lost may be sent again.</summary>
    public override void Reconnected()
    {
        foreach (var window in offLinePageList.Where(window => window != null))
            window.Reconnected();
    }

    public override bool TakeAdReward(AdEventId advert)
    {
        if (advert != AdEventId.Reward_offline || Window == null)
            return false;

        Log.Info("离线广告回调了！");
        Window.IsAdplayEnd = true;
        Window.AdSucceed();
        return true;
    }

    /// <summary>Makes a hidden window for each report that has none, and shows the first if none is up.</summary>
    public void ShowOfflineWindow()
    {
        // During the tutorial no report is due, and its windows wait for a later login.
        if (!Hub.isKeyDown || loadedMapId != Player.m_mapId || !CurrentMap.IsShowOffline)
            return;

        CreateOfflineWindows();
        ShowNextOfflineWindow();
    }

    /// <summary>A window was claimed or closed.</summary>
    public void OffLinePageListRemove(SceneObject window)
    {
        offLinePageList.RemoveAll(listed => listed == null || listed.Owner == window);
        if (Window != null && Window.Owner == window)
            Window = null;
    }

    /// <summary>The map has loaded: its reports are shown from the next frame on.</summary>
    public void OfflineEarningsInit()
    {
        loadedMapId = Player.m_mapId;
        Hub.StartRoutine(ShowOfflineWindowsOnArrival());
    }

    private IEnumerator<Wait> ShowOfflineWindowsOnArrival()
    {
        yield return Wait.Frame;

        if (!CurrentMap.IsShowOffline)
            yield break;

        CreateOfflineWindows();
        if (ShowNextOfflineWindow())
            yield break;

        CurrentMap.IsShowOffline = false;
        Msg.ClamOfflineReward.Fire();
    }

    /// <summary>The empty record that stands for "nothing to report" gets no window.</summary>
    private void CreateOfflineWindows()
    {
        foreach (var report in CurrentMap.OfflineDatas.Where(report => report.offlineId.ToInt() > 0))
        {
            if (offLinePageList.Exists(listed => listed != null && listed.GetOffLineDateId() == report.offlineId.ToInt()))
                continue;

            var window = Hub.Create<OfflineEarnings>(OfflineEarnings.TemplateName, Hub.Owner);
            window.SetOffLineData(report);
            window.Owner.SetActive(false);
            offLinePageList.Add(window);
        }
    }

    /// <returns>Whether a window is up.</returns>
    private bool ShowNextOfflineWindow()
    {
        offLinePageList.RemoveAll(listed => listed == null);
        if (Window != null)
            return true;
        if (offLinePageList.Count == 0)
            return false;

        var window = offLinePageList[0];
        Window = window;
        window.Owner.SetActive(true);
        if (!isOfflineShown && Hub.uiMainInterface != null)
        {
            Hub.uiMainInterface.SelectMapSetCanvas(true);
            Hub.uiMainInterface.BottomUiActive(false);
        }

        isOfflineShown = true;
        return true;
    }

    private void ShowNextOrEndOffline()
    {
        if (!isOfflineShown || ShowNextOfflineWindow())
            return;

        Log.Info("offline list sum:0");
        isOfflineShown = CurrentMap.IsShowOffline = false;
        if (Hub.uiMainInterface != null)
        {
            Hub.uiMainInterface.SelectMapSetCanvas(false);
            Hub.uiMainInterface.BottomUiActive(true);
        }

        Hub.Seam<IDelayedOrder>().Resume();
    }

    private bool CloseClaimedOfflineWindow()
    {
        if (Window == null)
            return false;

        Hub.CurAddGreenBackVal = Window.AddGreenBackVal;
        Window.SucceedGetTheBenefits(isEffect: true);
        return true;
    }
}
