using System.Net.Sockets;
using System.Text;

namespace Bathhouse.Rules.Protocol;

/// <summary>Collects the bytes of one connection and cuts them into lines at CR LF.</summary>
public sealed class LineBuffer
{
    private const int InitialSize = 16384;
    private const int LeastRoom = 128;

    private byte[] bytes = new byte[InitialSize];
    private int start;
    private int end;

    /// <summary>The length of the line that has not ended yet.</summary>
    public int Pending => end - start;

    /// <summary>Where the next read goes. Lines taken earlier are no longer valid.</summary>
    public Memory<byte> Room()
    {
        bytes.AsSpan(start, Pending).CopyTo(bytes);
        (start, end) = (0, Pending);
        if (bytes.Length - end <= LeastRoom)
            Array.Resize(ref bytes, bytes.Length * 2);

        return bytes.AsMemory(end);
    }

    /// <summary>Counts bytes that were read into <see cref="Room"/>.</summary>
    public void Advance(int count) => end += count;

    /// <summary>Takes the next whole line, without its CR LF.</summary>
    public bool TryTake(out ReadOnlySpan<byte> line)
    {
        var length = bytes.AsSpan(start, Pending).IndexOf("\r\n"u8);
        if (length < 0)
        {
            line = default;
            return false;
        }

        line = bytes.AsSpan(start, length);
        start += length + Wire.LineEnd.Length;
        return true;
    }

    /// <summary>
    /// Reads from a blocking socket until a whole line is in, and gives it as text; null once the peer hangs up.
    /// </summary>
    public string? ReceiveLine(Socket socket)
    {
        ReadOnlySpan<byte> line;
        while (!TryTake(out line))
        {
            var count = socket.Receive(Room().Span);
            if (count == 0)
                return null;
            Advance(count);
        }

        return Encoding.UTF8.GetString(line);
    }
}
