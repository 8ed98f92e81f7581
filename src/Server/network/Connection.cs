using System.Net.Sockets;
using System.Text;
using System.Text.Unicode;

namespace Bathhouse.Server.Network;

/// <summary>One client: reads its requests and writes their answers, in order.</summary>
internal sealed class Connection(Socket socket, Dispatcher dispatcher)
{
    /// <summary>A request of more bytes than this ends the connection.</summary>
    public const int LongestLine = 8192;

    private readonly Lock counting = new();
    private volatile bool closed;

    /// <summary>The player who has logged in here.</summary>
    public int? PlayerId { get; set; }

    public bool IsClosed => closed;

    /// <summary>The requests that have been answered in full, and their answers.</summary>
    public Traffic Traffic
    {
        get
        {
            lock (counting)
                return field;
        }
        private set
        {
            lock (counting)
                field = value;
        }
    }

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

        Close();
        dispatcher.Forget(this);
    }

    public void Close()
    {
        closed = true;
        socket.Dispose();
    }

    private bool AnswerWholeLines(LineBuffer buffer)
    {
        while (buffer.TryTake(out var line))
        {
            if (line.Length > LongestLine || !Utf8.IsValid(line))
                return false;

            var answer = Encoding.UTF8.GetBytes(dispatcher.Answer(this, Encoding.UTF8.GetString(line)));
            socket.Send(answer);
            Traffic = new Traffic(Traffic.RequestBytes + line.Length + Wire.LineEnd.Length, Traffic.ReplyBytes + answer.Length);
        }

        return true;
    }
}
