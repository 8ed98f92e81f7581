using System.Text.Json;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Requests;

/// <summary>
/// One subject of the game on the server. Every class derived from this is found by itself, with its methods marked
/// <see cref="HandlesAttribute"/> or <see cref="CheatAttribute"/>. One instance serves all players: keep state in
/// <see cref="Player"/>. Hooks run within the request that caused them, in the order of the features' names.
/// </summary>
public abstract class Feature
{
    private ServerContext? context;

    protected GameTables Tables => Context.Tables;

    protected Random Random => Context.Random;

    protected ServerOptions Options => Context.Options;

    private ServerContext Context => context ?? throw new InvalidOperationException("A feature is set up after its constructor.");

    /// <summary>The account has its first map; any preset comes afterwards.</summary>
    public virtual void OnNewAccount(Player player) { }

    /// <summary><see cref="Player.Day"/> is fresh, as it is at the first login; the client hears of it after this.</summary>
    public virtual void OnNewDay(Player player) { }

    /// <summary>Before every request and login: bring timers up to <see cref="Player.Now"/>, and push what changes.</summary>
    public virtual void Settle(Player player) { }

    /// <summary>Before the login reply is made, on reconnecting too.</summary>
    public virtual void OnLogin(Player player) { }

    /// <summary>
    /// The player is on <see cref="Player.Map"/>, by a login or a change of map. Add lines with <see cref="Reply.Then"/>.
    /// </summary>
    public virtual void OnMapEntered(Player player, Reply reply) { }

    /// <summary>After a granted request's handler: add, with <see cref="Reply.Then"/>, what every answer brings along.</summary>
    public virtual void Answering(Player player, Reply reply) { }

    /// <summary>Something happened that a feature has announced.</summary>
    public virtual void OnEvent(Player player, GameEvent happened) { }

    /// <summary>
    /// Once <see cref="NextTick"/> has come, on the server's clock while no request runs or before the next request: do what
    /// has come due by then, changing players only through <see cref="Change"/>.
    /// </summary>
    /// <param name="now">Seconds of UTC since 1970.</param>
    public virtual void Tick(long now) { }

    /// <summary>The second at which <see cref="Tick"/> is next due; <see cref="long.MaxValue"/> for never.</summary>
    public virtual long NextTick => long.MaxValue;

    internal void Join(ServerContext server) => context = server;

    /// <summary>
    /// Sends lines to the player's client, which did not ask for them, behind whatever it has been sent already. Never for
    /// the player of the request in hand, whose reply carries its lines.
    /// </summary>
    /// <returns>False when the player has no connection.</returns>
    protected bool PushTo(int playerId, params IEnumerable<Line> lines) => Context.Outlet.Push(playerId, lines);

    /// <summary>
    /// Changes a player within a <see cref="Tick"/>: the one copy that the work in hand holds, the request's own player when a
    /// handler runs the tick, which its commit saves. A player loaded for it has his clock read, and nothing else brought up
    /// to date.
    /// </summary>
    protected void Change(int playerId, Action<Player> change) => Context.Outlet.Change(playerId, change);

    /// <summary>Fresh copies of every saved player, to read: nothing done to them is saved.</summary>
    protected IReadOnlyList<Player> Everyone() => Context.Outlet.Everyone();

    /// <summary>
    /// The feature's record of the whole server, as it last kept it; null when it has none or it cannot be read.
    /// </summary>
    protected T? Recall<T>(string name)
        where T : class
    {
        try
        {
            return Context.Outlet.Recall(name) is { } state ? JsonSerializer.Deserialize<T>(state) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Keeps the feature's record of the whole server in the save, with the work in hand.</summary>
    protected void Keep<T>(string name, T record) => Context.Outlet.Keep(name, JsonSerializer.Serialize(record));

    protected T Get<T>() where T : Feature => Context.Get<T>();

    /// <summary>The held map that a request names.</summary>
    /// <exception cref="Refusal">No such map is held.</exception>
    protected static MapState HeldMap(Player player, int id) => player.FindMap(id) ?? throw new Refusal(Refusal.NotFound);

    /// <summary>The area of the current map that a request names.</summary>
    /// <exception cref="Refusal">The map has no such area.</exception>
    protected static AreaState AreaOnMap(Player player, int id) => player.Map.FindArea(id) ?? throw new Refusal(Refusal.NotFound);

    /// <summary>The map in the form that the shared formulas take.</summary>
    protected IMapView View(Player player, MapState map) => new MapView(Tables, map, player.Now);

    protected IAreaView View(Player player, AreaState area) => new AreaView(Tables, area, player.Now);

    /// <summary>Tells every feature, so that tasks and the like can count it.</summary>
    protected void Announce(Player player, GameEvent happened) => Context.Each(feature => feature.OnEvent(player, happened));

    private protected void AnnounceMapEntered(Player player, Reply reply) =>
        Context.Each(feature => feature.OnMapEntered(player, reply));
}
