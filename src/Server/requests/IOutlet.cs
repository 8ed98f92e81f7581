namespace Bathhouse.Server.Requests;

/// <summary>How features reach players who have not asked: pushes to their connections, and changes to their saves.</summary>
internal interface IOutlet
{
    bool Push(int playerId, IEnumerable<Line> lines);

    void Change(int playerId, Action<Player> change);

    /// <summary>Fresh copies of every saved player, to read: nothing done to them is saved.</summary>
    IReadOnlyList<Player> Everyone();
}
