/*
 * Lets a caller that holds the hub reach the Stars, Facilities and Construction features. The
 * members keep no state of their own: properties read the feature again on each access, and
 * methods pass their arguments on in the same order. The facilities and building pages can be
 * null, so callers must check them before use.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// What the hub answers for on the stars, the facilities page and construction; the work is in the features of
// src/Game/economy.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="StarsFeature.LockedAreas"/>
    public AreaStarUnlockConditionsManager AreaStarUnlockManager => Stars.LockedAreas;

    /// <inheritdoc cref="FacilitiesFeature.Page"/>
    public FacilitiesManagement? facilitiesManagement => Facilities.Page;

    /// <inheritdoc cref="ConstructionFeature.Page"/>
    public BuildingAreaPage? buildingAreaPage => Construction.Page;

    public void ProsperityInterfaceInit() => Stars.OpenRewards();

    /// <summary>
    /// Hands back the page that AddMarker returns, so the caller can keep hold of it.
    /// </summary>
    public AreaStarUnlockConditionsPage AreaStarUnlockHint(int starLevel, string areaName) => Stars.AddMarker(starLevel, areaName);

    public void FacilitiesManagementInit(bool isDefaultStatistics = false, string taskArea = "") =>
        Facilities.Open(isDefaultStatistics, taskArea);

    public FacilityDataItem FacilityDataItemInit(SceneObject parent) => Facilities.AddDataItem(parent);

    public SingleFacilityItem BuildItemInit(FacilitiesManagement page, PageData group) => Facilities.AddEntry(page, group);

    /// <summary>
    /// Despite the name, nothing is chosen here: isCanBuild goes on to OpenPage with the area name.
    /// </summary>
    public void CreateBuildingOrBuildPage(string areaName, bool isCanBuild) => Construction.OpenPage(areaName, isCanBuild);

    public void TimeEndSuccessfulBuild(string areaName) => Construction.Finish(areaName);

    public void BuildOnClick(string areaName) => Construction.Celebrate(areaName);

    public void BuildResidueTimeUpdate(string areaName) => Construction.LabelSite(areaName);
}
