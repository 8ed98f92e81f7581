using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Bathhouse.Game.Boot;

/// <summary>A test client of its own beside the game's link: sends texts or records, and gathers what arrives as texts.</summary>
public sealed class ZqSocket : Singleton<ZqSocket>
{
    private const int BufferSize = 4096;

    private static readonly TimeSpan SendTimeLimit = TimeSpan.FromSeconds(5);

    public IPEndPoint Endpoint { get; set; } = new(IPAddress.Loopback, 6001);

    /// <summary>Null once it is closed.</summary>
    public Socket? clientSocket { get; private set; } = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    /// <summary>What has arrived. Another thread appends to it, so lock it to read.</summary>
    public List<ZqPackage.WorldPackage> worldpackage { get; } = [];

    public static byte[] StructToBytes(object record)
    {
        var bytes = GC.AllocateArray<byte>(Marshal.SizeOf(record), pinned: true);
        Marshal.StructureToPtr(record, Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0), fDeleteOld: false);
        return bytes;
    }

    /// <returns>Null when there are too few bytes.</returns>
    public static object? BytesToStruct(byte[] bytes, Type type)
    {
        var image = GC.AllocateArray<byte>(Marshal.SizeOf(type), pinned: true);
        if (bytes.Length < image.Length)
            return null;

        bytes.AsSpan(0, image.Length).CopyTo(image);
        var record = Marshal.PtrToStructure(Marshal.UnsafeAddrOfPinnedArrayElement(image, 0), type);
        GC.KeepAlive(image);
        return record;
    }

    /// <summary>Blocks until the attempt has ended.</summary>
    public bool Connect()
    {
        try
        {
            var socket = clientSocket ?? throw new ObjectDisposedException(nameof(clientSocket));
            socket.Connect(Endpoint);
            Log.Info("success");
            new Thread(() => ReceiveSorket(socket)) { IsBackground = true }.Start();
            return true;
        }
        catch (Exception problem) when (IsSocketFault(problem))
        {
            Log.Info("fail");
            return false;
        }
    }

    /// <summary>Greets the test endpoint, which expects the backslashes as they stand.</summary>
    public void connectCallback()
    {
        Log.Info("connectSuccess");
        SendMessage(@"7000\rqtm001\r\n");
    }

    public void SendMessage(string str)
    {
        Log.Info("send msg:" + str);
        if (Send(Encoding.UTF8.GetBytes(str), whenLate: "Failed to SendMessage server."))
            Log.Info("SendMessage success.");
    }

    /// <summary>Sends a record's size in two bytes, then the record.</summary>
    public void SendMessage(object obj)
    {
        var record = StructToBytes(obj);
        Send([.. BitConverter.GetBytes((short)record.Length), .. record], whenLate: "Time Out !");
    }

    public void Closed()
    {
        Log.Info("Closed");
        using var socket = clientSocket;
        clientSocket = null;
        try
        {
            if (socket is { Connected: true })
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception problem) when (IsSocketFault(problem))
        {
            // The other end was first.
        }
    }

    private static bool IsSocketFault(Exception problem) =>
        problem.GetBaseException() is SocketException or InvalidOperationException;

    private bool Send(byte[] bytes, string whenLate)
    {
        if (clientSocket is not { Connected: true } socket)
        {
            Log.Info("disconnected");
            clientSocket?.Close();
            return false;
        }

        try
        {
            var isDone = socket.SendAsync(bytes).Wait(SendTimeLimit);
            Log.Info(isDone ? $"send:{isDone}" : whenLate);
            if (!isDone)
                socket.Close();
            return isDone;
        }
        catch (Exception problem) when (IsSocketFault(problem))
        {
            Log.Info("send message error: " + problem.Message);
            return false;
        }
    }

    private void ReceiveSorket(Socket socket)
    {
        try
        {
            for (var bytes = new byte[BufferSize]; socket.Receive(bytes) > 0; bytes = new byte[BufferSize])
                SplitPackage(bytes);
        }
        catch (Exception problem) when (IsSocketFault(problem))
        {
            // A broken connection ends like a closed one.
        }

        Closed();
    }

    private void SplitPackage(byte[] bytes)
    {
        lock (worldpackage)
            worldpackage.Add(new ZqPackage.WorldPackage { msg = Encoding.UTF8.GetString(bytes) });
    }
}
