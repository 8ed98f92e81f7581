using System.Text.Json.Nodes;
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
        if (valueArr is not [_, var request, _, var count, .. var fields])
            return;

        foreach (var record in fields.Chunk(2).Take(count.ToInt()))
        {
            if (record is [var key, var value])
                TryRead("0xA00A", () => ApplyRecord(request, key, value));
        }

        if (count.ToInt() > fields.Length / 2)
            Log.Error(RecordError);
    }

    private void ApplyRecord(string request, string key, string value)
    {
        var parts = value.Split('#');
        switch (key)
        {
            case RecordKey.Note: LogUtil_qtm.LogSocket($"A00A code 1 value:{value}"); break;
            case RecordKey.Item or RecordKey.DispatchNote: break;
            case RecordKey.Diamonds or RecordKey.Cash or RecordKey.DayCounter when parts.Length < 3: break;
            case RecordKey.Material or RecordKey.AchievementCount when parts.Length != 4: Log.Error($"{RecordError}!!!"); break;
            case RecordKey.Diamonds: SetDiamonds(request, total: parts[2].ToInt(), gain: parts[1].ToInt()); break;
            case RecordKey.Cash: ApplyCash(request, total: parts[2].ToFloat(), gain: parts[1].ToFloat()); break;
            case RecordKey.DayCounter: DayTaskDic[parts[0]] = parts[2].ToInt(); break;
            case RecordKey.Material: ApplyMaterial(parts[0], parts[1], gained: parts[2].ToInt(), stock: parts[3].ToInt()); break;
            case RecordKey.ProductionSlots: ApplyProductionSlots(Json.Parse(value)); break;
            case RecordKey.ProductionLine: ApplyProductionLine(Json.Parse(value)); break;
            case RecordKey.RecipeQueued: GetRegionById(parts[0]).ProduceWaitDatas.Add(parts[1]); break;
            case RecordKey.RecipeUnqueued: GetRegionById(parts[0]).ProduceWaitDatas.Remove(parts[1]); break;
            case RecordKey.Orders: ApplyOrders(Json.Parse(value)); break;
            case RecordKey.Order: ApplyOrder(parts); break;
            case RecordKey.Truck: ApplyTruck(parts); break;
            case RecordKey.Market: ApplyMarket(new AlpsMallData().Init(Json.Parse(value))); break;
            case RecordKey.MarketPurchase: ApplyMarketPurchase(value.ToInt()); break;
            case RecordKey.AchievementCount: GetMapData(parts[0]).UpdateAchieveData(parts[1], parts[3].ToInt()); break;
            case RecordKey.DispatchEnded: DispatchDatas.RemoveAll(dispatch => dispatch.PlaceID == value); break;
            case RecordKey.Dispatch: ApplyDispatch(new DispatchData(Json.Parse(value))); break;
            case RecordKey.SceneTaskClaimed: ApplySceneTask(parts[1]); break;
            case RecordKey.DailyTaskClaimed: FinishedDayTaskList.Put(value, held => held == value); break;
            default: Log.Error($"{RecordError} --> not define code:{key}"); break;
        }
    }

    private void ApplyCash(string request, float total, float gain)
    {
        SetCash(GetCurMapData(), request, total, gain);
        Msg.UpdateMapValue.Fire(request);
    }

    private void ApplyMaterial(string mapId, string materialId, int gained, int stock)
    {
        GetMapData(mapId).SetMaterial(materialId, gained, stock);
        if (gained < 1)
            return;

        Bathhouse.Game.Economy.GetMaterialTips.Tell(materialId, gained);
        Msg.UpdateMapValue.Fire("");
    }

    private void ApplyProductionSlots(JsonNode? slots) => GetRegionById(slots.Text("i")).BuyedProduceNum = slots.Int("q");

    private void ApplyProductionLine(JsonNode? line) =>
        GetCurMapData().RegionById(line.Text("id"))?.UpdateProduce(line.Member("line") as JsonArray);

    private void ApplyOrders(JsonNode? record)
    {
        if (record.Text("id") != m_mapId)
            return;

        var orders = record.Member("order") as JsonArray;
        if (orders is null)
            Log.Error("parse orderData error!!!");
        GetCurMapData().ReplaceOrders(orders ?? [], carriageId: null);
    }

    private void ApplyOrder(string[] parts)
    {
        if (parts is not [var mapId, var sendId, var orderId, var endOfWait, var carriageId, ..] || mapId != m_mapId)
            return;

        var orders = GetCurMapData().orderData;
        if (orders.FindIndex(order => order.sendId == sendId) is >= 0 and var position)
            orders[position] = new OrderData(sendId, orderId, endOfWait, carriageId);
    }

    private void ApplyTruck(string[] parts)
    {
        if (parts is [var mapId, var transportId, var sendId, var endTime, ..] && mapId == m_mapId)
            GetCurMapData().AddTransport(transportId, sendId, endTime.ToInt());
    }

    private void ApplyMarket(AlpsMallData market) => curAlpsMallData.Put(market, held => held.sceneId == market.sceneId);

    private void ApplyMarketPurchase(int position) =>
        curAlpsMallData.Find(market => market.sceneId == m_mapId.ToInt())?.haveBoughtId.Add(position);

    private void ApplyDispatch(DispatchData dispatch) => DispatchDatas.Put(dispatch, held => held.PlaceID == dispatch.PlaceID);

    private void ApplySceneTask(string taskId)
    {
        var claimed = GetCurMapData().FinishTasks;
        claimed.Add(taskId);
        TTaskManager.Instance.UpdateTaskList(claimed);
        TrackTask("mainTask");
    }

    private static void TrackTask(string kind)
    {
        if (!TutorialManager.IsTutorial)
            AdManager.Instance.TrackEvent("task_completed", ("task_type", kind));
    }
}
