namespace Bathhouse.Game.Sim;

/// <summary>The queue column of a row.</summary>
public enum QueueStep
{
    Join = 0,
    Leave = 1,
}
