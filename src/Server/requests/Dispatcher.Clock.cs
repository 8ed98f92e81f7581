using Bathhouse.Server.Network;

namespace Bathhouse.Server.Requests;

/// <summary>The features' ticks on the server's clock, and the lines that they push.</summary>
internal sealed partial class Dispatcher : IOutlet
{
    private readonly List<(Connection Client, string Text)> unsent = [];
    private ITimer? ticker;

    /// <summary>Holds the lines until what caused them is saved.</summary>
    public bool Push(int playerId, IEnumerable<Line> lines)
    {
        if (loggedIn.FirstOrDefault(connection => connection.PlayerId == playerId && !connection.IsClosed) is not { } client)
            return false;

        unsent.Add((client, string.Concat(lines.Select(line => line.Encode(0)))));
        return true;
    }

    /// <summary>Changes the copy of the player that the work in hand holds, which its commit saves once.</summary>
    public void Change(int playerId, Action<Player> change) => inHand.Change(playerId, change);

    public IReadOnlyList<Player> Everyone() => store.Everyone();

    public string? Recall(string name) => store.Record(name);

    public void Keep(string name, string state) => store.Keep(name, state);

    /// <summary>Starts the clock of the features' ticks.</summary>
    public void StartClock()
    {
        context.Outlet = this;
        ticker = context.Options.Time.CreateTimer(_ => TickAlone(), null, TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    private void TickAlone()
    {
        lock (turn)
        {
            if (!stopped)
                Tick();
        }
    }

    /// <summary>
    /// Runs what has come due, if anything has, in one commit, and sets the clock for what comes next whatever it found: a
    /// timer may fire a moment before its second.
    /// </summary>
    private void Tick()
    {
        var now = context.Options.Time.GetUtcNow().ToUnixTimeSeconds();
        if (context.NextTick <= now)
            TickNow(now);

        SetClock();
    }

    private void TickNow(long now)
    {
        try
        {
            store.InOneCommit(() =>
            {
                context.Each(feature => feature.Tick(now));
                inHand.Save(keepRequest: true);
            });
            SendPushes();
        }
        catch (Exception fault)
        {
            inHand.Drop();
            unsent.Clear();
            context.Options.OnFault(fault);
        }
    }

    /// <summary>Wakes the ticks when the next is due, never sooner than the next whole second.</summary>
    private void SetClock()
    {
        var time = context.Options.Time;
        var now = time.GetUtcNow();
        var next = Math.Max(context.NextTick, now.ToUnixTimeSeconds() + 1);
        var due = next == long.MaxValue ? Timeout.InfiniteTimeSpan : DateTimeOffset.FromUnixTimeSeconds(next) - now;
        ticker?.Change(due, Timeout.InfiniteTimeSpan);
    }

    private void StopClock() => ticker?.Dispose();

    private void SendPushes()
    {
        foreach (var (client, text) in unsent)
            client.Write(text);

        unsent.Clear();
    }
}
