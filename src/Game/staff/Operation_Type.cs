namespace Bathhouse.Game.Staff;

/// <summary>What a staff request does; the value is its first field.</summary>
public enum Operation_Type
{
    hire,
    dismissal,
    replace,

    /// <summary>One more slot, for an advert.</summary>
    increaseEnrollment,
}
