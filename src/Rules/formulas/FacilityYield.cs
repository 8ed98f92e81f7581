namespace Bathhouse.Rules.Formulas;

/// <summary>Column <c>profit_type</c> of "SceneAreaItem" and "Model": what a facility's <c>profit</c> is.</summary>
public enum FacilityYield
{
    Earnings = 1,
    Oxygen = 2,
    Efficiency = 3,
}
