using System.Net;
using System.Net.Sockets;
using System.Text;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Tests.Server;

/// <summary>A client that writes what it is told to, and gives each line back with spaces between its fields.</summary>
public sealed class RawClient : IDisposable
{
    /// <summary>A request that is always refused, to mark the end of the answer before it.</summary>
    private const string Marker = "7001\rmarker\r\n";

    private const string MarkerAnswer = "a000 " + Wire.LoginFailed;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = 20_000 };
    private readonly LineBuffer buffer = new();

    public RawClient(int port) => socket.Connect(IPAddress.Loopback, port);

    public int LocalPort => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>The bytes sent and the bytes of the whole lines read, as the lock step counts them.</summary>
    public Traffic Traffic { get; private set; }

    /// <returns>The fields of the login reply.</returns>
    public string[] LogIn(string account = Wire.NewAccount) => Ask(SocketMessage.Net_login, account)[0].Split(' ');

    /// <summary>Sends a request and reads its whole answer, which is empty if the server hangs up.</summary>
    public string[] Ask(params object[] fields) => AskRaw(Encoding.UTF8.GetBytes(string.Join(Wire.Separator, fields)));

    public string[] AskRaw(byte[] line)
    {
        List<string> lines = [];
        try
        {
            byte[] request = [.. line, .. Encoding.UTF8.GetBytes(Wire.LineEnd + Marker)];
            socket.Send(request);
            Traffic = Traffic with { RequestBytes = Traffic.RequestBytes + request.Length };
            while (ReadLine() is { } answer && (answer != MarkerAnswer || lines.Count == 0))
                lines.Add(answer);
        }
        catch (SocketException error) when (error.SocketErrorCode != SocketError.TimedOut)
        {
            // The server hung up with input unread.
        }

        return [.. lines];
    }

    /// <summary>Reads the lines that come, pushes among them, up to and with the first that starts with the prefix.</summary>
    public List<string> ReadUntil(string prefix)
    {
        List<string> lines = [];
        while (ReadLine() is { } line)
        {
            lines.Add(line);
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                return lines;
        }

        throw new InvalidOperationException($"The server hung up before a line {prefix}.");
    }

    public void Dispose() => socket.Dispose();

    private string? ReadLine()
    {
        if (buffer.ReceiveLine(socket) is not { } line)
            return null;

        Traffic = Traffic with { ReplyBytes = Traffic.ReplyBytes + Encoding.UTF8.GetByteCount(line) + Wire.LineEnd.Length };
        return line[..^1].Replace(Wire.Separator, ' ');
    }
}
