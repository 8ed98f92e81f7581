/*
 * Drives the real client against a real server in the same process and checks login, heartbeat,
 * reconnecting, the routing of server lines and the pairing of requests with answers. Most tests
 * log in and then call Play, which lets the server settle, moves the fake clock and runs a frame,
 * so each run takes the same course. Where threads or other servers are involved, RunUntil polls
 * instead. Tests that need exact lines put them in with AddMessage. What the client announces is
 * collected in heard, whose order is part of most checks.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Bathhouse.Desktop;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Game.Store;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Bathhouse.Server.Network;
using Bathhouse.Tests.Server;
using Manager;
using Microsoft.Extensions.Time.Testing;

namespace Bathhouse.Tests.Game.Boot.Net;

/// <summary>The real client against the real server, in lock step.</summary>
public sealed class SocketManagerTests : GameTest, IMsgReceiver
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Server and client share this clock, which moves only when Play advances it.
    /// </summary>
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// Messages in the order they arrive; some tests add their own entries from callbacks, to check
    /// the order between the two.
    /// </summary>
    private readonly List<string> heard = [];
    /// <summary>
    /// Tests that restart the server replace this, and must dispose the old link first, since
    /// Dispose ends only the current one.
    /// </summary>
    private ServerLink link;

    public SocketManagerTests()
    {
        ExcelDataHelper.Use(SmallMap.Tables);
        Clock.Calendar = time;
        // Only these three are heard by default; a test that wants others subscribes to them
        // itself.
        MsgDispatcher.GetInstance().Subscribe(this, Msg.Login.Id, Msg.Reconnect.Id, Msg.Tips.Id);
        link = Start();
    }

    private static SocketManager Socket => SocketManager.Instance;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    /// <summary>
    /// Login and Tips are noted by id alone. Other messages get their arguments behind the id, with
    /// an array argument spread out, as in "Msg_immediaIncomeSuccess 101 2.5 7".
    /// </summary>
    public bool OnMsgHandler(string msg, params object[] args)
    {
        heard.Add(args is [] || msg == Msg.Login.Id || msg == Msg.Tips.Id
            ? msg
            : $"{msg} {string.Join(' ', args.SelectMany(arg => arg as object[] ?? [arg]))}");
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        link.Dispose();
        folder.Dispose();
        Clock.Calendar = TimeProvider.System;
    }

    [Fact]
    public void It_logs_in_keeps_its_heartbeat_and_finds_its_account_after_a_restart()
    {
        LogIn();
        Assert.Empty(Logged(LogLevel.Warning));
        Socket.SendMsg("7022", $"{SmallMap.Desk}", $"{SmallMap.Counter}");
        Play(frames: 1);
        Assert.Equal((907, 1), (State.GetCurMapData().Cash.Value, State.GetCurMapData().StarNum));

        Play(frames: 2000);
        // Nothing but the login means that the link was not lost in all these frames.
        Assert.Equal([Msg.Login.Id], heard);
        Assert.Equal(3, Logged(LogLevel.Info).Count(line => line.Contains("msg:a003")));
        Assert.DoesNotContain(Logged(LogLevel.Info), line => line.Contains($"{PlayerProfile.Instance.Account}"));

        // Client and server both end and start again on the same folder, so the 907 cash after the
        // second login has to come from what was saved there.
        GameLoop.Shutdown();
        link.Dispose();
        PlayerStates.Forget();
        link = Start();
        LogIn();
        Assert.Equal((907, 50), (State.GetCurMapData().Cash.Value, Wallet.Instance.Diamonds.Value));
        Assert.Empty(Errors);
    }

    [Fact]
    public void It_reconnects_silently_after_each_drop_even_while_the_game_keeps_sending()
    {
        LogIn();
        for (var drop = 0; drop < 3; drop++)
        {
            link.Drop();
            // Unlike Play, this loop leaves the calendar alone and sends before and after each
            // frame, so that requests fall before, during and after the reconnect.
            for (var frame = 0; frame < 5; frame++)
            {
                link.Settle();
                Socket.SendMsg("0000", "AddCash||1");
                RunFrames();
                Socket.SendMsg("709c", "");
                // A scale of 1 in each frame shows that the player is not held up by a short loss.
                Assert.Equal(1, Clock.Scale);
            }
        }

        Play(frames: 1);
        Assert.Equal([Msg.Login.Id, Msg.Reconnect.Id, Msg.Reconnect.Id, Msg.Reconnect.Id], heard);
        // A request may be lost in a drop, so the test expects no fixed sum, only that both sides
        // agree.
        Assert.Equal(link.Player?.Map.Cash, (int)State.GetCurMapData().Cash.Value);
    }

    [Fact]
    public void The_game_stands_still_while_the_server_is_gone_and_goes_on_when_it_is_back()
    {
        LogIn();
        // Taken before the link goes and put back after, so that the client keeps an address to
        // try although nobody listens there.
        var address = LinkSettings.LocalServer;
        link.Dispose();
        LinkSettings.LocalServer = address;
        RunUntil(() => Clock.Scale == 0);

        // Built directly and not through Start, which would also initialise the client again; here
        // the running client has to find the server.
        link = new ServerLink(Options, SmallMap.Tables);
        Socket.Reconnect();
        Play(frames: 3);
        Assert.Equal((1, Msg.Reconnect.Id), (Clock.Scale, heard[^1]));
    }

    [Fact]
    public void An_unanswered_heartbeat_starts_a_reconnect()
    {
        LogIn();
        // RunSeconds does not settle the link, so in lock step no answer reaches the client during
        // these 41 seconds.
        RunSeconds(41);
        Play(frames: 3);
        Assert.Equal([Msg.Login.Id, Msg.Reconnect.Id], heard);
    }

    [Fact]
    public void A_half_read_or_refused_login_is_no_login()
    {
        // The stored account is one the server cannot know, and the login reply below stops after
        // two fields. Two tips are expected, and neither may leave the client logged in or
        // connected.
        Preferences.SetString(PreferenceKeys.Account, "garbled");
        Socket.AddMessage("a002\r1\r0");
        Play(frames: 20);
        Assert.Equal([Msg.Tips.Id, Msg.Tips.Id], heard);
        Assert.False(Socket.EnterGame || Socket.Connected);
    }

    [Fact]
    public void The_online_preset_logs_in_over_http_and_keeps_the_local_account()
    {
        // The remote server gets its own empty folder, which makes this its first player, number
        // 1.
        using var remoteFolder = new TempFolder();
        using var remote = new GameServer(new ServerOptions { DataFolder = remoteFolder.Path }, SmallMap.Tables);
        using var web = new WebServer(0);
        remote.OfferLogin(web);
        link.Dispose();
        GameLoop.Reset();
        link = Start(Options with { LoginServer = web.Address });
        // Set after Start, because Start opens the preferences of the folder.
        Preferences.SetString(PreferenceKeys.Account, "local");

        AdManager.Instance.Login(AdManager.DeviceAccount);
        RunUntil(() => heard.Contains(Msg.Login.Id));
        // The drop comes from the remote server, so the reconnect has to work with the online
        // login too.
        remote.DropConnections();
        RunUntil(() => heard.Contains(Msg.Reconnect.Id));

        // The id comes from the remote server, while the stored local account must not be
        // overwritten by it.
        Assert.Equal(("1", "local"), (PlayerProfile.Instance.PlayerId, Preferences.GetString(PreferenceKeys.Account)));
        Assert.Contains(Logged(LogLevel.Info), line => line.EndsWith("\"token\":\"***\"}}}"));
    }

    [Fact]
    public void A_login_server_on_another_machine_needs_tls()
    {
        LinkSettings.LoginServer = new Uri("http://login.invalid");
        AdManager.Instance.Login(AdManager.DeviceAccount);
        // No frame runs between the call and this check, so the refusal has to come at once and
        // not from a failed connection.
        Assert.Contains("https", Assert.Single(Errors));
    }

    /// <summary>
    /// The second field is the request's code as a decimal number, and watchers get it in hex with
    /// at least four digits: 28706 is 7022, 5 is 0005, 70000 is 11170. Errors and heartbeats give
    /// null. Capitals in the code do not matter, "x" reads as 0, and a line too short for its
    /// message still reaches the watchers.
    /// </summary>
    [Theory]
    [InlineData("a023 28706 101 10100 2", "Msg_updateMapValue 7022", "answer 7022")]
    [InlineData("a025 28709 1 2 101 2.5 7", "Msg_immediaIncomeSuccess 101 2.5 7", "answer 7025")]
    [InlineData("A025 5 2 0 101 9", "Msg_incomeOrPaySuccess 101 9 2", "answer 0005")]
    [InlineData("a025 70000 1 1 101", "answer 11170")]
    [InlineData("a074 28788 101", "line a074 7074 101", "answer 7074")]
    [InlineData("a000 TASK_HAVE_OVER", "Msg_TaskRewardError", "answer null")]
    [InlineData("a075 0 1", "answer 0000")]
    [InlineData("a075 0 4 2 60 100 5", "answer 0000")]
    [InlineData("a081 28801 3 700", "answer 7081")]
    [InlineData("a02f 28783 2 30", "answer 706f")]
    [InlineData("a089 0 3000 x 30", "Msg_NewComerGiftBag 0 3000 0 30", "answer 0000")]
    [InlineData("a003 28706", "answer null")]
    [InlineData("a0fe 28706", "answer 7022")]
    public void A_line_goes_to_its_registrations_then_to_the_watchers_of_answers(string line, params string[] expected)
    {
        LogIn();
        MsgDispatcher.GetInstance().Subscribe(
            this, Msg.UpdateMapValue.Id, Msg.ImmediaIncomeSuccess.Id, Msg.IncomeOrPaySuccess.Id, Msg.TaskRewardError.Id,
            Msg.NewComerGiftBag.Id);
        // By now the echo in the fields is already in hex, so 28788 shows up as 7074.
        Socket.Lines.On(SocketMessage.Net_JobMarketReturn, this, taken => heard.Add($"line {string.Join(' ', taken.Fields)}"));
        Socket.Lines.OnAnswer(this, echo => heard.Add($"answer {echo}"));
        // Drops the login message, so that only the effects of the one line remain.
        heard.Clear();
        Socket.AddMessage(line.Replace(' ', Wire.Separator));
        RunFrames();
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// A feature's registration goes with its owner, and a line that nothing registers is dropped quietly. The sender's step
    /// is the last to act on its answer, after every registration of the line and the watchers of answers; a registration
    /// that fails is logged and keeps none of them from the line.
    /// </summary>
    [Fact]
    public void A_reply_step_runs_after_the_lines_registrations_and_a_forgotten_owner_hears_nothing()
    {
        LogIn();
        var sender = SceneObject.Create("Asker").Add<Asker>();
        var (feature, other) = (new object(), new object());
        // This registration comes first and throws; the second one of the same owner, the other
        // owner and the sender must still get the line.
        Socket.Lines.On(SocketMessage.Net_JobMarketReturn, feature, _ => throw new InvalidDataException("broken"));
        Socket.Lines.On(SocketMessage.Net_JobMarketReturn, feature, _ => heard.Add("feature"));
        Socket.Lines.On(SocketMessage.Net_JobMarketReturn, other, _ => heard.Add("other"));
        Socket.Lines.OnAnswer(other, echo => heard.Add($"answer {echo}"));
        heard.Clear();

        Socket.Send(new TalentMarketRequest(101, TalentMarketVisit.Open), sender, () => heard.Add("replied"));
        Hear("a074 28788 101");
        // Removes both registrations of this owner at once and leaves those of the other.
        Socket.Lines.Forget(feature);
        Hear("a074 0 101", "a0fe 0");

        // The first line gives four entries, ending with the sender's step. The second carries
        // echo 0 and finds no waiting request, so it gives only "other" and its answer. The last
        // has no registration and reaches the watchers alone.
        Assert.Equal(["feature", "other", "answer 7074", "replied", "other", "answer 0000", "answer 0000"], heard);
        Assert.Empty(Logged(LogLevel.Warning));
        Assert.Contains("broken", Assert.Single(Errors));
    }

    [Fact]
    public void A_request_takes_the_next_number_and_its_sender_hears_its_own_answer_once_while_it_lives()
    {
        LogIn();
        var sender = SceneObject.Create("Asker").Add<Asker>();
        List<string> answers = [];
        // The number the next request will take, read before anything is sent.
        var number = State.addId;

        Ask();
        // 28789 is 7075, another code, so it is passed over. The first 28788 is 7074 and answers
        // the request; the second finds nobody waiting.
        Hear("a074 28789 101", "a074 28788 101", "a074 28788 101");
        Assert.Equal(["replied"], answers);

        Ask();
        // The error line names no code and still ends the waiting request, so the 28788 after it
        // is not heard.
        Hear("a000 NO_CASH", "a074 28788 101");
        Assert.Equal(["replied", "NO_CASH"], answers);
        // Two requests took two numbers: the first used the value read above, and the second,
        // which the log check looks for, used one more.
        Assert.Equal(number + 2, State.addId);
        Assert.Contains(
            $"Socket----:send:{Wire.Request([SocketMessage.Net_JobMarket, $"{number + 1}", "101"])}", Logged(LogLevel.Info));

        Ask();
        // From here neither an error nor a success may reach the sender, whether the request went
        // out before its end or after it.
        sender.Owner.Destroy();
        RunFrames();
        Hear("a000 NO_CASH");
        Ask();
        Hear("a074 28788 101");
        Assert.Equal(["replied", "NO_CASH"], answers);

        // The echo is a number, so a code written with capitals hears its answer too.
        var recaller = SceneObject.Create("Recaller").Add<Asker>();
        Socket.Send(new DispatchRecallRequest(101), recaller, () => answers.Add("recalled"));
        // 28730 is 703a in hex.
        Hear("a00a 28730 0 1 201 101");
        Assert.Equal(["replied", "NO_CASH", "recalled"], answers);

        void Ask() => Socket.Send(
            new NumberedMarket(101), sender, () => answers.Add("replied"), answers.Add);
    }

    /// <summary>
    /// The server answers in order, so each answer of a code belongs to the oldest request of it still waiting.
    /// </summary>
    [Fact]
    public void Two_requests_of_one_code_each_hear_their_own_answer()
    {
        LogIn();
        var sender = SceneObject.Create("Asker").Add<Asker>();
        List<string> answers = [];

        Ask("first", $"{SmallMap.Desk}");
        // Area 999 does not exist, so this one fails between two that succeed. All three are sent
        // before any answer is handled, so only their order can tell them apart.
        Ask("second", "999");
        Ask("third", $"{SmallMap.Desk}");
        Play(frames: 1);
        Assert.Equal(["first replied", "second NOT_FOUND", "third replied"], answers);

        // What a lost connection left unanswered is forgotten once the next one is made.
        Ask("lost", $"{SmallMap.Desk}");
        link.Drop();
        // Throws away lines received but not yet handled, so no answer to "lost" can slip through.
        Socket.DiscardMessages();
        Play(frames: 3);
        Ask("after", $"{SmallMap.Desk}");
        Play(frames: 1);
        // Had "lost" kept its place in the queue, it would have taken the answer meant for
        // "after".
        Assert.Equal(["first replied", "second NOT_FOUND", "third replied", "after replied"], answers);

        void Ask(string name, string area) => Socket.Send(
            new TalentMarketRequest(int.Parse(area), TalentMarketVisit.Open), sender,
            () => answers.Add($"{name} replied"), word => answers.Add($"{name} {word}"));
    }

    [Fact]
    public void Mutated_server_lines_do_not_stop_it()
    {
        LogIn();
        // A second player on the same server, used to collect genuine lines as material for the
        // mutations.
        using var other = new RawClient(LinkSettings.LocalServer?.Port ?? 0);
        var login = other.LogIn();
        var account = Preferences.GetString(PreferenceKeys.Account);
        string[] sound =
        [
            string.Join(' ', login), .. other.Ask("7022", SmallMap.Desk, SmallMap.Vase), .. other.Ask("7021", SmallMap.Pool),
            .. other.Ask("0000", "SetStars||5"), .. other.Ask("7020", 2), $"a019 0 0 {login[13]}",
            "a00a 28739 0 3 100 0#5#50 101 1#2#3#4 103 {\"id\":101,\"line\":[{\"r\":1,\"t\":9}]}",
            "a024 0 1 101 0 0 0 1 [{\"k\":0,\"i\":7,\"s\":1}]", "a028 0 [{\"c\":1,\"t\":1,\"s\":9,\"i\":5,\"d\":[]}]",
        ];
        // The fixed seed makes each run use the same 3000 lines.
        var random = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            Socket.AddMessage(Mutation.Of(sound[random.Next(sound.Length)], random));
            Play(frames: 1);
        }

        // A mutated login reply may have changed the stored account, so the real one is put back
        // before the client logs in again.
        Preferences.SetString(PreferenceKeys.Account, account);
        Socket.Reconnect();
        Play(frames: 3);
        // A request that changes a value and comes back shows that the client still works in both
        // directions.
        Socket.SendMsg("0000", "SetDiamonds||77");
        Play(frames: 1);
        Assert.Equal(77, Wallet.Instance.Diamonds.Value);
    }

    [Fact]
    public void Damaged_bytes_on_the_wire_do_not_stop_it()
    {
        using var other = new RawClient(LinkSettings.LocalServer?.Port ?? 0);
        string[] sound =
        [
            string.Join(' ', other.LogIn()), .. other.Ask("7022", SmallMap.Desk, SmallMap.Vase),
            .. other.Ask("7021", SmallMap.Pool),
            .. other.Ask("0000", "SetStars||5"), "a00a 28739 0 2 100 0#5#50 101 1#2#3#4",
        ];
        // Kept apart because the fake server sends it once and intact, while Feed damages only the
        // lines after it.
        var login = sound[0];
        // The real server is needed only for its lines; from here on the client is pointed at the
        // fake one.
        link.Dispose();
        using var fake = new TcpListener(IPAddress.Loopback, 0);
        fake.Start();
        LinkSettings.LocalServer = ("127.0.0.1", ((IPEndPoint)fake.LocalEndpoint).Port);
        new Thread(() => Feed(fake, login, sound)) { IsBackground = true }.Start();

        Socket.Connect();
        // Feed sends the line with 77 last, so reaching it means that the client got through all
        // the damage before it.
        RunUntil(() => Wallet.Instance.Diamonds.Value == 77);
        Assert.Equal([Msg.Login.Id], heard);
        Assert.True(Socket.Connected);
        // 3000 damaged lines go out, but an added or lost line end splits or joins some, so the
        // count handled is only roughly that.
        Assert.InRange(Logged(LogLevel.Info).Count(line => line.StartsWith("Socket----:msg:")), 2000, 4000);
    }

    /// <summary>
    /// Answers the login, then sends thousands of damaged lines in pieces of any size. None of them reads as a line about the
    /// connection itself, such as a login reply, which would rightly end the connection.
    /// </summary>
    private static void Feed(TcpListener fake, string login, string[] sound)
    {
        // Pieces that upset a reader: 0xFF never occurs in UTF-8, 0xC3 0x28 is a broken two-byte
        // character, and the others are a zero byte, line ends and the space. The empty one makes
        // a change a pure deletion.
        byte[][] scraps =
            [[], [0xFF], [0xC3, 0x28], [0], "\r"u8.ToArray(), "\n"u8.ToArray(), "\r\n"u8.ToArray(), " "u8.ToArray()];
        var random = new Random(1);
        try
        {
            using var client = fake.AcceptSocket();
            using var requests = new StreamReader(new NetworkStream(client));
            // Skips what the client sends before its login request.
            while (requests.ReadLine() is { } request && !request.StartsWith(SocketMessage.Net_login, StringComparison.Ordinal))
                continue;

            List<byte> stream = [.. ServerLine(login)];
            // Counts only the lines kept; one that is rejected below is drawn again. The index
            // starts at 1 to leave out the login.
            for (var lines = 0; lines < 3000;)
            {
                var line = Damaged(ServerLine(sound[random.Next(1, sound.Length)]), random, scraps);
                // Checked after the damage and for each part, because an inserted line end can
                // turn one line into several.
                if (Encoding.UTF8.GetString([.. line]).Split("\r\n").Any(IsAboutTheConnection))
                    continue;

                stream.AddRange(line);
                lines++;
            }

            stream.AddRange(ServerLine("a010 0 0 zuan 77"));
            // The size is drawn once, from 1 to 4999 bytes, and holds for all pieces but the last.
            foreach (var piece in stream.Chunk(random.Next(1, 5000)))
                client.Send(piece);
            // Reading on keeps the socket open; returning would dispose it, and the client would
            // see a lost connection.
            while (requests.ReadLine() is not null)
                continue;
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }

        // The client drops the byte before each line's end.
        static bool IsAboutTheConnection(string line) =>
            line.Length > 0 && line[..^1].Split('\r', ' ')[0].ToLowerInvariant() is "0" or "error" or "sdklogin" or "a002";

        // Makes none to three changes. Each removes up to two bytes at a random place and puts in
        // a scrap, or, one time in fifty, 20,000 zero bytes.
        static List<byte> Damaged(byte[] bytes, Random random, byte[][] scraps)
        {
            List<byte> line = [.. bytes];
            for (var changes = random.Next(4); changes > 0; changes--)
            {
                // The place may be the very end, where nothing is left to remove and the scrap is
                // appended.
                var start = random.Next(line.Count + 1);
                line.RemoveRange(start, Math.Min(line.Count - start, random.Next(3)));
                line.InsertRange(start, random.Next(50) == 0 ? new byte[20_000] : scraps[random.Next(scraps.Length)]);
            }

            return line;
        }

        static byte[] ServerLine(string fields) => Encoding.UTF8.GetBytes(Wire.ServerLine(fields.Split(' ')));
    }

    /// <summary>Handles these lines as if the server had sent them, one frame each.</summary>
    private static void Hear(params string[] lines)
    {
        foreach (var line in lines)
        {
            // Spaces stand for the separator to keep the lines readable, so a field given here
            // cannot contain one.
            Socket.AddMessage(line.Replace(' ', Wire.Separator));
            RunFrames();
        }
    }

    /// <summary>
    /// Made anew at each use, with the same folder and clock, so a second server finds the first
    /// one's data.
    /// </summary>
    private SessionOptions Options => new() { DataPath = folder.Path, IsDebug = true, Time = time, LockStep = true };

    /// <summary>For what is not in lock step.</summary>
    private static void RunUntil(Func<bool> condition)
    {
        // Up to 20,000 rounds with a pause of a millisecond each give other threads time to work.
        // The fake calendar stands still here.
        for (var patience = 20_000; !condition(); patience--)
        {
            Assert.True(patience > 0);
            Thread.Sleep(1);
            GameLoop.RunFrame(0.001f);
        }
    }

    /// <summary>
    /// Opens the preferences again from the same folder, so a restarted client finds the account
    /// stored there.
    /// </summary>
    private ServerLink Start(SessionOptions? options = null)
    {
        var started = new ServerLink(options ?? Options, SmallMap.Tables);
        Preferences.Open(folder.Path);
        Socket.Init();
        return started;
    }

    private void LogIn()
    {
        Socket.Connect();
        Play(frames: 2);
        // Looks at the last message only, so it also holds for a second login in the same test.
        Assert.Equal(Msg.Login.Id, heard[^1]);
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Settling comes first, so that the server has dealt with what was sent and its
            // answers are there for this frame.
            link.Settle();
            time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrames();
        }
    }

    /// <summary>The page that sent a request.</summary>
    private sealed class Asker : Behaviour;

    /// <summary>A numbered request of the talent market's code, whose answers the tests make up.</summary>
    [Request(SocketMessage.Net_JobMarket, Numbered = true)]
    private sealed record NumberedMarket(int Area) : ClientRequest;
}
