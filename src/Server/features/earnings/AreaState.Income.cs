namespace Bathhouse.Server.State;

public sealed partial class AreaState
{
    /// <summary>The time that the guests claimed for would have taken.</summary>
    public TimeBudget Services { get; init; } = new();

    /// <summary>The time that the payments by the clock stand for.</summary>
    public TimeBudget Payments { get; init; } = new();
}

/// <summary>
/// Limits how often something can be claimed: each claim uses up time, and may run only so far ahead of the clock.
/// </summary>
public sealed class TimeBudget
{
    public double SpentUntil { get; set; }

    /// <summary>The budget has run further ahead of the clock than it may.</summary>
    public bool IsSpent(int now, int leeway) => SpentUntil > now + leeway;

    /// <summary>Uses up so many seconds more, from now if the budget has fallen behind the clock.</summary>
    public void Spend(int now, double seconds) => SpentUntil = Math.Max(SpentUntil, now) + seconds;
}
