namespace Bathhouse.Game.MiniGames;

/// <summary>A trap, the gift or the exit of a running escort level.</summary>
public sealed class EscortItem(EscortItemPlan plan, PlaneBody body)
{
    public EscortItemPlan Plan { get; } = plan;

    public PlaneBody Body { get; } = body;

    public EscortItemKind Kind => Plan.Kind;

    /// <summary>The gift once the landlord has it; the exit once he is through it.</summary>
    public bool IsUsed { get; set; }
}
