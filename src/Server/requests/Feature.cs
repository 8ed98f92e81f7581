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

    /// <summary>Something happened that a feature has announced.</summary>
    public virtual void OnEvent(Player player, GameEvent happened) { }

    internal void Join(ServerContext server) => context = server;

    protected T Get<T>() where T : Feature => Context.Get<T>();

    /// <summary>The map in the form that the shared formulas take.</summary>
    protected IMapView View(Player player, MapState map) => new MapView(Tables, map, player.Now);

    protected IAreaView View(Player player, AreaState area) => new AreaView(Tables, area, player.Now);

    /// <summary>Tells every feature, so that tasks and the like can count it.</summary>
    protected void Announce(Player player, GameEvent happened) => Context.Each(feature => feature.OnEvent(player, happened));

    private protected void AnnounceMapEntered(Player player, Reply reply) =>
        Context.Each(feature => feature.OnMapEntered(player, reply));
}
