namespace Bathhouse.Game.Sim;

/// <summary>A candidate for the next row, offered when all its conditions hold. A malformed entry has no action id.</summary>
public sealed record Successor(string[] Conditions, string ActionId);
