using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Goods;

/// <summary>A customer who walks in with an order, tells their story and lets the player choose how to be paid.</summary>
/// <param name="Role">Their figure, a role of the order-customer kind, which their portrait shows too.</param>
/// <param name="Explanation">What the reward view says about the wait.</param>
/// <param name="Lines">What they say; the line marked by <see cref="ChoiceLine"/> offers the rewards.</param>
public sealed record DelayedCustomer(
    int Id, Role Role, string Title, string Explanation, IReadOnlyList<string> Lines)
{
    /// <summary>The line at which the reward is chosen; none with a single reward.</summary>
    public int? ChoiceLine { get; init; }

    public IReadOnlyList<DelayedReward> Rewards { get; init; } = [];
}

/// <summary>One way to be paid, and how long it takes to be ready.</summary>
public sealed record DelayedReward(int Id, string Text, int Seconds)
{
    public int Cash { get; init; }

    public int Diamonds { get; init; }
}
