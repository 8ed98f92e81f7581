using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>
/// From the tap on a locked area to its opening: the page that builds it, the countdowns and the area's opening.
/// </summary>
public sealed class ConstructionFeature : HubFeature, IConstructionPages
{
    /// <summary>The areas that the scene shows as building sites.</summary>
    private readonly HashSet<string> buildingSites = [];

    public ConstructionFeature(ServiceUpManage hub) : base(hub)
    {
        OnTap(TapTarget.Plot, hit => OpenPage(ServiceUpManage.AreaOfMarker(hit), isCanBuild: true));
        OnTap(TapTarget.Construction, hit => OpenPage(ServiceUpManage.AreaOfMarker(hit), isCanBuild: false));
    }

    /// <summary>The open page that builds an area, or null.</summary>
    public BuildingAreaPage? Page { get; private set; }

    /// <summary>Opens the offer to build an area, or else its construction. The slot must be free.</summary>
    public void OpenPage(string areaName, bool isCanBuild)
    {
        Hub.AudioPlay(isOpen: true);
        Page = Hub.OpenPage<BuildingAreaPage>("BuildingAreaPage", ServiceType.only, closing: () => Page = null);
        Page.EnterInit(areaName, isCanBuild);
    }

    /// <summary>Opens an area whose construction has ended.</summary>
    public void Finish(string areaName)
    {
        if (TutorialManager.IsTutorial)
            Msg.TutorialClickBuildBtn.Fire();

        Celebrate(areaName);
        AskForStaff(Hub.CompareAreaEmployeeAttribute(areaName));
        DataManager.Instance.UnlockRegion(areaName);
    }

    /// <summary>The sound and the confetti of an area that opens.</summary>
    public void Celebrate(string areaName)
    {
        Hub.AudioButtonPlay();
        Hub.Effects.ThrowConfetti(isScene: true, areaName);
    }

    /// <summary>Puts the countdown over a building site, once.</summary>
    public void LabelSite(string areaName)
    {
        if (!buildingSites.Add(areaName))
            return;

        var marker = ModelManager.Instance.GetRegionBuildTypeGameObject(areaName, RegionBuildType.Building);
        if (marker == null)
        {
            Log.Error("build tips exception:" + areaName);
            return;
        }

        // On the HUD's layer of markers over areas, so that it hides where the HUD or a page would cover it.
        var label = Hub.Create<SuperpositionEarnings>("superpositionEarnings", Hub.UiMainInterface.otherHierarchyRt.Owner);
        label.Owner.Name = areaName;
        label.Init(marker.Child("TextPoint"), areaName);
    }

    public override void Started() => Msg.UnlockRegionSuccess.Hear(this, FollowConstruction);

    public override void MapLoaded()
    {
        foreach (var area in CurrentMap.RegionDatas.Where(area => area.IsBuilding))
            LabelSite(area.RegionName);
    }

    /// <summary>After a pause the times are set anew, and a construction may have ended without a word.</summary>
    public override void Frame()
    {
        if (!Hub.isKeyDown)
            return;

        foreach (var locked in DataManager.Instance.MapDetails.LockRegionInfo)
        {
            if (Player.GetRegion(locked.RegionName) is { IsBuilding: false } held)
            {
                held.CheckBuildTime(unlock: false);
                return;
            }
        }
    }

    /// <summary>Constructions that the server started or ended while the connection was lost reach the scene.</summary>
    public override void Reconnected()
    {
        if (!Hub.CanCatchUp)
            return;

        foreach (var region in CurrentMap.RegionDatas.ToList())
        {
            if (!Hub.GetIsBuild(region.RegionName) && CatchUpConstruction(region))
                Hub.PageFellBehind();
        }
    }

    public override bool TakeAdReward(AdEventId advert)
    {
        if (advert != AdEventId.Quick_build)
            return false;

        // The page has gone if the construction ended during the video.
        if (Page != null)
            Page.AdAccomplish(watched: true);
        return true;
    }

    private static bool CatchUpConstruction(RegionData region)
    {
        var site = ModelManager.Instance.GetRegionBuildTypeGameObject(region.RegionName, RegionBuildType.Building);
        if (!DataManager.Instance.MapDetails.LockRegionInfo.Exists(locked => locked.RegionName == region.RegionName)
            || (region.IsBuilding && site != null && site.ActiveSelf))
            return false;

        region.CheckBuildTime(unlock: true);
        return true;
    }

    private static void AskForStaff(AreaEmployeeAttribute area)
    {
        if (area.staffCheck == 0 && area.needDayShiftMaxSum <= 0)
            return;

        area.isOpenHire = area.haveDayShiftSum <= 0 || area.haveNightShiftSum <= 0 ? 1 : 0;
        if (area.isOpenHire == 1)
            ModelManager.Instance.CreatTips(area.areaName, TipsType.Hire, true);
    }

    private void FollowConstruction(string areaName, double secondsLeft)
    {
        // A map that is still loading reads the state by itself.
        if (!Hub.isKeyDown)
            return;

        Hub.AudioPlay("buildSuccess");
        Hub.Seam<IStarLocks>().LockedAreas.DelAreaStarUnlockHint(areaName);
        var page = Page != null && Page.curAreaName == areaName ? Page : null;
        if (secondsLeft > 0)
        {
            DataManager.Instance.UnlockRegion(areaName);
            LabelSite(areaName);
            if (page != null)
                page.SetBuildState();
        }
        else
        {
            Log.Info("修建完成了！！！！！！！！！！！");
            if (page != null)
                page.BuildSucceed();
            Finish(areaName);
        }

        if (Hub.Seam<IFacilitiesPage>().EntryOf(areaName) is { IsDestroyed: false } entry)
            entry.Refresh();
    }
}
