namespace Bathhouse.Game.Economy;

/// <summary>
/// The HUD's panel of the delivery trucks on the road: each has an icon that travels down a line, a bar and a distance. It is the
/// one place that knows which truck is free, and it calls a truck back when its trip is over.
/// </summary>
public sealed class TruckSchedule : Behaviour
{
    public const string TemplateName = "TruckSchedule";

    /// <summary>The truck that is back latest, when every one is out; larger than any trip.</summary>
    public const float AnyTrip = 100000;

    private const float RenderTime = 4;
    private const float KilometresPerSecond = 0.4f;
    private const int SendTruck = 12;
    private const int CallTruckBack = 13;

    private static readonly Vector2 OriginPos = new(0, 181.9f);
    private static readonly Vector2 DestinationPos = new(0, -171.5f);

    private string[] indexId = [];
    private bool[] isInTransit = [];
    private OrderTransportData[] curOrderTransport = [];
    private float[] transportTotalTime = [];
    private float[] distanceRenderTime = [];
    private bool[] isDisRender = [];

    public required SceneObject truckScheduleRt { get; init; }

    /// <summary>One icon per truck; its child 0 holds the distance label.</summary>
    public required UiRect[] truckRt { get; init; }

    public required Image[] truckProgressBarRt { get; init; }

    public required Label[] truckDistanceTex { get; init; }

    public required Button progressBg { get; init; }

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    public string FindFreeTruchIndex()
    {
        if (Array.IndexOf(isInTransit, false) is >= 0 and var free)
            return indexId[free];

        Log.Info("没有多余的空车！！");
        return "0";
    }

    public void FindFreeTruck(OrderTransportData record, float fTime)
    {
        if (Array.IndexOf(isInTransit, false) is >= 0 and var free)
            Start(free, record, fTime);
    }

    /// <summary>The truck on the road with the least time left, no more than the given time; the later one of a tie.</summary>
    public int GetShortestIndex(float fTime)
    {
        var (shortest, found) = (fTime, 0);
        for (var i = 0; i < isInTransit.Length; i++)
        {
            if (isInTransit[i] && curOrderTransport[i].finishTime <= shortest)
                (shortest, found) = (curOrderTransport[i].finishTime, i);
        }

        Log.Info($"shortest truck:{found}, time:{shortest}");
        return found;
    }

    public bool GetShortestProgressBar(int index) => index < isInTransit.Length && isInTransit[index];

    public float TruckProgressBarIco(int index) => index < truckProgressBarRt.Length ? truckProgressBarRt[index].FillAmount : 0;

    /// <summary>The seconds until the truck of slot index is back; 0 for a truck that is not on the road.</summary>
    public float SecondsLeft(int index) =>
        index < isInTransit.Length && isInTransit[index] ? Math.Max(0, curOrderTransport[index].finishTime) : 0;

    public int GetInTransitTrucksSum() => isInTransit.Count(onTheRoad => onTheRoad);

    public bool IsInTransitTrucks() => Array.IndexOf(isInTransit, true) >= 0;

    public bool GetIsOrderSame(int index) =>
        Enumerable.Range(0, isInTransit.Length).Any(i => isInTransit[i] && indexId[i] == $"{index}");

    public void ProgressBgOnClick()
    {
        for (var i = 0; i < isInTransit.Length; i++)
        {
            if (isInTransit[i])
                ShowDistance(i);
        }
    }

    protected override void OnStart()
    {
        var count = truckRt.Length;
        indexId = [.. Enumerable.Range(1, count).Select(id => $"{id}")];
        (isInTransit, transportTotalTime, distanceRenderTime, isDisRender) =
            (new bool[count], new float[count], new float[count], new bool[count]);
        curOrderTransport = [.. Enumerable.Range(0, count).Select(_ => new OrderTransportData())];
        Array.Fill(distanceRenderTime, RenderTime);
        truckScheduleRt.SetActive(false);
        foreach (var truck in truckRt)
            truck.Owner.SetActive(false);
        foreach (var bar in truckProgressBarRt)
            TrackOf(bar).SetActive(false);
        Restore();
        progressBg.Clicked += ProgressBgOnClick;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < isInTransit.Length; i++)
        {
            if (isInTransit[i])
                Follow(i);
        }
    }

    /// <summary>Trucks that were on the road when the game was closed take up their slots again.</summary>
    private void Restore()
    {
        foreach (var record in Map.orderTransportDataLs.Where(record => record.isInTransit))
        {
            var slot = Array.IndexOf(indexId, record.transportId);
            var sendId = record.sendId.ToInt();
            if (slot < 0 || isInTransit[slot])
                continue;

            var orderId = sendId >= 0 && sendId < Map.orderData.Count ? Map.orderData[sendId].orderId : "";
            var order = ExcelDataHelper.Instance.Tables.GetRow(SheetNames.SceneOrder, orderId);
            var trip = order is null ? 0 : OrderFormulas.TripSeconds(order);
            Start(slot, record, trip);

            // The scene's truck would otherwise stand in the yard for the whole trip and "come back" from there.
            Msg.AIActionEvent.Fire((Sim.AIActionEventType)SendTruck, new(Number: slot + 1));
        }
    }

    private void Start(int slot, OrderTransportData record, float fTime)
    {
        curOrderTransport[slot] = record;
        truckScheduleRt.SetActive(true);
        truckRt[slot].Owner.SetActive(true);
        TrackOf(truckProgressBarRt[slot]).SetActive(true);
        TrackOf(truckProgressBarRt[slot]).MoveToLast();
        (transportTotalTime[slot], isInTransit[slot]) = (fTime, true);
        ShowDistance(slot);
    }

    /// <summary>The bar's track, which shows and hides with it.</summary>
    private static SceneObject TrackOf(Image bar) => bar.Owner.Parent is { IsDestroyed: false } track ? track : bar.Owner;

    private void ShowDistance(int slot)
    {
        (distanceRenderTime[slot], isDisRender[slot]) = (RenderTime, true);
        if (truckDistanceTex[slot].Owner.Parent is { IsDestroyed: false } track)
            track.SetActive(true);
    }

    private void Follow(int slot)
    {
        var record = curOrderTransport[slot];
        var fill = transportTotalTime[slot] > 0 ? 1 - record.finishTime / transportTotalTime[slot] : 1;
        truckProgressBarRt[slot].FillAmount = fill;
        var kilometres = Math.Max(0, record.finishTime) * KilometresPerSecond;
        truckDistanceTex[slot].Text = kilometres.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "km";
        truckRt[slot].AnchoredPosition = Vector2.Lerp(OriginPos, DestinationPos, Math.Clamp(fill, 0, 1));
        if (isDisRender[slot] && (distanceRenderTime[slot] -= Clock.Delta) <= 0)
        {
            if (truckDistanceTex[slot].Owner.Parent is { IsDestroyed: false } track)
                track.SetActive(false);
            isDisRender[slot] = false;
        }

        if (fill >= 1 && !record.isInTransit)
            Free(slot);
    }

    private void Free(int slot)
    {
        Msg.AIActionEvent.Fire((Sim.AIActionEventType)CallTruckBack, new(Number: slot + 1));
        truckRt[slot].Owner.SetActive(false);
        TrackOf(truckProgressBarRt[slot]).SetActive(false);
        (transportTotalTime[slot], isInTransit[slot]) = (0, false);
        if (Map.orderTransportDataLs.Exists(record => record.transportId == indexId[slot]))
            Map.orderTransportDataLs.Remove(curOrderTransport[slot]);
        if (!IsInTransitTrucks())
            truckScheduleRt.SetActive(false);
    }
}
