namespace Bathhouse.Game.Sim;

/// <summary>What ends a row.</summary>
public enum AIActionEndType
{
    /// <summary>A figure holds until something moves it on; a vehicle goes on at once.</summary>
    None = 0,
    StayTime = 1,
    MoveToTarget = 2,
    TriggerEvent = 3,
}
