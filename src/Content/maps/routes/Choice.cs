namespace Bathhouse.Content.Maps.Routes;

/// <summary>A route to go on with, if all the conditions hold.</summary>
public sealed record Choice(Route Route, params Condition[] Conditions)
{
    public static implicit operator Choice(Route route) => new(route);
}
