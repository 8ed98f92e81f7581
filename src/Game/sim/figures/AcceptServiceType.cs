namespace Bathhouse.Game.Sim;

/// <summary>How far a waiter or masseuse is with a customer.</summary>
public enum AcceptServiceType
{
    idle = 0,
    waitService = 1,
    InService = 2,
    Cleaning = 3,
}
