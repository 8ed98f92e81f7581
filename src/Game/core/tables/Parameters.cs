namespace Bathhouse.Game.Core;

/// <summary>Tuning values that no table holds.</summary>
public static class Parameters
{
    /// <summary>From 2 on, the hub hints at the chip room.</summary>
    public static int EXCHANGE_WAIT_SUM { get; set; }
}
