namespace Bathhouse.Game.World.Models;

/// <summary>Where a cable car is in its round.</summary>
public enum CableCarType
{
    Null,

    /// <summary>At the boarding station.</summary>
    Ready,

    /// <summary>Next in line for the station.</summary>
    Wait,

    /// <summary>Back from its round, behind the one that waits.</summary>
    Finish,
    Moving,
    WaitGetIn,
}
