using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>What the routes of a house where men and women change apart need to know of one sex's side.</summary>
public interface IGuestSide
{
    /// <summary>For the routes' names.</summary>
    string Name { get; }

    /// <summary>Who walks in alone.</summary>
    string Roles { get; }

    /// <summary>Where they change.</summary>
    string Locker { get; }

    /// <summary>The rows in which they call a waitress.</summary>
    ServiceRows Calls { get; }

    /// <summary>The row of the guest whom the horn brings.</summary>
    string Horn { get; }
}
