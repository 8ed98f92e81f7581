namespace Bathhouse.Game.Core;

/// <summary>The state of a guest room.</summary>
public enum RoomCleanState
{
    Clean,
    Cleaning,
    Dirty,
}
