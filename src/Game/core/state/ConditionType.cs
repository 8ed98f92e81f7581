namespace Bathhouse.Game.Core;

/// <summary>What a scene task counts.</summary>
public enum ConditionType
{
    ItemLevel = 1,
    ItemAmount,
    RegionAmount,
    Cumulative,
    ProduceAmount,
    MarketBuyedAmount,
}
