namespace Bathhouse.Rules.Formulas;

/// <summary>Column <c>reward_type</c> of sheet "SceneStar".</summary>
public enum StarReward
{
    None,
    Cash,
    Gold,
    Diamonds,
}
