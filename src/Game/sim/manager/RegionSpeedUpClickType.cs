namespace Bathhouse.Game.Sim;

/// <summary>The state of the scene's one tap-to-speed-up request.</summary>
public enum RegionSpeedUpClickType
{
    Idle = 0,
    Busy = 1,
    Finish = 2,
}
