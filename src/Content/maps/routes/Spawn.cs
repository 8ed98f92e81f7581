using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>Who comes into the map, and on which route.</summary>
/// <param name="Kind">A <see cref="NewNPCType"/>'s name, or one of <see cref="Define.NPCIdentification"/>.</param>
/// <param name="Roles">A role, or a text of several.</param>
/// <param name="Route">It must have its first step by now.</param>
public sealed record Spawn(string Kind, object Roles, Route Route)
{
    public string? Id { get; init; }

    /// <summary>On map 2, the route of a walk-in pair's second member; the first takes <see cref="Route"/>.</summary>
    public Route? Partner { get; init; }

    /// <summary>A group of <see cref="FactoryRow"/>, for customers.</summary>
    public string Group { get; init; } = "3";

    /// <summary>The region whose staff, or order customer, it makes.</summary>
    public string Region { get; init; } = "";

    public IReadOnlyList<Condition> When { get; init; } = [];

    public int EverySeconds { get; init; }

    /// <summary>A chance for a vehicle; for walk-ins a threshold that rises from row to row.</summary>
    public int Percent { get; init; } = 100;
}
