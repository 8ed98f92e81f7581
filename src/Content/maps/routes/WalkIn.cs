using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>Guests who walk in, all day long, on <paramref name="Route"/>.</summary>
/// <param name="Roles">A role, or a text of several.</param>
/// <param name="Route">The route of the first, or only, guest.</param>
/// <param name="Percent">The threshold that rises from row to row.</param>
/// <param name="Partner">The route of a pair's second member.</param>
public sealed record WalkIn(string Roles, Route Route, int Percent, Route? Partner = null)
{
    /// <summary>Adds the rows of the walk-ins, one every <paramref name="everySeconds"/>.</summary>
    public static void Add(Choreography house, int everySeconds, IEnumerable<WalkIn> walkIns)
    {
        foreach (var walkIn in walkIns)
        {
            house.Spawn(new(nameof(NewNPCType.customer), walkIn.Roles, walkIn.Route)
            {
                Group = FactoryRow.WalkInGroup,
                When = [Hours(0, 24)],
                EverySeconds = everySeconds,
                Percent = walkIn.Percent,
                Partner = walkIn.Partner,
            });
        }
    }

    /// <summary>
    /// Guests who are in <paramref name="area"/> already when the map opens, and go on by <paramref name="then"/>.
    /// </summary>
    public static void AddEarlyBirds(Choreography house, string roles, string area, Game.World.NPCPointType point, Route then) =>
        house.Spawn(new(
            nameof(NewNPCType.customer),
            roles,
            house.Route($"already in {area}").BornAt(area, point).Sends(AddSceneCustomerNum).Then(then))
        {
            Group = FactoryRow.FirstPlacementGroup,
        });
}
