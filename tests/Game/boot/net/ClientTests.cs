/*
 * Checks the line client over a real loopback socket: how it cuts the stream into lines, what it
 * reports on connecting and losing the server, and what it refuses to send. MessageHandler puts
 * each line into a blocking collection, from which Next takes them in order, so the tests need no
 * sleeps.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using TestStub.Common;

namespace Bathhouse.Tests.Game.Boot.Net;

public sealed class ClientTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly BlockingCollection<string> lines = [];
    private readonly Client client = new();

    public ClientTests()
    {
        listener.Start();
        client.MessageHandler = lines.Add;
    }

    public void Dispose()
    {
        client.Close();
        listener.Dispose();
    }

    [Fact]
    public void Lines_arrive_whole_however_the_stream_is_cut()
    {
        using var server = Connect();
        // The character takes three bytes in UTF-8, so the field is 60,000 bytes long and pieces
        // of 1000 cut through characters as well as lines.
        var longField = new string('浴', 20_000);
        foreach (var piece in Encoding.UTF8.GetBytes($"a003\r5\r\r\n\r\na00a\r{longField}\r\r\nlast\r\r").Chunk(1000))
            server.Send(piece);

        // The client drops one character before each line end, and the empty line between the two
        // is not delivered.
        Assert.Equal(["a003\r5", $"a00a\r{longField}"], [Next(), Next()]);
        server.Send("\n"u8);
        server.Close();
        Assert.Equal(["last", "error\rserver disconnected!"], [Next(), Next()]);
    }

    [Fact]
    public void A_closed_connection_leaves_nothing_to_the_next()
    {
        using var first = Connect();
        first.Send("whole\r\r\nhalf a li"u8);
        Assert.Equal("whole", Next());

        // The unfinished "half a li" must not end up in front of "fresh".
        using var second = Connect();
        second.Send("fresh\r\r\n"u8);
        Assert.Equal("fresh", Next());

        // A line break inside a field would reach the server as a second request, so Send throws.
        Assert.Throws<ArgumentException>(() => client.Send("709c", "x\r\n7021"));
        client.Send("7000", " ");
        var received = new byte[100];
        Assert.Equal("7000\r \r\n"u8, received.AsSpan(0, second.Receive(received)));
    }

    private Socket Connect()
    {
        client.BeginConnect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        Assert.Equal("0\r1", Next());
        Assert.True(client.Connected);
        return listener.AcceptSocket();
    }

    private string Next() => lines.TryTake(out var line, TimeSpan.FromSeconds(20)) ? line : throw new TimeoutException();
}
