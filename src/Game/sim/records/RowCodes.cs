namespace Bathhouse.Game.Sim;

/// <summary>The action_type of a figure's row.</summary>
public enum NPCMoveType
{
    none = 0,
    move = 1,
    stay = 2,
    enterSkicablecar = 3,
    leaveSkicablecar = 4,
    entranceLift = 5,
    leaveLift = 6,
    goRound = 7,
    hideNPC = 8,

    /// <summary>Shows the figure and jumps to a point.</summary>
    showNPC = 9,

    /// <summary>Leaves the scene.</summary>
    recycleModel = 10,

    /// <summary>Remembers the current point, for a later move without a target.</summary>
    recodePoint = 11,
    offDuty = 12,
    onDuty = 13,
}

/// <summary>The action_type of a vehicle's row.</summary>
public enum AIActionType
{
    Seek = 1,
    FixedPoint = 2,
    Hide = 8,
    Destroy = 10,
    Other = 11,
}

/// <summary>What ends a row.</summary>
public enum AIActionEndType
{
    /// <summary>A figure holds until something moves it on; a vehicle goes on at once.</summary>
    None = 0,
    StayTime = 1,
    MoveToTarget = 2,
    TriggerEvent = 3,
}

/// <summary>The in_region of a row: whether it counts the figure into a region's people or out of them.</summary>
public enum InOutRegion
{
    InRegion = 0,
    OutRegion = 1,
}

/// <summary>The queue column of a row.</summary>
public enum QueueStep
{
    Join = 0,
    Leave = 1,
}

/// <summary>The head counts that a row's statistics_num can change.</summary>
public enum StatisticsNumType
{
    CallService = 1,
    BubblePool = 2,
}

/// <summary>The circle_type of a row.</summary>
public enum BarType
{
    Earning = 1,
    Plain = 2,
}

/// <summary>The bubble_type of a row; any other value makes a bubble that cannot be seen.</summary>
public enum BubbleType
{
    Plain = 1,
    ServiceCall = 2,
}
