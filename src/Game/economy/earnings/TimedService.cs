namespace Bathhouse.Game.Economy;

/// <summary>The kinds of customer that a progress bar tells apart.</summary>
public enum CustomType
{
    none = 0,
    companionGambler = 5,
}

/// <summary>What a full bar of an area that earns at once goes on to do.</summary>
public enum BarCondition
{
    Claim = -1,

    /// <summary>Claims nothing, and shows why.</summary>
    Hint = 0,

    /// <summary>Claims, and shows the customer getting chips.</summary>
    ClaimWithChips = 1,
}

/// <summary>One timed action of a customer or vehicle, as its progress bar needs to know it.</summary>
/// <param name="Kind">How the area earns.</param>
/// <param name="AreaId">The area's row of SceneArea.</param>
/// <param name="Seconds">How long the bar takes to fill.</param>
public readonly record struct TimedService(RegionEarnType Kind, string AreaId, float Seconds)
{
    private const int SettledTables = 3;

    public BarCondition Condition { get; private init; } = BarCondition.Claim;

    public string FacilityId { get; private init; } = "";

    public CustomType Guest { get; private init; }

    public bool IsComeIn { get; private init; } = true;

    /// <summary>How many tables a settlement covers.</summary>
    public int Tables { get; private init; }

    /// <summary>Reads the arguments of <see cref="Msg.CreateEventProgressBar"/>; null for a kind that gets no bar.</summary>
    public static TimedService? Read(float seconds, RegionEarnType type, string area, int number)
    {
        var plain = new TimedService(type, area, seconds);
        var conditional = plain with { Condition = (BarCondition)number };
        return type switch
        {
            RegionEarnType.None => plain,
            RegionEarnType.Immediate or RegionEarnType.Accumulate or RegionEarnType.SecurityCollectOne => conditional,
            RegionEarnType.SecuritySettleDone => plain with { Tables = SettledTables },
            _ => null,
        };
    }
}
