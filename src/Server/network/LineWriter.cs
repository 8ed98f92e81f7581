using System.Net.Sockets;
using System.Text;

namespace Bathhouse.Server.Network;

/// <summary>
/// The one writer of a connection: answers and pushes are queued whole, in the order in which they were made, and sent by a
/// thread of its own, so that a slow client holds up nobody else. What it has sent is counted for the lock step.
/// </summary>
internal sealed class LineWriter : IDisposable
{
    /// <summary>A client that lets this much go unread is cut off rather than held in memory.</summary>
    public const int LongestBacklog = 4 << 20;

    private readonly Queue<(byte[] Text, int RequestBytes)> queue = new();
    private readonly Lock counting = new();
    private readonly Socket socket;
    private readonly Action onFailure;
    private readonly Thread thread;
    private int backlog;
    private bool stopped;
    private bool finishing;

    public LineWriter(Socket socket, Action onFailure)
    {
        (this.socket, this.onFailure) = (socket, onFailure);
        thread = new Thread(SendAll) { IsBackground = true, Name = "Server connection writer" };
        thread.Start();
    }

    /// <summary>The requests that have been answered in full, and what has been sent.</summary>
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

    /// <summary>Queues lines to send.</summary>
    /// <param name="text">Whole lines.</param>
    /// <param name="requestBytes">The bytes of the request that these lines answer, counted once they are sent.</param>
    /// <returns>False when the connection is closed or too far behind, and so drops them.</returns>
    public bool Write(string text, int requestBytes = 0)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (queue)
        {
            if (stopped || finishing || backlog + bytes.Length > LongestBacklog)
                return Refuse();

            backlog += bytes.Length;
            queue.Enqueue((bytes, requestBytes));
            Monitor.Pulse(queue);
            return true;
        }
    }

    /// <summary>Sends what is queued, waiting no longer than this, and then stops.</summary>
    public void Finish(TimeSpan longest)
    {
        lock (queue)
        {
            finishing = true;
            Monitor.Pulse(queue);
        }

        if (Thread.CurrentThread != thread)
            thread.Join(longest);
    }

    /// <summary>Stops sending; what is still queued is dropped.</summary>
    public void Dispose()
    {
        lock (queue)
        {
            stopped = true;
            queue.Clear();
            Monitor.Pulse(queue);
        }

        if (Thread.CurrentThread != thread)
            thread.Join();
    }

    private bool Refuse()
    {
        if (!stopped && !finishing)
            ThreadPool.QueueUserWorkItem(_ => onFailure());

        return false;
    }

    private void SendAll()
    {
        while (Next() is var (text, requestBytes))
        {
            try
            {
                socket.Send(text);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                onFailure();
                return;
            }

            Traffic = new Traffic(Traffic.RequestBytes + requestBytes, Traffic.ReplyBytes + text.Length);
        }
    }

    private (byte[] Text, int RequestBytes)? Next()
    {
        lock (queue)
        {
            while (queue.Count == 0 && !stopped && !finishing)
                Monitor.Wait(queue);

            if (stopped || queue.Count == 0)
                return null;

            var next = queue.Dequeue();
            backlog -= next.Text.Length;
            return next;
        }
    }
}
