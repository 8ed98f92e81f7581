using System.Net;
using System.Net.Sockets;
using System.Text;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Dev.Bench;

/// <summary>Speaks to the server as the game does, one request at a time, and waits for the line that answers it.</summary>
internal sealed class LineClient : IDisposable
{
    /// <summary>The code of every refusal.</summary>
    private const string RefusalCode = "a000";

    /// <summary>A second login that is always refused, which marks the end of the answer before it.</summary>
    private static readonly string[] Marker = [SocketMessage.Net_tokenLogin, "marker"];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
        ReceiveTimeout = (int)Patience.TotalMilliseconds,
    };

    private readonly LineBuffer buffer = new();

    public LineClient(int port) => socket.Connect(IPAddress.Loopback, port);

    /// <summary>Sends a request and reads up to its echo or its refusal; gives the refusal's word, or null.</summary>
    public string? Ask(params string[] fields)
    {
        socket.Send(Encoding.UTF8.GetBytes(Wire.Request(fields)));
        var echo = $"{Wire.EchoOf(fields[0])}";
        return ReadUntil(line => line is [RefusalCode, ..] || (line is [_, var echoed, ..] && echoed == echo))
                is [RefusalCode, var word, ..]
            ? word
            : null;
    }

    /// <summary>Sends a request that need not echo, such as a login or a cheat, and reads all that it brings.</summary>
    public void Tell(params string[] fields)
    {
        socket.Send(Encoding.UTF8.GetBytes(Wire.Request(fields) + Wire.Request(Marker)));
        ReadUntil(line => line is [RefusalCode, Wire.LoginFailed]);
    }

    public void Dispose() => socket.Dispose();

    private string[] ReadUntil(Func<string[], bool> isLast)
    {
        while (true)
        {
            var line = ReadLine() ?? throw new IOException("The server hung up.");
            if (isLast(line))
                return line;
        }
    }

    private string[]? ReadLine() =>
        buffer.ReceiveLine(socket)?.Split(Wire.Separator, StringSplitOptions.RemoveEmptyEntries);
}
