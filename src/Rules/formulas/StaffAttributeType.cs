namespace Bathhouse.Rules.Formulas;

/// <summary>Column <c>type</c> of sheet "StaffAttributes".</summary>
public enum StaffAttributeType
{
    /// <summary>An amount added to the area's income from one customer.</summary>
    ImmediateRevenue = 1,

    /// <summary>An amount added to the area's tips.</summary>
    StaffTips,

    /// <summary>Seconds off the area's service time.</summary>
    AIActionTime,

    /// <summary>Per cent off the area's upgrade prices.</summary>
    UpgradePrice,

    DancerDiamond,

    /// <summary>A multiplier of the whole map's timed income; those of several staff add up.</summary>
    FixedRevenue,

    /// <summary>Minutes off every build time of the map.</summary>
    BuildingTime,

    /// <summary>Hours added to the time for which the map earns offline.</summary>
    OfflineTime,

    SponsorReward,
}
