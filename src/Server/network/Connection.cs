using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Unicode;

namespace Bathhouse.Server.Network;

/// <summary>One client: reads its requests and writes their answers, in order, and the lines pushed to it.</summary>
internal sealed class Connection
{
    /// <summary>A request of more bytes than this ends the connection.</summary>
    public const int LongestLine = 8192;

    /// <summary>How long the answers to a client that has stopped sending may take to go out.</summary>
    private static readonly TimeSpan LastAnswers = TimeSpan.FromSeconds(5);

    private readonly Socket socket;
    private readonly Dispatcher dispatcher;
    private readonly LineWriter writer;
    private volatile bool closed;

    public Connection(Socket socket, Dispatcher dispatcher)
    {
        (this.socket, this.dispatcher) = (socket, dispatcher);
        Address = (socket.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
        writer = new LineWriter(socket, Close);
    }

    /// <summary>Where the client connects from.</summary>
    public IPAddress Address { get; }

    /// <summary>The player who has logged in here.</summary>
    public int? PlayerId { get; set; }

    public bool IsClosed => closed;

    /// <summary>The requests that have been answered in full, and what has been sent, pushes included.</summary>
    public Traffic Traffic => writer.Traffic;

    /// <summary>Queues whole lines for the client, behind everything queued before.</summary>
    /// <param name="requestBytes">The bytes of the request that they answer; 0 for a push.</param>
    /// <returns>False when the connection is closed, or so far behind that it is being cut off.</returns>
    public bool Write(string lines, int requestBytes = 0) => !closed && writer.Write(lines, requestBytes);

    public void Run()
    {
        try
        {
            var buffer = new LineBuffer();
            while (socket.Receive(buffer.Room().Span) is > 0 and var count)
            {
                buffer.Advance(count);
                if (!AnswerWholeLines(buffer) || buffer.Pending > LongestLine)
                    break;
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The client is gone, or another thread closed the connection.
        }

        writer.Finish(LastAnswers);
        Close();
        dispatcher.Forget(this);
    }

    public void Close()
    {
        closed = true;
        socket.Dispose();
        writer.Dispose();
    }

    private bool AnswerWholeLines(LineBuffer buffer)
    {
        while (buffer.TryTake(out var line))
        {
            if (line.Length > LongestLine || !Utf8.IsValid(line))
                return false;

            dispatcher.Answer(this, Encoding.UTF8.GetString(line), line.Length + Wire.LineEnd.Length);
        }

        return true;
    }
}
