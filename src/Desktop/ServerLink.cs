using System.Diagnostics;
using System.Net;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Saves;
using Bathhouse.Server.State;

namespace Bathhouse.Desktop;

/// <summary>
/// The host's end of the game's link: claims the data folder, runs the local server and points the game at a server.
/// </summary>
public sealed class ServerLink : IDisposable
{
    private static readonly TimeSpan LongestSettle = TimeSpan.FromSeconds(30);

    private readonly FolderLock folderLock;
    private readonly ServerOptions? serverOptions;
    private readonly GameTables? serverTables;
    private readonly bool lockStep;
    private GameServer? server;

    /// <param name="options">How the game runs.</param>
    /// <param name="tables">The local server's tables, if not the packaged ones.</param>
    /// <exception cref="StartupException">The data folder or the port is in use, or the save cannot be used.</exception>
    public ServerLink(SessionOptions options, GameTables? tables = null)
    {
        folderLock = new FolderLock(options.DataPath, "game");
        try
        {
            if (options is { RemoteServer: null, LoginServer: null })
            {
                (serverOptions, serverTables) = (ServerOptionsOf(options), tables ?? TableFile.Load(Application.PackagedPath));
                server = new GameServer(serverOptions, serverTables);
            }
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }

        LinkSettings.LoginServer = options.LoginServer;
        LinkSettings.LocalServer = options.RemoteServer is { } remote
            ? (remote.Host, remote.Port)
            : (IPAddress.Loopback.ToString(), server?.Port ?? 0);

        lockStep = options.LockStep && serverOptions is not null;
        if (lockStep)
            LinkSettings.Deliveries.Reset();
    }

    /// <summary>A copy of what the local server has saved of the player; null before the login.</summary>
    public Player? Player => server?.LatestPlayer();

    /// <summary>
    /// In lock step, returns once every connect, request and reply in flight has ended up in the game's queue. Call it between
    /// frames, before the clock moves on.
    /// </summary>
    public void Settle()
    {
        if (!lockStep || !SocketManager.Exists || IsSettled(SocketManager.Instance))
            return;

        LinkSettings.Deliveries.Set();
        var started = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); !IsSettled(SocketManager.Instance); spinner.SpinOnce(sleep1Threshold: 500))
        {
            if (Stopwatch.GetElapsedTime(started) > LongestSettle)
                throw new TimeoutException("The local server does not answer.");
        }

        LinkSettings.Deliveries.Reset();
    }

    /// <summary>Cuts the connection from the server's end.</summary>
    public void Drop()
    {
        Settle();
        server?.DropConnections();
    }

    /// <summary>Stops the local server, as if it had gone away, until <see cref="StartServer"/>.</summary>
    public void StopServer()
    {
        Settle();
        server?.Dispose();
        server = null;
    }

    /// <summary>Starts the local server again after <see cref="StopServer"/>, on a port of its own.</summary>
    public void StartServer()
    {
        if (server is not null || serverOptions is null || serverTables is null)
            return;

        server = new GameServer(serverOptions with { Port = 0 }, serverTables);
        LinkSettings.LocalServer = (IPAddress.Loopback.ToString(), server.Port);
    }

    public void Dispose()
    {
        LinkSettings.Deliveries.Set();
        (LinkSettings.LocalServer, LinkSettings.LoginServer) = (null, null);
        server?.Dispose();
        folderLock.Dispose();
    }

    private static ServerOptions ServerOptionsOf(SessionOptions options) => new()
    {
        DataFolder = options.DataPath,
        Port = options.Port,
        Debug = options.IsDebug,
        Preset = options.Preset,
        PresetMap = options.PresetMap,
        Time = options.Time,
        Seed = options.Seed,
        FlushToDisk = !options.LockStep,
        OnFault = fault => Log.Exception(fault, "server: "),
    };

    private bool IsSettled(SocketManager game) =>
        !game.Connecting && (game.Progress is not var (port, traffic) || server?.TrafficOf(port) == traffic);
}
