using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Network;
using Bathhouse.Server.Saves;

namespace Bathhouse.Server;

/// <summary>The running game server: it owns the save and answers clients on loopback.</summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerContext context;
    private readonly SaveStore store;
    private readonly Dispatcher dispatcher;
    private readonly Listener listener;

    /// <exception cref="StartupException">
    /// The port or the folder is in use, the save cannot be used, or new accounts are to start on a map without areas.
    /// </exception>
    public GameServer(ServerOptions options, GameTables tables)
    {
        if (!tables.IsPlayableMap(options.PresetMap))
            throw new StartupException($"Map {options.PresetMap} has no areas yet, so no account can start on it.");

        context = new ServerContext(options, tables);
        store = new SaveStore(options.DataFolder, options.FlushToDisk);
        try
        {
            dispatcher = new Dispatcher(context, store);
            listener = new Listener(options.Port, dispatcher);
            dispatcher.StartClock();
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    public int Port => listener.Port;

    /// <summary>The one instance of a feature, to read what it keeps of the whole server.</summary>
    public T Feature<T>() where T : Feature => context.Get<T>();

    /// <summary>What the connection from a client's port has carried; null when there is no such connection.</summary>
    public Traffic? TrafficOf(int clientPort) => listener.TrafficOf(clientPort);

    /// <summary>Cuts every connection, as a network fault would.</summary>
    public void DropConnections() => listener.DropConnections();

    /// <summary>A copy of the saved state of the player who logged in last; null before any login.</summary>
    public Player? LatestPlayer() => dispatcher.LatestPlayer();

    /// <summary>Lets a web server log devices in to this server.</summary>
    public void OfferLogin(WebServer web) =>
        web.Route("/login", (query, address) => WebLogin.Answer(query, address, dispatcher, Port));

    public void Dispose()
    {
        listener.Dispose();
        dispatcher.Stop();
        store.Dispose();
    }
}
