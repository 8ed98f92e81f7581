using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Economy;

/// <summary>The page on which a locked area is built, and its construction is followed and hurried.</summary>
public sealed class BuildingAreaPage : Behaviour
{

    /// <summary>The speed-up buttons take the build button's place, and a double press must not reach them.</summary>
    private const float SettleSeconds = 0.5f;

    private BuildQuote quote;
    private bool isBuild = true;
    private double hurryFrom;

    public required Button MaskPlate { get; init; }

    public required Button CloseButton { get; init; }

    public required Label Title { get; init; }

    public required Label NameText { get; init; }

    public required Label DescribeText { get; init; }

    public required Image AreaIcon { get; init; }

    public required Image BuildingIcon { get; init; }

    /// <summary>The line that names what the area unlocks.</summary>
    public required SceneObject Function { get; init; }

    public required Image FunctionIcon { get; init; }

    public required Label FunctionText { get; init; }

    public required BuildDemands Demands { get; init; }

    public required BuildOrder Order { get; init; }

    public required ConstructionPanel Construction { get; init; }

    public string curAreaName { get; private set; } = "";

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static bool IsFreeAd => TodayRecords.Instance.HasFreeAdvert;

    private bool CanHurry => !isBuild && !Hub.isDisappear && Clock.RealTime >= hurryFrom;

    /// <summary>Fills the page with the offer to build an area, or else with its construction.</summary>
    public void EnterInit(string areaName, bool isCanBuild)
    {
        var area = Hub.CompareAreaEmployeeAttribute(curAreaName = areaName);
        quote = BuildQuote.Of(area);
        (Title.Text, NameText.Text, DescribeText.Text) = ("建造区域", area.areaNameText, area.areaDescribe);
        (AreaIcon.Sprite, BuildingIcon.Sprite) = (Hub.GetCurSprite(area.areaIcon), Hub.GetCurSprite(area.areaBuildIco));
        Function.SetActive(area.areaFunctionIco != "");
        if (Function.ActiveSelf)
            (FunctionIcon.Sprite, FunctionText.Text) = (Hub.GetCurSprite(area.areaFunctionIco), area.functionDescribe);

        Construction.Owner.SetActive(false);
        if (isCanBuild)
            Order.Show(quote, hasMaterials: Demands.Show(quote));
        else
            ShowConstruction();
    }

    /// <summary>The area's construction has begun, or has been shortened.</summary>
    public void SetBuildState()
    {
        if (isBuild)
        {
            hurryFrom = Clock.RealTime + SettleSeconds;
            ShowConstruction();
        }

        if (!TutorialManager.IsTutorial)
            return;

        Hub.FinishClosing();
        Msg.TutorialCloseUI.Fire();
    }

    /// <summary>The area stands: the page goes at once, to clear the view of it.</summary>
    public void BuildSucceed()
    {
        Hub.FinishClosing();
        Hub.AudioPlay(isOpen: false);
    }

    /// <summary>Claims the time that a video takes off.</summary>
    /// <param name="watched">
    /// A video was watched for it, which the server hears of first, again with the claim if it is sent again; without one the
    /// advertising manager pays.
    /// </param>
    public void AdAccomplish(bool watched)
    {
        Request? report = watched ? AdvertReport.Watched(AdEventId.Quick_build) : (Request?)null;
        Hub.SendReward(Hurry(BuildHurry.Advert), this, report: report);
    }

    protected override void OnCreate()
    {
        if (TutorialManager.IsTutorial)
            Msg.TutorialOpenUI.Fire();

        MaskPlate.Clicked += Hub.NextAreaOnClick;
        CloseButton.Clicked += Hub.NextAreaOnClick;
        Order.Button.Clicked += BuildOnClick;
        Construction.AdButton.Clicked += AdOnClick;
        Construction.DiamondButton.Clicked += DiamondOnClick;
    }

    private void ShowConstruction()
    {
        (isBuild, Title.Text) = (false, "施工中");
        Demands.Owner.SetActive(false);
        Order.Owner.SetActive(false);
        Construction.Show(curAreaName, quote.Seconds, IsFreeAd);
        AdManager.Instance.AdButtonShowTrack(AdEventId.Quick_build);
    }

    private void BuildOnClick()
    {
        if (Hub.isDisappear)
            return;

        Hub.AudioButtonPlay();
        if (!quote.HasOxygen)
        {
            Hub.FinishClosing();
            Hub.Seam<IAreaPages>().GoToPowerRoom(isDelayedOpen: false);
        }
        else if (quote.HasCash)
        {
            SocketManager.Instance.Send(Build());
        }
        else
        {
            Hub.Seam<IPriceSpreadOffers>().PriceSpreadPageInit(Owner, MakeUpKind.Build, $"{quote.AreaId}", "0");
        }
    }

    private void AdOnClick()
    {
        if (!CanHurry)
            return;

        Hub.AudioButtonPlay();
        if (IsFreeAd)
            AdAccomplish(watched: false);
        else
            AdManager.Instance.AdButtonClick(AdEventId.Quick_build);
    }

    private void DiamondOnClick()
    {
        if (!CanHurry)
            return;

        Hub.AudioButtonPlay();
        SocketManager.Instance.Send(Hurry(BuildHurry.Diamonds));
    }

    /// <summary>Builds this area, as a room of the activity on an activity map.</summary>
    private Request Build() => Player.GetCurMapData() is { IsActivityScene: true } map
        ? new ActivityBuildRequest(map.ActivityID, quote.AreaId.ToInt())
        : new AreaBuildRequest(quote.AreaId.ToInt());

    private Request Hurry(BuildHurry by) => Player.GetCurMapData() is { IsActivityScene: true } map
        ? new ActivityHurryRequest(map.ActivityID, by, quote.AreaId.ToInt())
        : new BuildHurryRequest(by, quote.AreaId.ToInt());
}
