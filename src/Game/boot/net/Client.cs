using System.Net;
using System.Net.Sockets;
using System.Text;
using Bathhouse.Game.Boot.Net;

namespace TestStub.Common;

/// <summary>
/// The connection to the game server. It hands every line, and lines of its own about the connection, to one callback.
/// A connection that was closed on purpose reports nothing more.
/// </summary>
public sealed class Client
{
    private const string ConnectedLine = SocketMessage.Net_connect + "\r1";
    private const string ConnectFailedLine = SocketMessage.Net_connect + "\r0";
    private const string DisconnectedLine = SocketMessage.Net_error + "\rserver disconnected!";

    private volatile Link? current;

    /// <summary>Receives each line, on any thread.</summary>
    public Action<string>? MessageHandler { get; set; }

    public bool Connected => current?.Stream is not null;

    /// <summary>Whether a connection attempt has yet to report.</summary>
    public bool Connecting => current is { Stream: null };

    /// <summary>The open connection's own port and what it has carried; null when there is none.</summary>
    public (int Port, Traffic Traffic)? Progress
    {
        get
        {
            lock (Sync)
                return current is { Stream: not null } link ? (link.Port, new Traffic(link.Sent, link.Received)) : null;
        }
    }

    /// <summary>Held while a line is handed on, so that a line and the state that it reports change together.</summary>
    internal Lock Sync { get; } = new();

    /// <summary>Starts to connect and returns at once.</summary>
    public void BeginConnect(string host, int port)
    {
        Close();
        var link = current = new Link();
        new Thread(() => Run(link, host, port)) { IsBackground = true, Name = "Server link" }.Start();
    }

    /// <summary>Connects for sending only: nothing is received or reported.</summary>
    public async Task Connect(string ip, int port)
    {
        Close();
        var link = current = new Link();
        if (await Task.Run(() => link.TryConnect(ip, port)))
        {
            link.Open();
            return;
        }

        Close();
    }

    /// <summary>Writes one request, or nothing without a connection.</summary>
    /// <exception cref="ArgumentException">A field holds a line break.</exception>
    public void Send(params string[] args)
    {
        var line = Wire.Request(args);
        LogUtil_qtm.LogSocket("send:" + WithoutSecrets(args));
        if (current is not { } link)
            return;

        try
        {
            link.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception error) when (IsNetworkError(error))
        {
            LogUtil_qtm.LogSocket("connect fail:" + error);
            End(link, ErrorLine(error));
        }
    }

    /// <summary>
    /// Writes a hexadecimal code and its fields, given with spaces between them, in the server's own line form.
    /// </summary>
    public void SendMsg(string input)
    {
        var fields = input.Split(' ');
        var message = new Message((ushort)Wire.EchoOf(fields[0]));
        foreach (var field in fields[1..])
            message.Write(field);

        LogUtil_qtm.LogSocket("send:" + message);
        current?.Write(message.GetByte());
    }

    public void Close()
    {
        lock (Sync)
        {
            current?.Dispose();
            current = null;
        }
    }

    public void OnMessage(string msg) => MessageHandler?.Invoke(msg);

    private static bool IsNetworkError(Exception error) => error is IOException or SocketException or ObjectDisposedException;

    private static string ErrorLine(Exception error)
    {
        var cause = error.GetBaseException();
        return $"{SocketMessage.Net_error}\r{cause.Message}\r{cause.StackTrace}";
    }

    private static string WithoutSecrets(string[] args) => Wire.Request(args switch
    {
        [SocketMessage.Net_login or SocketMessage.Net_tokenLogin, ..] => [args[0], LineLog.Mask],
        [SocketMessage.Net_purchaseConfirm, var package, var product, ..] => [args[0], package, product, LineLog.Mask],
        _ => args,
    });

    private void Run(Link link, string host, int port)
    {
        var connected = link.TryConnect(host, port);
        LinkSettings.Deliveries.Wait();
        LogUtil_qtm.LogSocket("OnConnectCallback:True");
        if (!connected)
        {
            End(link, ConnectFailedLine);
            return;
        }

        try
        {
            ReceiveUntilClosed(link);
        }
        catch (Exception error) when (IsNetworkError(error))
        {
            LinkSettings.Deliveries.Wait();
            End(link, ErrorLine(error));
        }
    }

    private void ReceiveUntilClosed(Link link)
    {
        NetworkStream stream;
        lock (Sync)
        {
            if (current != link)
                return;

            stream = link.Open();
            OnMessage(ConnectedLine);
        }

        var buffer = new LineBuffer();
        while (stream.Read(buffer.Room().Span) is > 0 and var count)
        {
            buffer.Advance(count);
            LinkSettings.Deliveries.Wait();
            Deliver(link, buffer, count);
        }

        LinkSettings.Deliveries.Wait();
        LogUtil_qtm.LogSocket("connection closed.");
        End(link, DisconnectedLine);
    }

    private void Deliver(Link link, LineBuffer buffer, int count)
    {
        lock (Sync)
        {
            while (buffer.TryTake(out var line))
            {
                // The last byte is the CR that follows the last field.
                if (current == link && !line.IsEmpty)
                    OnMessage(Encoding.UTF8.GetString(line[..^1]));
            }

            link.Received += count;
        }
    }

    private void End(Link link, string report)
    {
        lock (Sync)
        {
            if (current != link)
                return;

            OnMessage(report);
            Close();
        }
    }

    /// <summary>One attempt to connect and, if it succeeds, the connection.</summary>
    private sealed class Link : IDisposable
    {
        private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };

        public NetworkStream? Stream { get; private set; }

        public int Port { get; private set; }

        public long Sent { get; private set; }

        public long Received { get; set; }

        public bool TryConnect(string host, int port)
        {
            try
            {
                socket.Connect(host, port);
                Port = (socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;
                return true;
            }
            catch (Exception error) when (IsNetworkError(error) || error is ArgumentException)
            {
                return false;
            }
        }

        public NetworkStream Open() => Stream = new NetworkStream(socket);

        public void Write(byte[] bytes)
        {
            if (Stream is not { } stream)
                return;

            stream.Write(bytes);
            Sent += bytes.Length;
        }

        public void Dispose() => socket.Dispose();
    }
}
