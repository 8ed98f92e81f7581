/*
 * Applies the records of one reply to the player's state, in the order they came, so a later
 * record overwrites an earlier one with the same target. UpdateRequestData splits the line and
 * runs ApplyRecord for each record inside its own TryRead, which keeps one failure from stopping
 * the rest. ApplyRecord picks the target by key and either writes it directly or passes a parsed
 * record to an Apply method. Those methods work on the current map or on the map the record names,
 * and compare ids as text because the held ids are strings.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Core;

// The handler of the general-purpose reply: a list of records, each a key and a value of JSON or of parts joined by "#".
public sealed partial class GlobalDataManater
{
    private const string RecordError = "parse 0xA00A data error";

    /// <summary>A record that cannot be read is skipped.</summary>
    public void UpdateRequestData(string[] valueArr)
    {
        if (RecordListLine.Read(valueArr) is not { } line)
            return;

        foreach (var record in line.Records)
            TryRead("0xA00A", () => ApplyRecord(valueArr[1], record.Key, record.Value));

        // Checked last, so the records read from a cut line are still applied before the error is
        // logged.
        if (line.IsCut)
            Log.Error(RecordError);
    }

    /// <summary>
    /// Parsing errors are left to escape from here, because the caller's TryRead deals with them.
    /// The request is only passed on to the wallet, the cash and their messages.
    /// </summary>
    private void ApplyRecord(string request, string key, string value)
    {
        switch (key)
        {
            case RecordKey.Note: LogUtil_qtm.LogSocket($"A00A code 1 value:{value}"); break;
            // Listed so that these known keys do not reach the default case and get logged as
            // undefined.
            case RecordKey.Item or RecordKey.DispatchNote: break;
            case RecordKey.Diamonds:
                if (DiamondsRecord.Read(value) is { } diamonds)
                {
                    Wallet.Instance.SetDiamonds(request, total: diamonds.Total, gain: diamonds.Gain);
                    Msg.UpdateMapValue.Fire(request);
                }

                break;
            case RecordKey.Cash:
                if (CashRecord.Read(value) is { } cash)
                    ApplyCash(request, total: (float)cash.Total, gain: (float)cash.Gain);
                break;
            case RecordKey.DayCounter:
                // The record holds the new count, not an increase: a held 3 and a record of 5 give
                // 5.
                if (DayCounterRecord.Read(value) is { } counter)
                    TodayRecords.Instance.DayTaskDic[counter.Key] = counter.Value;
                break;
            case RecordKey.Material: ApplyMaterial(MaterialRecord.Read(value)); break;
            case RecordKey.ProductionSlots: ApplyProductionSlots(ProductionSlotsRecord.Read(value)); break;
            case RecordKey.ProductionLine: ApplyProductionLine(ProductionLineRecord.Read(value)); break;
            case RecordKey.RecipeQueued:
                // For an area that the current map does not hold, GetRegionById returns a record
                // that is not kept, so the addition leaves no trace.
                GetRegionById(RecipeOf(value).AreaId).ProduceWaitDatas.Add(RecipeOf(value).Recipe);
                break;
            case RecordKey.RecipeUnqueued:
                GetRegionById(RecipeOf(value).AreaId).ProduceWaitDatas.Remove(RecipeOf(value).Recipe);
                break;
            case RecordKey.Orders: ApplyOrders(OrdersRecord.Read(value)); break;
            case RecordKey.Order: ApplyOrder(OrderRecord.Read(value)); break;
            case RecordKey.Truck: ApplyTruck(TruckRecord.Read(value)); break;
            case RecordKey.Market: MarketRecords.Instance.ApplyMarket(new AlpsMallData().Init(Json.Parse(value))); break;
            case RecordKey.MarketPurchase: MarketRecords.Instance.ApplyMarketPurchase(m_mapId, value.ToInt()); break;
            case RecordKey.AchievementCount: ApplyAchievementCount(AchievementCountRecord.Read(value)); break;
            case RecordKey.DispatchEnded: CardRecords.Instance.Dispatches.RemoveAll(dispatch => dispatch.PlaceID == value); break;
            case RecordKey.Dispatch: ApplyDispatch(new DispatchData(Json.Parse(value))); break;
            case RecordKey.SceneTaskClaimed:
                // An unreadable record must throw here; otherwise an empty task id would be added
                // to the claimed tasks.
                ApplySceneTask($"{(SceneTaskRecord.Read(value) ?? throw new InvalidDataException(value)).Task}");
                break;
            case RecordKey.DailyTaskClaimed:
                var task = $"{DailyTaskRecord.Read(value).Task}";
                TodayRecords.Instance.FinishedDayTaskList.Put(task, held => held == task);
                break;
            default: Log.Error($"{RecordError} --> not define code:{key}"); break;
        }
    }

    /// <summary>The area and recipe of a waiting-list record, as the client names them.</summary>
    private static (string AreaId, string Recipe) RecipeOf(string value) =>
        RecipeRecord.Read(value) is { } record ? ($"{record.AreaId}", $"{record.Recipe}") : throw new InvalidDataException(value);

    private void ApplyCash(string request, float total, float gain)
    {
        // The cash is set before the message fires, so listeners that read the map find the new
        // total.
        GetCurMapData().SetCash(request, total, gain);
        Msg.UpdateMapValue.Fire(request);
    }

    private void ApplyMaterial(MaterialRecord? record)
    {
        if (record is null)
        {
            Log.Error($"{RecordError}!!!");
            return;
        }

        var materialId = $"{record.Material}";
        // The stock is written whatever the gain. With a gain of -3 and a stock of 7, the map gets
        // both numbers but no tip or message follows; a gain of 2 brings both.
        GetMapData($"{record.MapId}").SetMaterial(materialId, record.Gained, record.Stock);
        if (record.Gained < 1)
            return;

        Bathhouse.Game.Economy.GetMaterialTips.Tell(materialId, record.Gained);
        Msg.UpdateMapValue.Fire("");
    }

    /// <summary>
    /// The count goes to the map that the record names, which need not be the current one. If that
    /// map is not held, the change lands in a record that is not kept.
    /// </summary>
    private void ApplyAchievementCount(AchievementCountRecord? record)
    {
        if (record is null)
            Log.Error($"{RecordError}!!!");
        else
            GetMapData($"{record.MapId}").UpdateAchieveData($"{record.TargetType}", record.Count);
    }

    private void ApplyProductionSlots(ProductionSlotsRecord slots) =>
        GetRegionById($"{slots.AreaId}").BuyedProduceNum = slots.Bought;

    /// <summary>
    /// An area that is not held is passed over.
    /// </summary>
    private void ApplyProductionLine(ProductionLineRecord line) =>
        GetCurMapData().RegionById($"{line.AreaId}")?.UpdateProduce(line.Line);

    /// <summary>The orders shown are always this map's: a list for another map takes them down and puts up none.</summary>
    private void ApplyOrders(OrdersRecord record)
    {
        var here = GetCurMapData();
        here.orderData.Clear();
        if ($"{record.MapId}" == m_mapId)
            here.ReplaceOrders(record.Orders, carriageId: null);
    }

    private void ApplyOrder(OrderRecord? record)
    {
        if (record is null || $"{record.MapId}" != m_mapId)
            return;

        var (orders, sendId) = (GetCurMapData().orderData, $"{record.SendId}");
        // Only replaces an order, in its own position, and never adds one. With held send ids 4, 7
        // and 9, a record for 7 replaces position 1, while one for 8 gives -1 and changes nothing.
        if (orders.FindIndex(order => order.sendId == sendId) is >= 0 and var position)
            orders[position] = new OrderData(sendId, $"{record.OrderId}", $"{record.WaitEnd}", $"{record.Carriage}");
    }

    private void ApplyTruck(TruckRecord? record)
    {
        // A truck of another map is dropped, as the transports changed here are those of the
        // current map.
        if (record is not null && $"{record.MapId}" == m_mapId)
            GetCurMapData().AddTransport($"{record.Truck}", $"{record.SendId}", record.End);
    }

    /// <summary>
    /// A dispatch is identified by its place, the same value by which the DispatchEnded case
    /// removes it.
    /// </summary>
    private static void ApplyDispatch(DispatchData dispatch) =>
        CardRecords.Instance.Dispatches.Put(dispatch, held => held.PlaceID == dispatch.PlaceID);

    private void ApplySceneTask(string taskId)
    {
        var claimed = GetCurMapData().FinishTasks;
        // Added before the list is handed over, so the task manager already sees this task as
        // claimed.
        claimed.Add(taskId);
        TTaskManager.Instance.UpdateTaskList(claimed);
        // Scene tasks are reported from here; the daily-task case of ApplyRecord makes no such
        // call.
        TrackTask("mainTask");
    }

    /// <summary>Reports a claimed task to the analytics, outside the guided start.</summary>
    internal static void TrackTask(string kind)
    {
        if (!TutorialManager.IsTutorial)
            AdManager.Instance.TrackEvent("task_completed", ("task_type", kind));
    }
}
