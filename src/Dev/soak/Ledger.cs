using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Dev.Soak;

/// <summary>Every reservation, queue entry and head count must have an owner that is alive and knows of it.</summary>
internal static class Ledger
{
    /// <summary>The areas whose guests count as bathers: the pool, the mixed baths and the sea.</summary>
    private static readonly string[] BathingAreas =
        [Define.RegionNameStr.BubblePool, Define.RegionNameStr.MixBathingStr, Define.RegionNameStr.WaterSports];

    public static IEnumerable<string> Problems() =>
    [
        .. PointManager.AllPoints.Where(point => !IsInOrder(point)).Select(point => $"{point} is reserved for {point.Holder}"),
        .. Strays("the queue", Area.Queues, (figure, region) => figure.npcGameState.IsOpenCountDown
            && figure.npcData.QueueRegion == region),
        .. Strays("the people", Area.People, (figure, region) => figure.npcData.CountedRegion == region
            && IsAtHome(figure, region)),
        .. Strays("the staff", Area.Staff, (figure, _) => !figure.npcGameState.IsFire),
        .. Area.SaunaRoomStage.Where(use => !IsAlive(use.Value) || use.Value.npcData.SaunaRoomName != use.Key)
            .Select(use => $"{use.Key} is in use by {use.Value}"),
        .. Strays("the house", NPCManager.Inside, _ => true),
        .. Strays("the callers", Commonmethod.Callers, figure => figure.npcData.CurInArea == Define.RegionNameStr.LoungeRoomStr),
        .. Strays("the call list", Commonmethod.AutoCallServiceCustomList.Select(call => call.Customer),
            Commonmethod.Callers.Contains),
        .. Strays("the bathers", Commonmethod.Bathers, figure => BathingAreas.Contains(figure.npcData.CurInArea)),
        .. AIFactory.QueueDic.SelectMany(queue => queue.Value).Except(AIFactory.Vehicles)
            .Select(car => $"{car} is gone but queues"),
        .. GlobalDataManater.Instance.GetCurMapData().RegionDatas
            .Where(area => !area.IsBuilding && area.m_dayEmployeeNum > 0)
            .Where(area => area.m_dayEmployeeNum != Area.GetEmployeeNumByRegionName(area.RegionName))
            .Select(area => $"{area.RegionName} does not show its {area.m_dayEmployeeNum} staff"),
    ];

    private static bool IsAlive(ActionBase figure) => figure != null && NPCManager.Figures.Contains(figure);

    /// <summary>A guest who is counted into a region is there, or on the way; staff may be on an errand elsewhere.</summary>
    private static bool IsAtHome(ActionBase figure, string region) =>
        figure.npcProperty.NewNpcType != NewNPCType.customer
            || (figure.LatestPoint != null && figure.LatestPoint.regionName == region);

    /// <summary>A point is held by the figure that stands on it, or by the one whose last jump took it.</summary>
    private static bool IsInOrder(PointRecord point) => point.Holder switch
    {
        // A destroyed holder is out of order, so these match by type, not by the destroyed-aware comparison.
        ActionBase figure => IsAlive(figure) && (figure.LatestPoint == point || figure.npcData.RecodeJumpPoint == point),
        Behaviour holder => AIFactory.Vehicles.Any(vehicle => vehicle == holder && vehicle.Point == point),
        _ => true,
    };

    private static IEnumerable<string> Strays(string list, IEnumerable<ActionBase> figures, Func<ActionBase, bool> belongs) =>
        figures
        .Where(figure => !IsAlive(figure) || !belongs(figure))
        .Select(figure => $"{figure}, in row {figure.npcData.CurActionRowData}, does not belong in {list}");

    private static IEnumerable<string> Strays(
        string list, IReadOnlyDictionary<string, List<ActionBase>> byRegion, Func<ActionBase, string, bool> belongs) =>
        byRegion.SelectMany(region => Strays($"{list} of {region.Key}", region.Value, figure => belongs(figure, region.Key)));
}
