using Bathhouse.Game.Economy;
using Bathhouse.Game.Store;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// From the tap on a locked area to its opening.
public sealed partial class ServiceUpManage
{
    /// <summary>The areas that the scene shows as building sites.</summary>
    private readonly HashSet<string> buildingSites = [];

    public BuildingAreaPage? buildingAreaPage { get; private set; }

    /// <summary>Opens the offer to build an area, or else its construction. The slot must be free.</summary>
    public void CreateBuildingOrBuildPage(string areaName, bool isCanBuild)
    {
        AudioPlay(isOpen: true);
        buildingAreaPage = OpenPage<BuildingAreaPage>(
            "BuildingAreaPage", ServiceType.only, closing: () => buildingAreaPage = null);
        buildingAreaPage.EnterInit(areaName, isCanBuild);
    }

    /// <summary>Opens an area whose construction has ended.</summary>
    public void TimeEndSuccessfulBuild(string areaName)
    {
        if (TutorialManager.IsTutorial)
            Msg.TutorialClickBuildBtn.Fire();

        BuildOnClick(areaName);
        AskForStaff(CompareAreaEmployeeAttribute(areaName));
        DataManager.Instance.UnlockRegion(areaName);
    }

    public void BuildOnClick(string areaName)
    {
        AudioButtonPlay();
        EffCaidaiInit(isScene: true, areaName);
    }

    private static void AskForStaff(AreaEmployeeAttribute area)
    {
        if (area.staffCheck == 0 && area.needDayShiftMaxSum <= 0)
            return;

        area.isOpenHire = area.haveDayShiftSum <= 0 || area.haveNightShiftSum <= 0 ? 1 : 0;
        if (area.isOpenHire == 1)
            ModelManager.Instance.CreatTips(area.areaName, TipsType.Hire, true);
    }

    [OnTap(TapTarget.Plot)]
    private void OfferPlot(SceneObject hit) => CreateBuildingOrBuildPage(AreaOfMarker(hit), isCanBuild: true);

    [OnTap(TapTarget.Construction)]
    private void ShowConstruction(SceneObject hit) => CreateBuildingOrBuildPage(AreaOfMarker(hit), isCanBuild: false);

    [OnAdReward(Order = 4)]
    private bool HurryConstruction(AdEventId video)
    {
        if (video != AdEventId.Quick_build)
            return false;

        // The page has gone if the construction ended during the video.
        if (buildingAreaPage != null)
            buildingAreaPage.AdAccomplish();
        return true;
    }

    private void FollowConstruction(string areaName, double secondsLeft)
    {
        // A map that is still loading reads the state by itself.
        if (!isKeyDown)
            return;

        AudioPlay("buildSuccess");
        AreaStarUnlockManager.DelAreaStarUnlockHint(areaName);
        var page = buildingAreaPage != null && buildingAreaPage.curAreaName == areaName ? buildingAreaPage : null;
        if (secondsLeft > 0)
        {
            DataManager.Instance.UnlockRegion(areaName);
            BuildResidueTimeUpdate(areaName);
            if (page != null)
                page.SetBuildState();
        }
        else
        {
            Log.Info("修建完成了！！！！！！！！！！！");
            if (page != null)
                page.BuildSucceed();
            TimeEndSuccessfulBuild(areaName);
        }

        if (BuildEntryOf(areaName) is { } entry)
            entry.Refresh();
    }

    [At(HubMoment.MapLoaded)]
    private void LabelBuildingSites()
    {
        foreach (var area in curMapData.RegionDatas.Where(area => area.IsBuilding))
            BuildResidueTimeUpdate(area.RegionName);
    }

    /// <summary>After a pause the times are set anew, and a construction may have ended without a word.</summary>
    [At(HubMoment.Frame)]
    private void OpenFinishedSites()
    {
        if (!isKeyDown)
            return;

        foreach (var locked in mapDetails.LockRegionInfo)
        {
            if (Player.GetRegion(locked.RegionName) is { IsBuilding: false } held)
            {
                held.CheckBuildTime(unlock: false);
                return;
            }
        }
    }

    /// <summary>Puts the countdown over a building site, once.</summary>
    private void BuildResidueTimeUpdate(string areaName)
    {
        if (!buildingSites.Add(areaName))
            return;

        var marker = ModelManager.Instance.GetRegionBuildTypeGameObject(areaName, RegionBuildType.Building);
        if (marker == null)
        {
            Log.Error("build tips exception:" + areaName);
            return;
        }

        var label = Create<SuperpositionEarnings>("superpositionEarnings", Owner);
        label.Owner.Name = areaName;
        label.Init(marker.Child("TextPoint"), areaName);
    }
}
