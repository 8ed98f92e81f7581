using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The map's stars: the page of their rewards, and the markers of the areas that need more of them.</summary>
public sealed class StarsFeature : HubFeature, IStarLocks
{
    /// <summary>How far above an area's centre its roof is.</summary>
    private const float RoofHeight = 3;

    private ProsperityInterface? page;

    public StarsFeature(ServiceUpManage hub) : base(hub) => OnButton("Stars", OpenRewards);

    /// <summary>Follows which areas the stars lock; it lives on the hub's own object.</summary>
    public AreaStarUnlockConditionsManager LockedAreas => Hub.Owner.GetOrAdd<AreaStarUnlockConditionsManager>();

    /// <summary>Opens the page of the star rewards, unless it is open.</summary>
    public void OpenRewards()
    {
        if (page != null)
            return;

        Hub.AudioPlay(isOpen: true);
        page = Hub.Create<ProsperityInterface>("prosperityInterface");
        page.DataInit();
    }

    /// <summary>Makes the marker of an area that needs more stars.</summary>
    public AreaStarUnlockConditionsPage AddMarker(int starLevel, string areaName)
    {
        var marker =
            Hub.Create<AreaStarUnlockConditionsPage>("AreaStarUnlockConditions", Hub.UiMainInterface.otherHierarchyRt.Owner);
        marker.Owner.Name = "AreaStarUnlock_" + areaName;
        marker.Init(areaName, starLevel, ModelManager.Instance.GetRegionCentreByName(areaName) + Vector3.UnitY * RoofHeight);
        return marker;
    }

    public override void MapLoaded()
    {
        LockedAreas.MarkLockedAreas();
        LockedAreas.CommentDataInit();
    }
}
