namespace Bathhouse.Game.Economy;

/// <summary>An item on a production line: the server time at which it is done, and the seconds until then.</summary>
public readonly record struct ProduceData(string RecipeId, double FinishTime, float SurplusTime);
