namespace Bathhouse.Game.Guidance;

/// <summary>What one scene task waits for, and how far it has come.</summary>
public sealed class TaskCondition
{
    /// <summary>The facility's item id for levels and counts, the area's id for built areas.</summary>
    public string id { get; init; } = "";

    public ConditionType type { get; init; }

    public int targetAmount { get; init; }

    public int nowAmount { get; set; }

    public bool isFinish { get; private set; }

    /// <summary>Counts one report towards the condition.</summary>
    public void Check(ConditionType reported, string reportedId, int amount)
    {
        if (reportedId == id)
            nowAmount = Advance(reported, amount);

        nowAmount = Math.Max(0, nowAmount);
        isFinish = nowAmount >= targetAmount;
    }

    private int Advance(ConditionType reported, int amount) => type switch
    {
        ConditionType.ItemLevel when reported is ConditionType.ItemLevel or ConditionType.ItemAmount =>
            Math.Max(nowAmount, amount),

        // A facility at level 0 is not bought, so only the first level of one counts it.
        ConditionType.ItemAmount when reported == ConditionType.ItemAmount && amount > 0 => nowAmount + 1,
        ConditionType.ItemAmount when reported == ConditionType.ItemLevel && amount == 1 => nowAmount + 1,
        ConditionType.RegionAmount when reported == ConditionType.RegionAmount && amount == 1 => nowAmount + 1,
        ConditionType.Cumulative or ConditionType.ProduceAmount or ConditionType.MarketBuyedAmount when reported == type
            => nowAmount + amount,
        _ => nowAmount,
    };
}
