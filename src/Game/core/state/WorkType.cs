namespace Bathhouse.Game.Core;

/// <summary>A shift of the staff.</summary>
public enum WorkType
{
    daytime,
    night,
}
