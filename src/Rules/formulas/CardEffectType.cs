namespace Bathhouse.Rules.Formulas;

/// <summary>The kinds of "SceneEffect" rows, the effects of staff cards on a map.</summary>
public enum CardEffectType
{
    /// <summary>Cash added to what one guest pays in an area.</summary>
    ServiceIncome = 1,

    /// <summary>Taken off the seconds that building an area takes.</summary>
    BuildTime = 7,

    /// <summary>Taken off the cash that building an area costs.</summary>
    BuildPrice = 9,
}
