using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCManager
{
    private const float TickSeconds = 0.5f;
    private const float FirstCustomersDelay = 1;

    /// <summary>The "Config" row with the number of customers who are there when a map has loaded.</summary>
    private const string FirstCustomersConfig = "2";

    /// <summary>The walk-ins. The first row's condition and interval gate them all.</summary>
    private FactoryRow[] curRefreshCustomerList = [];
    private FactoryRow[] curFirstRefreshCustomerList = [];

    /// <summary>Staff, managers and vehicles.</summary>
    private FactoryRow[] curSceneFactoryList = [];
    private float updateCountDownTime;
    private float curCustomerRefreshTime;

    private static void RefreshCustomer(FactoryRow row)
    {
        if (FindBornPoint(Define.RegionNameStr.BornArea, NPCPointType.BornPoint) is not { IsDestroyed: false } point)
            return;

        // On map 2 men and women go separate ways from the start, each on their own row.
        var goSeparately = Commonmethod.MapId == Define.SceneID.Level2;
        ActionRow?[] firstRows = [.. row.ActionIds.Take(goSeparately ? 2 : 1).Select(ActionRow.Find)];
        NewFormTheCompany(point, firstRows, GetRefreshNPCType(row.RoleType), resourceInCar: false, isCompany: !goSeparately);
    }

    private void LoadSpawningRows()
    {
        var rows = FactoryRow.OfCurrentMap.ToArray();
        curRefreshCustomerList = Array.FindAll(rows, row => row.GroupType == FactoryRow.WalkInGroup);
        curFirstRefreshCustomerList = Array.FindAll(rows, row => row.GroupType == FactoryRow.FirstPlacementGroup);
        curSceneFactoryList = [.. rows.Except(curRefreshCustomerList).Except(curFirstRefreshCustomerList)];
    }

    private IEnumerator<Wait> PlaceFirstCustomers()
    {
        yield return Wait.Seconds(FirstCustomersDelay);
        if (TutorialManager.IsTutorial || curFirstRefreshCustomerList.Length == 0)
            yield break;

        var count = Tables.GetValue("Config", FirstCustomersConfig, "deploy").ToInt();
        // A map change stops the placing: the rows of the map that is left are not the next map's.
        for (var i = 0; i < count && !StopRefresh; i++)
        {
            var row = curFirstRefreshCustomerList[i % Math.Min(2, curFirstRefreshCustomerList.Length)];
            if (ActionRow.Find(row.ActionIds[0]) is not { } firstRow)
                Log.Error($"Error! actionRowData is null:{row.ActionIds[0]}");
            else if (FindBornPoint(firstRow.AreaId, firstRow.PointType) is { IsDestroyed: false } point)
                NewFormTheCompany(point, [firstRow], GetRefreshNPCType(row.RoleType), resourceInCar: false, isCompany: false);
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Tick()
    {
        if (TutorialManager.IsTutorial || curSceneFactoryList.Length == 0 || curRefreshCustomerList.Length == 0)
            return;

        updateCountDownTime += Clock.Delta;
        if (updateCountDownTime < TickSeconds)
            return;

        updateCountDownTime = 0;
        TickWalkIns();
        foreach (var row in curSceneFactoryList)
            TickSceneRow(row);
    }

    private void TickWalkIns()
    {
        var gate = curRefreshCustomerList[0];
        var isOpen = AICondition.Check(gate.Conditions);
        curCustomerRefreshTime = isOpen ? curCustomerRefreshTime + TickSeconds : 0;
        if (!isOpen || curCustomerRefreshTime < gate.TimeInterval)
            return;

        // What is left over counts towards the next, so that an interval between two ticks keeps its mean.
        curCustomerRefreshTime -= gate.TimeInterval;
        RefreshCustomer(DrawWalkIn());
    }

    private FactoryRow DrawWalkIn()
    {
        var roll = Chance.Range(0, 100);
        return Array.Find(curRefreshCustomerList, row => row.RefreshRate >= roll) ?? curRefreshCustomerList[0];
    }

    /// <summary>A row of staff that is bound to no region brings in a whole shift while its condition holds.</summary>
    private void TickSceneRow(FactoryRow row)
    {
        if (row.RegionName.Length > 0 || row.ConditionId == ConditionRow.Always || Define.NPCIdentification.IsVehicle(row.NpcType)
            || ConditionRow.Find(row.ConditionId) is null || !AICondition.Check(row.Conditions))
        {
            return;
        }

        var kind = Commonmethod.GetNewEmployeeType(row.NpcType);
        if (kind is NewNPCType.none or NewNPCType.sponsor or NewNPCType.dingdan)
            Log.Error($"cur NPCType Not Found! NPCType is: {row.NpcType}");
        else if (kind != NewNPCType.manager)
            RefreshEmployee(row, kind);
    }
}
