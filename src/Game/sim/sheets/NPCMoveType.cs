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
