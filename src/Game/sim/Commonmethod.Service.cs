using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public static partial class Commonmethod
{
    private static readonly HashSet<ActionBase> CallerSet = [];
    private static readonly HashSet<ActionBase> BatherSet = [];
    private static readonly List<ServiceCall> Calls = [];

    /// <summary>The customers who are calling for service.</summary>
    public static IReadOnlyCollection<ActionBase> Callers => CallerSet;

    /// <summary>The customers in the bubble pool.</summary>
    public static IReadOnlyCollection<ActionBase> Bathers => BatherSet;

    /// <summary>The calls that wait for automatic service, the oldest first.</summary>
    public static IReadOnlyList<ServiceCall> AutoCallServiceCustomList => Calls;

    /// <summary>Whether enough customers are calling for the customer-first event to be offered.</summary>
    public static bool JudgeCurCallServiceCustomerNum() =>
        CallerSet.Count >= Tables.GetValue(CostRows.Sheet, Define.CallServiceCustomerNumConditionStr, "numValue").ToInt();

    /// <summary>Whether enough customers are bathing for the dancers' show to be offered.</summary>
    public static bool JudgeCurBubblePoolConsumeCustomNum() => BatherSet.Count >= SceneNumber("show_request ");

    /// <summary>The service that a call bubble's picture stands for.</summary>
    public static NewServiceType GetServiceType(string serviceTextureName)
    {
        switch (serviceTextureName)
        {
            case Define.ServiceBubbleList.jiushui: return NewServiceType.jiushui;
            case Define.ServiceBubbleList.caier: return NewServiceType.caier;
            case Define.ServiceBubbleList.anmo: return NewServiceType.anmo;
        }

        Log.Error(serviceTextureName.Length == 0
            ? "Error! serviceTextureName not found"
            : $"Error! service not found! serviceTextureName:{serviceTextureName}");
        return NewServiceType.none;
    }

    /// <summary>The lounge's first idle waiter, set aside for a call. Follow with <see cref="RequestService"/>.</summary>
    public static ActionBase? IsHaveIdleLWaiter()
    {
        var waiter = Area.GetemployeeListByRegionName(Define.RegionNameStr.LoungeRoomStr).FirstOrDefault(JudgeCurLWaiterIsIdle);
        if (waiter != null)
            waiter.npcGameState.CurServiceIsAcceptService = AcceptServiceType.waitService;
        return waiter;
    }

    public static bool JudgeCurLWaiterIsIdle(ActionBase waiter) =>
        waiter.npcGameState.CurServiceIsAcceptService == AcceptServiceType.idle
        && waiter.npcData.CurActionRowData is { } row && Script.LWaiterIdleStage.Contains(row.Id);

    /// <summary>Asks the waiter that was set aside to serve a customer. If she cannot, she is idle again.</summary>
    public static void RequestService(NewServiceType service, ActionBase? customer, ActionBase? waiter)
    {
        if (service != NewServiceType.none && customer != null && waiter != null)
        {
            Msg.RequestService.Fire(service, customer, waiter);
            return;
        }

        Log.Error("Error! Args is none");
        if (waiter != null)
            waiter.StandDown();
    }

    internal static void SetCounted(StatisticsNumType type, ActionBase customer, bool isCounted)
    {
        var counted = type switch
        {
            StatisticsNumType.CallService => CallerSet,
            StatisticsNumType.BubblePool => BatherSet,
            _ => null,
        };
        if (isCounted)
            counted?.Add(customer);
        else
            counted?.Remove(customer);
    }

    internal static void AddCustomToCallServiceCustomList(ServiceCall call)
    {
        if (!Calls.Exists(listed => listed.Customer == call.Customer))
            Calls.Add(call);
    }

    internal static void ReduceCustomToCallServiceCustomList(ActionBase customer) =>
        Calls.RemoveAll(call => ReferenceEquals(call.Customer, customer));

    internal static void ClearCustomToCallServiceCustomList() => Calls.Clear();

    /// <summary>Takes the oldest call whose customer is still calling off the list, and all before it.</summary>
    internal static ServiceCall? TakeNextCall()
    {
        while (Calls is [var call, ..])
        {
            Calls.RemoveAt(0);
            if (call.Customer.npcData.CurActionRowData is { } row
                && (Script.MenCall.Contains(row.Id) || Script.WomenCall.Contains(row.Id)))
                return call;
        }

        return null;
    }

    internal static void ReduceAutoServiceNum()
    {
        if (AutomaticService.Instance.IsServing)
            AutomaticService.Instance.Left.Value = Math.Max(0, AutomaticService.Instance.Left.Value - 1);
    }

    /// <summary>Takes a figure out of both head counts and off the list.</summary>
    internal static void Forget(ActionBase figure)
    {
        CallerSet.Remove(figure);
        BatherSet.Remove(figure);
        ReduceCustomToCallServiceCustomList(figure);
    }
}
