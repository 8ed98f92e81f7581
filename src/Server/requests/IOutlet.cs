namespace Bathhouse.Server.Requests;

/// <summary>How features reach players who have not asked: pushes to their connections, and changes to their saves.</summary>
internal interface IOutlet
{
    bool Push(int playerId, IEnumerable<Line> lines);

    void Change(int playerId, Action<Player> change);

    /// <summary>Fresh copies of every saved player, to read: nothing done to them is saved.</summary>
    IReadOnlyList<Player> Everyone();

    /// <summary>A record of the whole server that a feature kept, as JSON; null when none was.</summary>
    string? Recall(string name);

    /// <summary>Keeps a record of the whole server, in the commit of the work in hand.</summary>
    void Keep(string name, string state);
}
