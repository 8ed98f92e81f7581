using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>What follows a map's stars: the markers over the areas that need more of them, and the guests' comments.</summary>
public sealed partial class AreaStarUnlockConditionsManager : Behaviour
{
    private readonly List<AreaStarUnlockConditionsPage> areaStarUnlockList = [];

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    /// <summary>Marks the locked areas. The map must have finished loading.</summary>
    public void MarkLockedAreas()
    {
        var markedStars = Map.StarNum;
        foreach (var region in DataManager.Instance.MapDetails.LockRegionInfo)
        {
            var area =
                ExcelDataHelper.Instance.GetRow(SheetNames.SceneArea, ["area_id", region.RegionName, "scene_id", Map.MapId]);
            var needed = ExcelDataHelper.Instance.GetValue(SheetNames.SceneAreaNumber, area?.id, "limit_star").ToInt();
            if (markedStars < needed && Map.RegionByName(region.RegionName) is null)
                areaStarUnlockList.Add(Hub.Stars.AddMarker(needed, region.RegionName));
        }

        // Each new star takes away the markers that it satisfies.
        Map.Stars.Unwatch(this);
        Map.Stars.Watch(this, JudgeUnlockArea);
    }

    /// <summary>Removes every marker that this many stars satisfy.</summary>
    public void JudgeUnlockArea(int starSum)
    {
        foreach (var marker in areaStarUnlockList.FindAll(marker => marker.Stars <= starSum))
            DelAreaStarUnlockHint(marker.areaName);
    }

    public AreaStarUnlockConditionsPage? FindStarUnlockArea(string areaName) =>
        areaStarUnlockList.Find(marker => marker.areaName == areaName);

    public void DelAreaStarUnlockHint(string areaName)
    {
        var marker = FindStarUnlockArea(areaName);
        if (marker == null)
            return;

        areaStarUnlockList.Remove(marker);
        marker.Owner.Destroy();
    }

    protected override void OnFrame() => AdvanceFeed(Clock.Delta);
}
