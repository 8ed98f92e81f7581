using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>A test on a choice or a spawning row. Equal tests share one row of "XiyuAICondition".</summary>
public sealed record Condition(AIConditionType Type, object? Value1 = null, object? Value2 = null)
{
    public static Condition GaveUpQueue { get; } = new(AIConditionType.EventOverTime);

    public static Condition HouseIsFull { get; } = new(AIConditionType.ReceptionMemberNum);

    public static Condition CameByCar { get; } = new(AIConditionType.CreateInCar);

    public static Condition OrderIsDone { get; } = new(AIConditionType.OrderCustomerClick);

    public static Condition AutoServicesLeft { get; } = new(AIConditionType.AutoCallServiceNotFinish);

    /// <summary>A masseuse has begun; only map 2 says so.</summary>
    public static Condition BeingMassaged { get; } = new(AIConditionType.GetMassuse);

    public static Condition Hours(int from, int until) => new(AIConditionType.TimeInterval, from * 100, until * 100);

    /// <summary>For "sauna_room": a room is ready for the guest.</summary>
    public static Condition Built(string area) => new(AIConditionType.BuildArea, area);

    public static Condition Free(string area, NPCPointType point) => new(AIConditionType.HasPoint, area, (int)point);

    /// <summary>For numbered rooms: one of them has none of these points taken.</summary>
    public static Condition NoneTaken(string area, IEnumerable<NPCPointType> points) =>
        new(AIConditionType.HasPoint, area, string.Join('&', points.Select(point => (int)point)));

    public static Condition CarQueueHasRoom(string area) => new(AIConditionType.NotMaxQueue, area);

    public static Condition CalledFor(NewServiceType service) => new(AIConditionType.CallService, Value2: (int)service);
}
