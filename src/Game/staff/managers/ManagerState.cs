namespace Bathhouse.Game.Staff;

/// <summary>What a manager's figure on the recruiting page is doing.</summary>
public enum ManagerState
{
    Idle,
    Greeting,
    Walking,
    Cheering,
}
