/*
 * Runs one background thread that accepts sockets and hands each to a Connection on its own
 * thread. A shared table holds each connection with its client's port until its Run returns.
 * Through that table other threads read a client's traffic by port, or close the connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Bathhouse.Server.Network;

/// <summary>Accepts clients on loopback and gives each a thread.</summary>
internal sealed class Listener : IDisposable
{
    /// <summary>
    /// Keeps the accept loop from spinning when accepting fails again and again.
    /// </summary>
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromMilliseconds(50);

    private readonly ConcurrentDictionary<Connection, int> clientPorts = [];
    private readonly TcpListener listener;
    private readonly Dispatcher dispatcher;
    private readonly Thread acceptor;
    private volatile bool stopped;

    public Listener(int port, Dispatcher dispatcher)
    {
        this.dispatcher = dispatcher;
        listener = new TcpListener(IPAddress.Loopback, port);
        try
        {
            listener.Start();
        }
        catch (SocketException error)
        {
            throw new StartupException($"Cannot listen on port {port}: {error.Message}.", error);
        }

        // Read back from the bound socket, because a requested port of 0 makes the system pick
        // one.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        acceptor = new Thread(AcceptClients) { IsBackground = true, Name = "Server listener" };
        acceptor.Start();
    }

    public int Port { get; }

    /// <summary>
    /// Gives null when no open connection comes from that port. Closed ones are skipped, as an
    /// entry outlives its socket until its thread ends.
    /// </summary>
    public Traffic? TrafficOf(int clientPort)
    {
        foreach (var (connection, port) in clientPorts)
        {
            if (port == clientPort && !connection.IsClosed)
                return connection.Traffic;
        }

        return null;
    }

    public void DropConnections()
    {
        foreach (var connection in clientPorts.Keys)
            connection.Close();
    }

    public void Dispose()
    {
        // Set before the listener closes, so that the failure this causes in AcceptSocket ends the
        // loop. The join comes before the connections are dropped, so that none is added after
        // that sweep.
        stopped = true;
        listener.Dispose();
        acceptor.Join();
        DropConnections();
    }

    private void AcceptClients()
    {
        while (!stopped)
        {
            try
            {
                Serve(listener.AcceptSocket());
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // The listener was closed, a client gave up early, or the system is out of sockets for now.
                if (!stopped)
                    Thread.Sleep(PauseAfterFailure);
            }
        }
    }

    private void Serve(Socket socket)
    {
        socket.NoDelay = true;
        var connection = new Connection(socket, dispatcher);
        // Stored before the thread starts; otherwise a short connection could be removed first and
        // then added for good.
        clientPorts[connection] = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;
        new Thread(() =>
        {
            connection.Run();
            clientPorts.TryRemove(connection, out _);
        })
        { IsBackground = true, Name = "Server connection" }.Start();
    }
}
