namespace Bathhouse.Game.Sim;

/// <summary>
/// The first argument of "Msg_AIActionEvent" (boxed as this type), a code in an action row's item_animate, or what a row awaits.
/// </summary>
public enum AIActionEventType
{
    GameTime = 0,

    /// <summary>Plays the animation of the facility that the point belongs to.</summary>
    SceneAnimate = 1,
    GetOffCar = 2,
    CleanFinish = 3,
    SponsorLeave = 4,
    VIPReturnCar = 5,
    CustomReturnCar = 6,
    SponsorReturnCar = 7,
    CallVIP = 8,
    VIPCarLeave = 9,
    SponsorArrive = 10,
    VIPCarArrive = 11,

    /// <summary>Followed by the truck's number, an int from 1.</summary>
    SendTruck = 12,

    /// <inheritdoc cref="SendTruck"/>
    CallTruckBack = 13,
    TruckMoveBack = 14,
    LeisureCableCarAccive = 15,
    BoardingPointCableCar = 16,
    GetOffNormalCar = 17,
    GetOffBus = 18,
    ChangeRoomStage = 19,

    /// <summary>Lets the head of the previous area's queue be released again; as a wait code it ends at once.</summary>
    RegionCustomEventFinish = 20,
    NextTutorial = 21,
    ShiftOffDuty = 22,
    DancingDanceFinish = 23,
    AddSceneCustomerNum = 24,
    SubSceneCustomerNum = 25,
    ReadyChangeShifts = 26,

    /// <summary>The waiter moves her customer on.</summary>
    Service = 27,
    ServiceFinish = 29,

    /// <summary>A customer asks for a massage; a masseuse begins it.</summary>
    InPlace = 30,
    MassageFinish = 31,
    DancerGoToStage = 32,
    DancerArriveInStage = 33,
    DancerWaitMsgDance = 34,
    DancerDanceFinish = 35,
    SaunaRoomCleanFinish = 36,
    UsingSaunaRoom = 37,
    LeaveSaunaRoom = 38,
    MixRoomArrivePos = 39,

    /// <summary>Followed by the number of tourists, an int.</summary>
    CallBus = 100,
    ShowProgressBar = 200,
}
