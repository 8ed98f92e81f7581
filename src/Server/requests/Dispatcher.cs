using System.Runtime.ExceptionServices;
using Bathhouse.Server.Network;
using Bathhouse.Server.Saves;

namespace Bathhouse.Server.Requests;

/// <summary>
/// Runs requests one at a time, each as a transaction: load a copy of the player, change it, make the answer, commit. A request
/// that is refused or fails never reaches the commit.
/// </summary>
internal sealed partial class Dispatcher(ServerContext context, SaveStore store)
{
    private const string CheatSeparator = "||";

    private readonly Lock turn = new();
    private readonly PlayersInHand inHand = new(store, context.Options.Time);
    private bool stopped;

    /// <summary>
    /// Queues the answer on the connection before the next request of anyone is taken, so that it goes out ahead of any
    /// line pushed later.
    /// </summary>
    /// <param name="requestBytes">The request's length on the connection, with its line end.</param>
    public void Answer(Connection connection, string request, int requestBytes)
    {
        if (IsPacedOut(connection, request))
        {
            connection.Write(Refuse(Refusal.TooManyAccounts), requestBytes);
            return;
        }

        lock (turn)
            connection.Write(AnswerOf(connection, request), requestBytes);
    }

    private string AnswerOf(Connection connection, string request)
    {
        if (stopped || connection.IsClosed)
            return "";

        try
        {
            var answer = Route(connection, request);
            SendPushes();
            return answer;
        }
        catch (Refusal refusal)
        {
            unsent.Clear();
            return Refuse(refusal.Message);
        }
        catch (Exception fault)
        {
            unsent.Clear();
            context.Options.OnFault(fault);
            return Refuse(Refusal.Fault);
        }
        finally
        {
            SetClock();
        }
    }

    /// <summary>Waits for the request in hand, and takes no more.</summary>
    public void Stop()
    {
        lock (turn)
        {
            stopped = true;
            StopClock();
        }
    }

    private static string Refuse(string word) => new Line(SocketMessage.Net_tips, new TipLine(word).Fields()).Encode(0);

    private static void NoteSeen(Player player, MapState mapBefore) =>
        player.LastSeen = mapBefore.LeftAt = player.Map.LeftAt = player.Now;

    private string Route(Connection connection, string request) => request.Split(Wire.Separator) switch
    {
        _ when request.AsSpan().ContainsAny('\n', '\0') => throw new Refusal(Refusal.Malformed),
        [SocketMessage.Net_login, var account] => LogInByAccount(connection, account),
        [SocketMessage.Net_tokenLogin, var token] => LogInByToken(connection, token),
        var fields => Run(connection.PlayerId ?? throw new Refusal(Refusal.NotLoggedIn), request, fields),
    };

    /// <summary>
    /// Runs the request in one commit with any tick that its handler sets off. A tick changes the request's own player, and a
    /// dropped request keeps what the tick did.
    /// </summary>
    private string Run(int playerId, string request, string[] line)
    {
        var (handler, fields) = FindHandler(line);
        Tick();
        var answer = "";
        ExceptionDispatchInfo? dropped = null;
        store.InOneCommit(() =>
        {
            try
            {
                answer = Handle(inHand.TakeRequester(playerId), handler, fields, request, line);
            }
            catch (Exception fault)
            {
                dropped = ExceptionDispatchInfo.Capture(fault);
            }

            inHand.Save(keepRequest: dropped is null);
        });
        dropped?.Throw();
        return answer;
    }

    private string Handle(Player player, Handler handler, string[] fields, string request, string[] line)
    {
        var mapBefore = player.Map;
        CatchUp(player);
        RecentClaim.Check(player, request, handler.Once);
        var advertsBefore = player.UnusedAdverts.ToArray();

        var reply = handler.Run(player, fields);
        context.Each(feature => feature.Answering(player, reply));
        var answer = reply.Encode(Wire.EchoOf(line[0]), player.Pushes);
        if (handler.Once)
            RecentClaim.NotePayment(player, advertsBefore);
        NoteSeen(player, mapBefore);
        return answer;
    }

    private (Handler Handler, string[] Fields) FindHandler(string[] line)
    {
        if (line is not [SocketMessage.Net_command, var command])
            return (context.Requests.Find(line[0], line.Length - 1), line[1..]);

        Refusal.Unless(context.Options.Debug);
        var words = command.Split(CheatSeparator);
        return (context.Cheats.Find(words[0], words.Length - 1), words[1..]);
    }

    /// <summary>
    /// Brings the player up to the present. The heartbeat sees to it that this happens at least twice a minute.
    /// </summary>
    private void CatchUp(Player player)
    {
        player.ReadClock(context.Options.Time);
        var today = player.Now / DayState.Seconds;
        if (today != player.Day.Number)
        {
            player.Day = new DayState { Number = today };
            player.Push(Line.ServerTime(player));
            context.Each(feature => feature.OnNewDay(player));
            player.Push(Line.Day(player));
            player.Push(Line.DailyTasks(player));
        }

        context.Each(feature => feature.Settle(player));
    }
}
