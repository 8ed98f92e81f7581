using Bathhouse.Server.Saves;

namespace Bathhouse.Server.Requests;

/// <summary>
/// The players that the work in hand has loaded, one copy of each: a tick that runs inside a request changes the request's
/// own player, and every player is saved once, at the end of the work. Were there two copies, the later save would undo the
/// earlier.
/// </summary>
internal sealed class PlayersInHand(SaveStore store, TimeProvider time)
{
    private readonly Dictionary<int, Player> players = [];

    /// <summary>What ticks did to the request's player, to do again to his saved copy should the request be dropped.</summary>
    private readonly List<Action<Player>> ticked = [];

    private Player? requester;

    /// <summary>Loads the player of the request, whose changes count only if the request is kept.</summary>
    public Player TakeRequester(int id)
    {
        requester = store.Load(id);
        players[id] = requester;
        return requester;
    }

    /// <summary>Changes the player's copy in hand, which is loaded, its clock read, the first time.</summary>
    public void Change(int id, Action<Player> change)
    {
        if (!players.TryGetValue(id, out var player))
        {
            player = store.Load(id);
            player.ReadClock(time);
            players[id] = player;
        }

        change(player);
        if (player == requester)
            ticked.Add(change);
    }

    /// <summary>
    /// Saves every player in hand, and lets go of them. The request's player is saved as he stands if his request is kept;
    /// otherwise his saved copy gets only what ticks did to him meanwhile.
    /// </summary>
    public void Save(bool keepRequest)
    {
        try
        {
            foreach (var player in players.Values.Where(player => player != requester))
                store.Save(player);

            if (requester is not null && keepRequest)
                store.Save(requester);
            else if (requester is not null && ticked.Count > 0)
                Redo(requester.Id);
        }
        finally
        {
            Drop();
        }
    }

    /// <summary>Lets go of every player in hand, saving none.</summary>
    public void Drop()
    {
        players.Clear();
        ticked.Clear();
        requester = null;
    }

    private void Redo(int id)
    {
        var saved = store.Load(id);
        saved.ReadClock(time);
        ticked.ForEach(change => change(saved));
        store.Save(saved);
    }
}
