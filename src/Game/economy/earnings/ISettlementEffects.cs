namespace Bathhouse.Game.Economy;

/// <summary>The earnings that rise over a figure when it pays.</summary>
public interface ISettlementEffects
{
    /// <summary>Shows the amount rising over the figure.</summary>
    void EarningsEffectInit(SceneObject figure, float amount, bool isSponsor);
}
