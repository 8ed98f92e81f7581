using Bathhouse.Game.Economy;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// What the map's stars lock and what they bring.
public sealed partial class ServiceUpManage
{
    /// <summary>How far above an area's centre its roof is.</summary>
    private const float RoofHeight = 3;

    private ProsperityInterface? prosperityInterface;

    public AreaStarUnlockConditionsManager AreaStarUnlockManager => Owner.GetOrAdd<AreaStarUnlockConditionsManager>();

    [OnButton("Stars")]
    public void ProsperityInterfaceInit()
    {
        if (prosperityInterface != null)
            return;

        AudioPlay(isOpen: true);
        prosperityInterface = Create<ProsperityInterface>("prosperityInterface");
        prosperityInterface.DataInit();
    }

    /// <summary>Makes the marker of an area that needs more stars.</summary>
    public AreaStarUnlockConditionsPage AreaStarUnlockHint(int starLevel, string areaName)
    {
        var marker = Create<AreaStarUnlockConditionsPage>("AreaStarUnlockConditions", UiMainInterface.otherHierarchyRt.Owner);
        marker.Owner.Name = "AreaStarUnlock_" + areaName;
        marker.Init(areaName, starLevel, ModelManager.Instance.GetRegionCentreByName(areaName) + Vector3.UnitY * RoofHeight);
        return marker;
    }

    [At(HubMoment.MapLoaded)]
    private void StartFollowingStars()
    {
        AreaStarUnlockManager.MarkLockedAreas();
        AreaStarUnlockManager.CommentDataInit();
    }
}
