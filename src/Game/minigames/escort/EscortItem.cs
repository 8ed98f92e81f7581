namespace Bathhouse.Game.MiniGames;

/// <summary>A trap, the gift or the exit of a running escort level.</summary>
public sealed class EscortItem(EscortItemSpec spec, PlaneBody body)
{
    public EscortItemSpec Spec { get; } = spec;

    public PlaneBody Body { get; } = body;

    public EscortItemKind Kind => Spec.Kind;

    /// <summary>The gift once the landlord has it; the exit once he is through it.</summary>
    public bool IsUsed { get; set; }
}
