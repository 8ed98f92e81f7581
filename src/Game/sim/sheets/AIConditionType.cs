/*
 * Names the numeric codes that sheet rows use for their conditions, so a member may be renamed or
 * moved, but its number must keep matching the sheet.
 */
namespace Bathhouse.Game.Sim;

/// <summary>The condition_type of a row of "XiyuAICondition".</summary>
public enum AIConditionType
{
    TimeInterval = 1,
    NotBuildArea = 2,
    FirstFloorNeedClear = 3,
    EventOverTime = 4,
    FinishEvent = 5,
    CallService = 6,
    NeedQueue = 7,
    EmptyPoint = 8,
    EmptyRoom = 9,
    WaitCustomCar = 10,
    ReceptionMemberNum = 11,
    HasPoint = 12,
    NotMaxQueue = 13,
    SenconFloorNeedClear = 14,
    ThirdFloorNeedClear = 15,
    CreateInCar = 19,
    BuildArea = 20,
    ReOpenGame = 21,
    IsConsume = 22,
    WaitShift = 23,
    BilliardPoint = 24,
    PrevTutorialFinish = 25,
    GetMassuse = 26,
    OrderCustomerClick = 29,
    /// <summary>
    /// Without its explicit number this member would become 30, one more than the member before it.
    /// </summary>
    AutoCallServiceNotFinish = 100,
}
