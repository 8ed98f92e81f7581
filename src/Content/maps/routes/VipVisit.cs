using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>Where the VIP goes once he has stepped through the door, and what he is treated to there.</summary>
/// <param name="Hall">The area he makes for first.</param>
/// <param name="Entry">A shared point of it.</param>
/// <param name="Treat">
/// Given his way out, the treat: a route that begins with a walk and ends with that way out, and what must hold for it.
/// </param>
public sealed record VipVisit(string Hall, NPCPointType Entry, Func<Route, Choice> Treat);
