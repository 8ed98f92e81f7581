using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

// Hiring, replacing and the extra slot. The page only asks, and changes when the server has confirmed.
public sealed partial class NewEmployeePageManagement
{
    private TalentMarketPage? talentMarketPage;
    private EmployeeReplacementInterface? replacementWindow;

    public StaffOperation OperationType { get; private set; }

    /// <summary>The member whose place a replacement takes.</summary>
    [Unsaved]
    public EmployeeItem? selectEmployeeItem { get; set; }

    /// <param name="isHave">True for a member of staff, false for a vacancy.</param>
    public void TriggerOnClick(bool isHave)
    {
        Hub.AudioButtonPlay();
        if (!isHave)
        {
            AskForCandidates(StaffOperation.Hire);
        }
        else if (selectEmployeeItem != null)
        {
            OperationType = StaffOperation.Replace;
            ShowWindow(ref replacementWindow, EmployeeReplacementInterface.TemplateName).RoleInit(this, selectEmployeeItem);
        }
    }

    public void AskForCandidates(StaffOperation operation)
    {
        OperationType = operation;
        var ask = new TalentMarketRequest(curAreaData.id, TalentMarketVisit.Open);
        SocketManager.Instance.Send(ask, this, ShowCandidates);
    }

    public void JobMarketReturn() => ShowWindow(ref talentMarketPage, TalentMarketPage.TemplateName).TalentMarketInit(this);

    /// <summary>The talent market's reply: its candidates show if they are this area's.</summary>
    public void ShowCandidates()
    {
        if (Hub.Staff.JobMarketData.areaId == $"{curAreaData.id}")
            JobMarketReturn();
    }

    /// <summary>Asks for a candidate to fill a vacancy, or the selected member's place.</summary>
    public void Recruit(TalentMarketItem candidate)
    {
        var (slot, replaced) = OperationType != StaffOperation.Hire && selectEmployeeItem != null
            ? (selectEmployeeItem.roleIndex, selectEmployeeItem.roleId.ToInt())
            : (0, 0);
        var operation = OperationType == StaffOperation.Hire ? StaffOperation.Hire : StaffOperation.Replace;
        var area = Hub.Staff.JobMarketData.areaId.ToInt();
        var hire = new StaffMarketRequest(operation, area, candidate.roleIndex, candidate.roleId.ToInt(), slot, replaced);
        SocketManager.Instance.Send(hire, this, () => Recruited(candidate, operation), StaffFeature.ExplainRefusal);
    }

    /// <summary>The server took the candidate on: a hire marks them in the market, which the staff's change has closed.</summary>
    private void Recruited(TalentMarketItem candidate, StaffOperation operation)
    {
        if (operation != StaffOperation.Hire || candidate == null)
            return;

        Hub.AudioPlay(isOpen: false);
        candidate.HaveGotIcoActive();
    }

    /// <summary>Another place plays a video first, unless the advertising manager has a free advert left today.</summary>
    public void AdGetOnClick()
    {
        Hub.AudioButtonPlay();
        OperationType = StaffOperation.AddSlot;
        if (TodayRecords.Instance.HasFreeAdvert)
            AdReturn();
        else
            AdManager.Instance.AdButtonClick(AdEventId.AddEmployPlace);
    }

    /// <summary>An advert was watched, for the extra slot or for new candidates.</summary>
    public void AdReturn()
    {
        if (OperationType == StaffOperation.AddSlot)
        {
            var slot = new StaffMarketRequest(OperationType, curAreaData.id, 0, 0, 0, 0);
            ClaimAdReward(slot, this, refused: StaffFeature.ExplainRefusal);
        }
        else if (talentMarketPage != null)
        {
            talentMarketPage.AdReturn();
        }
    }

    /// <summary>The area's staff may have changed: by a request, by a departure, or while the connection was down.</summary>
    /// <returns>Whether the people changed, and with them what the area earns.</returns>
    public bool EmploySucceedReturn()
    {
        if (!DataUpdate())
            return false;

        OperationType = StaffOperation.Hire;
        foreach (var window in Windows())
            window.SetActive(false);
        return true;
    }

    /// <summary>Reports the advert, and sends the request that it has earned with the steps of its answer.</summary>
    internal static void ClaimAdReward(Request request, Behaviour sender, Action? replied = null, Action<string>? refused = null)
    {
        // One of the advertising manager's free adverts stands for the video, which was never played, so none is reported.
        var report = TodayRecords.Instance.HasFreeAdvert
            ? (Request?)null
            : AdvertReport.Watched(AdEventId.normalchest_click);
        Hub.SendReward(request, sender, replied, refused, report);
    }

    protected override void OnDestroy()
    {
        foreach (var window in Windows())
            window.Destroy();
    }

    /// <summary>A window is made on first use, and only hidden afterwards.</summary>
    private static T ShowWindow<T>(ref T? window, string template) where T : Behaviour
    {
        Hub.AudioPlay(isOpen: true);
        if (window == null)
            window = Hub.Create<T>(template);
        window.Owner.SetActive(true);
        return window;
    }

    private IEnumerable<SceneObject> Windows()
    {
        if (talentMarketPage != null)
            yield return talentMarketPage.Owner;
        if (replacementWindow != null)
            yield return replacementWindow.Owner;
    }
}
