using System.Text.Json;
using System.Text.Json.Nodes;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.State;
using Microsoft.Extensions.Time.Testing;

namespace Bathhouse.Tests.Server;

/// <summary>A test against a real server on a virtual clock, with cheats on. A fault in the server fails it.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly List<Exception> faults = [];
    private readonly List<RawClient> clients = [];
    private GameTables tables;

    /// <param name="tables">The small fixture, unless given.</param>
    protected ServerTest(GameTables? tables = null)
    {
        this.tables = tables ?? SmallMap.Tables;
        Server = new GameServer(Options, this.tables);
    }

    protected TempFolder Folder { get; } = new();

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    protected GameServer Server { get; private set; }

    protected ServerOptions Options =>
        new() { DataFolder = Folder.Path, Debug = true, Time = Time, Seed = 1, FlushToDisk = false, OnFault = faults.Add };

    /// <summary>What is saved of the player who logged in last.</summary>
    protected Player Saved => Server.LatestPlayer() ?? throw new InvalidOperationException("Nobody has logged in.");

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Server.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected RawClient Connect()
    {
        clients.Add(new RawClient(Server.Port));
        return clients[^1];
    }

    protected RawClient NewPlayer()
    {
        var client = Connect();
        client.LogIn();
        return client;
    }

    /// <param name="options">The same, unless given.</param>
    /// <param name="tables">The same, unless given: from then on, these.</param>
    protected void Restart(ServerOptions? options = null, GameTables? tables = null)
    {
        Server.Dispose();
        this.tables = tables ?? this.tables;
        Server = new GameServer(options ?? Options, this.tables);
    }

    protected void Pass(double seconds) => Time.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Asserts that the request is refused with this word and leaves the save as it was.</summary>
    protected void AssertRefused(RawClient client, string word, params object[] request)
    {
        var before = JsonSerializer.Serialize(Saved);
        Assert.Equal([$"a000 {word}"], client.Ask(request));
        Assert.Equal(before, JsonSerializer.Serialize(Saved));
    }

    /// <summary>The offline reports in the lines, each as the object that the client reads.</summary>
    protected static List<JsonObject> OfflineReports(IEnumerable<string> lines) =>
        [.. lines.Where(line => line.StartsWith("a028 ")).SelectMany(line => JsonNode.Parse(line.Split(' ')[2])!.AsArray())
            .Select(report => report!.AsObject())];
}
