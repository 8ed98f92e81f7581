using Bathhouse.Game.Economy;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// The windows of the player's absences: one for each report of this map, shown one after the other.
public sealed partial class ServiceUpManage
{
    private readonly List<OfflineEarnings> offLinePageList = [];
    private OfflineEarnings? offlineEarnings;
    private bool isOfflineShown;

    /// <summary>The map that this scene shows, once it has loaded.</summary>
    private string? loadedMapId;

    /// <summary>Makes a hidden window for each report that has none, and shows the first if none is up.</summary>
    public void ShowOfflineWindow()
    {
        // During the tutorial no report is due, and its windows wait for a later login.
        if (!isKeyDown || loadedMapId != Player.m_mapId || !curMapData.IsShowOffline)
            return;

        CreateOfflineWindows();
        ShowNextOfflineWindow();
    }

    /// <summary>A window was claimed or closed.</summary>
    public void OffLinePageListRemove(SceneObject window)
    {
        offLinePageList.RemoveAll(listed => listed == null || listed.Owner == window);
        if (offlineEarnings != null && offlineEarnings.Owner == window)
            offlineEarnings = null;
    }

    [At(HubMoment.MapLoaded)]
    private void OfflineEarningsInit()
    {
        loadedMapId = Player.m_mapId;
        StartRoutine(ShowOfflineWindowsOnArrival());
    }

    private IEnumerator<Wait> ShowOfflineWindowsOnArrival()
    {
        yield return Wait.Frame;

        if (!curMapData.IsShowOffline)
            yield break;

        CreateOfflineWindows();
        if (ShowNextOfflineWindow())
            yield break;

        curMapData.IsShowOffline = false;
        Msg.ClamOfflineReward.Fire();
    }

    /// <summary>The empty record that stands for "nothing to report" gets no window.</summary>
    private void CreateOfflineWindows()
    {
        foreach (var report in curMapData.OfflineDatas.Where(report => report.offlineId.ToInt() > 0))
        {
            if (offLinePageList.Exists(listed => listed != null && listed.GetOffLineDateId() == report.offlineId.ToInt()))
                continue;

            var window = Create<OfflineEarnings>(OfflineEarnings.TemplateName, Owner);
            window.SetOffLineData(report);
            window.Owner.SetActive(false);
            offLinePageList.Add(window);
        }
    }

    /// <returns>Whether a window is up.</returns>
    private bool ShowNextOfflineWindow()
    {
        offLinePageList.RemoveAll(listed => listed == null);
        if (offlineEarnings != null)
            return true;
        if (offLinePageList.Count == 0)
            return false;

        offlineEarnings = offLinePageList[0];
        offlineEarnings.Owner.SetActive(true);
        if (!isOfflineShown && uiMainInterface != null)
        {
            uiMainInterface.SelectMapSetCanvas(true);
            uiMainInterface.BottomUiActive(false);
        }

        isOfflineShown = true;
        return true;
    }

    private void ShowNextOrEndOffline()
    {
        if (!isOfflineShown || ShowNextOfflineWindow())
            return;

        Log.Info("offline list sum:0");
        isOfflineShown = curMapData.IsShowOffline = false;
        if (uiMainInterface != null)
        {
            uiMainInterface.SelectMapSetCanvas(false);
            uiMainInterface.BottomUiActive(true);
        }

        ResumeDelayedOrder();
    }

    [OnValues(Net_offlineIncome, Net_activityAskOfflineReward)]
    private bool CloseClaimedOfflineWindow()
    {
        if (offlineEarnings == null)
            return false;

        CurAddGreenBackVal = offlineEarnings.AddGreenBackVal;
        offlineEarnings.SucceedGetTheBenefits(isEffect: true);
        return true;
    }

    /// <summary>A claim that the server turns down must not hold the window up: it goes, or offers the plain claim again.</summary>
    [OnRefusal(Net_offlineIncome, Net_activityAskOfflineReward)]
    private void OfflineClaimRefused(string code, string word)
    {
        if (offlineEarnings != null)
            offlineEarnings.Refused(word);
    }

    private void LetOfflineClaimsRepeat()
    {
        foreach (var window in offLinePageList.Where(window => window != null))
            window.Reconnected();
    }

    [OnAdReward(Order = 1)]
    private bool RewardOfflineAdvert(AdEventId video)
    {
        if (video != AdEventId.Reward_offline || offlineEarnings == null)
            return false;

        Log.Info("离线广告回调了！");
        offlineEarnings.IsAdplayEnd = true;
        offlineEarnings.AdSucceed();
        return true;
    }
}
