namespace Bathhouse.Game.Sim;

/// <summary>A customer's place on the automatic service's list.</summary>
public readonly record struct ServiceCall(NewServiceType Service, ActionBase Customer);
