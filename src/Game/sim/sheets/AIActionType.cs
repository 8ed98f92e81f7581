namespace Bathhouse.Game.Sim;

/// <summary>The action_type of a vehicle's row.</summary>
public enum AIActionType
{
    Seek = 1,
    FixedPoint = 2,
    Hide = 8,
    Destroy = 10,
    Other = 11,
}
