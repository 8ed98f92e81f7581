namespace Bathhouse.Server.State;

public sealed partial class AreaState
{
    /// <summary>The time that the guests claimed for would have taken.</summary>
    public TimeBudget Services { get; init; } = new();

    /// <summary>The time that the payments by the clock stand for.</summary>
    public TimeBudget Payments { get; init; } = new();
}

/// <summary>Limits how often something can be claimed: each claim uses up time, and may run only so far ahead of the clock.</summary>
public sealed class TimeBudget
{
    public double SpentUntil { get; set; }

    public bool TrySpend(int now, double seconds, int leeway)
    {
        if (SpentUntil > now + leeway)
            return false;

        SpentUntil = Math.Max(SpentUntil, now) + seconds;
        return true;
    }
}
