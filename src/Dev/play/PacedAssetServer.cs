using System.Net;
using System.Net.Sockets;
using System.Text;
using Tindrel.Asset;

namespace Bathhouse.Dev.Play;

/// <summary>
/// An asset server on loopback for scripted play. It serves the built content one slice of each answer a frame, so that a
/// long download runs over many frames and shows its progress; it can go away in the middle of an answer and come back.
/// </summary>
internal sealed class PacedAssetServer : IDisposable
{
    private const int SliceBytes = 64 * 1024;

    /// <summary>A game that stops asking for frames must not hold an answer for ever.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(5);

    private readonly string folder;
    private readonly string root = new Uri(GameConfigs.OnlineABRootPath).AbsolutePath;
    private readonly object gate = new();
    private readonly List<TcpClient> answering = [];
    private TcpListener? listener;
    private long frame;

    /// <param name="folder">The content of one platform, as the build writes it.</param>
    public PacedAssetServer(string folder)
    {
        this.folder = Path.GetFullPath(folder + Path.DirectorySeparatorChar);
        Listen(0);
    }

    public int Port { get; private set; }

    public string Address => $"{IPAddress.Loopback}:{Port}";

    /// <summary>Lets every answer under way send one more slice.</summary>
    public void NextFrame()
    {
        lock (gate)
        {
            frame++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The server goes away: no connection is taken, and the answers under way break off.</summary>
    public void Stop()
    {
        lock (gate)
        {
            listener?.Stop();
            listener = null;
            foreach (var client in answering)
                client.Close();
            answering.Clear();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The server comes back on the same port.</summary>
    public void Start()
    {
        if (listener is null)
            Listen(Port);
    }

    public void Dispose() => Stop();

    private void Listen(int port)
    {
        var started = new TcpListener(IPAddress.Loopback, port);
        started.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        started.Start();
        Port = ((IPEndPoint)started.LocalEndpoint).Port;
        listener = started;
        new Thread(() => Accept(started)) { IsBackground = true, Name = "assets" }.Start();
    }

    private void Accept(TcpListener from)
    {
        try
        {
            while (true)
            {
                var client = from.AcceptTcpClient();
                lock (gate)
                    answering.Add(client);
                new Thread(() => Answer(client)) { IsBackground = true, Name = "asset answer" }.Start();
            }
        }
        catch (Exception problem) when (problem is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The server was stopped.
        }
    }

    private void Answer(TcpClient client)
    {
        try
        {
            using var stream = client.GetStream();
            var head = ReadHead(stream);
            if (head.Length < 2)
                return;

            var file = FileOf(head[1]);
            var body = file is null ? "gone"u8.ToArray() : File.ReadAllBytes(file);
            var status = file is null ? "404 Not Found" : "200 OK";
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
            if (head[0] != "HEAD")
                SendInSlices(stream, body);
        }
        catch (Exception problem) when (problem is IOException or SocketException or ObjectDisposedException)
        {
            // The server was stopped, or the game gave up on the answer.
        }
        finally
        {
            lock (gate)
                answering.Remove(client);
            client.Dispose();
        }
    }

    /// <returns>The method and the path of the request line.</returns>
    private static string[] ReadHead(NetworkStream stream)
    {
        var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        var requestLine = reader.ReadLine() ?? "";
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        return requestLine.Split(' ');
    }

    /// <summary>The file at a path below the content's root, and nothing outside the folder.</summary>
    private string? FileOf(string path)
    {
        if (!path.StartsWith(root + "/", StringComparison.Ordinal))
            return null;
        var name = Uri.UnescapeDataString(path[(root.Length + 1)..]);
        var full = Path.GetFullPath(Path.Combine(folder, name));
        return full.StartsWith(folder, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    private void SendInSlices(NetworkStream stream, byte[] body)
    {
        var seen = Interlocked.Read(ref frame);
        for (var sent = 0; sent < body.Length; sent += SliceBytes)
        {
            if (sent > 0 && !WaitForFrame(ref seen))
                return;
            stream.Write(body, sent, Math.Min(SliceBytes, body.Length - sent));
        }
    }

    /// <returns>False when the server has stopped.</returns>
    private bool WaitForFrame(ref long seen)
    {
        lock (gate)
        {
            while (frame == seen && listener is not null)
            {
                if (!Monitor.Wait(gate, LongestHold))
                    break;
            }

            seen = frame;
            return listener is not null;
        }
    }
}
