namespace Bathhouse.Server.State;

/// <summary>Where the map's delayed order stands: nobody, a customer waiting to be heard, or a reward being got ready.</summary>
public sealed class DelayedOrder
{
    /// <summary>A row of DelayOrder; 0 while no customer is there.</summary>
    public int OrderId { get; set; }

    /// <summary>The chosen row of DelayOrderReward; 0 until the customer has been heard.</summary>
    public int RewardId { get; set; }

    /// <summary>When the reward is ready.</summary>
    public int ReadyAt { get; set; }

    /// <summary>When the next customer may come.</summary>
    public int NextAt { get; set; }
}
