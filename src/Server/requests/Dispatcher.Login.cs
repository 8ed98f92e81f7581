using System.Net;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Features;
using Bathhouse.Server.Network;
using Bathhouse.Server.Saves;

namespace Bathhouse.Server.Requests;

internal sealed partial class Dispatcher
{
    /// <summary>Keeps a device id from being used as an account, without the token.</summary>
    private const string DevicePrefix = "device:";

    private static readonly TimeSpan TokenLife = TimeSpan.FromMinutes(5);

    private static readonly string NewAccountLogin = $"{SocketMessage.Net_login}{Wire.Separator}{Wire.NewAccount}";

    private readonly HashSet<Connection> loggedIn = [];
    private readonly AccountPace pace = new(context.Options.Time, context.Tables.Cost(CostRows.NewAccountsPerMinute));
    private int? latestPlayerId;

    /// <summary>A token for the device's account, which is made on first sight; null for a refusal.</summary>
    /// <param name="address">Where the device asks from.</param>
    public string? IssueToken(string deviceId, IPAddress address)
    {
        lock (turn)
        {
            if (stopped || !Secret.IsWellFormed(deviceId))
                return null;

            try
            {
                var token = Secret.New();
                store.SetToken(
                    FindOrCreate(DevicePrefix + deviceId, address), token, context.Options.Time.GetUtcNow() + TokenLife);
                return token;
            }
            catch (Refusal)
            {
                return null;
            }
            catch (Exception fault)
            {
                context.Options.OnFault(fault);
                return null;
            }
        }
    }

    public Player? LatestPlayer()
    {
        lock (turn)
        {
            var player = latestPlayerId is { } id ? store.Load(id) : null;
            player?.ReadClock(context.Options.Time);
            return player;
        }
    }

    public void Forget(Connection connection)
    {
        lock (turn)
            loggedIn.Remove(connection);
    }

    /// <summary>
    /// A login that asks for a new account while its address may make none is refused at once, without waiting for the turn
    /// of the players who are in.
    /// </summary>
    private bool IsPacedOut(Connection connection, string request) =>
        request == NewAccountLogin && !pace.HasRoom(connection.Address);

    /// <summary>
    /// An account that another server made starts afresh here under the same name. Were it given a new one, the client would
    /// forget the old one, and with it the way to its other save.
    /// </summary>
    private string LogInByAccount(Connection connection, string account)
    {
        if (account == Wire.NewAccount)
            account = Secret.New();

        Refusal.Unless(Secret.IsWellFormed(account), Refusal.LoginFailed);
        return LogIn(connection, FindOrCreate(account, connection.Address), account);
    }

    private string LogInByToken(Connection connection, string token) =>
        LogIn(connection, store.FindToken(token, context.Options.Time.GetUtcNow()) ?? throw new Refusal(Refusal.LoginFailed), "");

    private string LogIn(Connection connection, int playerId, string account)
    {
        var player = store.Load(playerId);
        CatchUp(player);
        RecentClaim.NoteLogin(player);
        context.Each(feature => feature.OnLogin(player));
        player.Pushes.Clear();

        var reply = Reply.With(Line.Login(player, account, context.Tables)).Then(Line.Gold(player));
        context.Each(feature => feature.OnMapEntered(player, reply));
        var answer = reply.Then(player.Pushes).Encode(0, pushes: []);
        NoteSeen(player, player.Map);
        store.Save(player);

        foreach (var earlier in loggedIn.Where(other => other != connection && other.PlayerId == playerId))
            earlier.Close();

        connection.PlayerId = latestPlayerId = playerId;
        loggedIn.Add(connection);
        return answer;
    }

    /// <summary>A new account is refused, before any work on the save, once its address has made too many of late.</summary>
    private int FindOrCreate(string account, IPAddress address)
    {
        if (store.FindAccount(account) is { } known)
            return known;

        Refusal.Unless(pace.TryTake(address), Refusal.TooManyAccounts);

        var (id, time) = (store.NextId(), context.Options.Time);
        var player = new Player { Id = id, Name = $"店长{id}", ClockOffset = (int)time.GetLocalNow().Offset.TotalSeconds };
        player.ReadClock(time);
        player.CreatedAt = player.LastSeen = player.Now;
        context.Get<NewAccounts>().Start(player);
        context.Each(feature => feature.OnNewAccount(player));
        context.Get<NewAccounts>().Apply(player, context.Options.Preset, context.Options.PresetMap);
        store.Add(account, player);
        return id;
    }
}
