namespace Bathhouse.Game.Sim;

/// <summary>Seconds from a cell. Written <c>a#b</c>, they are open to shortening by staff and by the speed buff.</summary>
public readonly record struct AdjustableTime(float Seconds, bool IsAdjustable)
{
    /// <summary>Whether the map's speed buff cuts it short right now.</summary>
    public bool IsSpedUp => IsAdjustable && Commonmethod.IsSpeedBuffOn;

    public static AdjustableTime Parse(string cell) => new(cell.Split('#')[0].ToFloat(), cell.Contains('#'));
}
