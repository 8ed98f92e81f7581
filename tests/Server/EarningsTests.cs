/*
 * Covers two ways income reaches the player: gold saved up in a reserve, and cash earned while he
 * was away. PlayerWithIncome builds a room that earns, and LogIn opens a new connection to the
 * same account, so that Pass between them makes an absence. The absence comes back as a report
 * whose t names it in the claim with request 7029. Reports are paid out and removed, while the
 * reserve is filled with 7027 and emptied in shares with 7026.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

public sealed class EarningsTests() : ServerTest(GameTest.RealTables)
{
    [Fact]
    public void Cash_goes_into_the_reserve_only_with_five_stars_and_comes_out_a_share_at_a_time()
    {
        var (client, account) = PlayerWithIncome();
        // Without stars the cash stays out, and the still empty reserve answers NotFound.
        client.Ask("0000", "SetCash||2500");
        AssertRefused(client, Refusal.NoStars, "7027", "");
        AssertRefused(client, Refusal.NotFound, "7026", "");

        client.Ask("0000", "SetStars||5");
        client.Ask("9998", 1); // takes the mail of the fifth star
        // A thousand in cash makes one gold, and whole thousands are taken: 2500 leaves 500 and
        // puts 2 in the reserve.
        Assert.Equal(["a020 28711 1 500 5 2"], client.Ask("7027", ""));
        // The 500 left over is less than one gold costs.
        AssertRefused(client, Refusal.NoCash, "7027", "");

        client.Ask("0000", "SetCash||1000000");
        client.Ask("7027", "");
        // 1000000 / 1000 = 1000 gold joins the 2 already there.
        Assert.Equal(1002, Saved.Map.ChestGold);
        var gold = Saved.Gold;
        // Taking gold out needs a reported video. The share is a tenth, rounded down: 100 of 1002,
        // which leaves 902.
        AssertRefused(client, Refusal.NotAllowed, "7026", "");
        client.Ask("7052", 0, (int)AdEventId.Reward_gold);
        Assert.Equal(["a020 0 1 0 5 902", $"a010 28710 0 gold {gold + 100}"], client.Ask("7026", ""));

        Assert.Contains("\"cg\":902", string.Join(' ', LogIn(account).Lines));
    }

    [Fact]
    public void An_absence_is_reported_at_login_and_paid_once_by_its_ratio()
    {
        var (client, account) = PlayerWithIncome();
        Pass(3600);
        var reports = OfflineReports(LogIn(account).Lines);
        var report = Assert.Single(reports);
        Assert.Equal(3600, report["s"]!.GetValue<int>());
        var cash = report["i"]!.GetValue<int>();
        Assert.True(cash > 0);

        // Read after the login and before the claim, so the difference is the report's cash and
        // nothing else.
        var before = Saved.Map.Cash;
        var next = LogIn(account).Client;
        Assert.Equal([$"a020 28713 1 {before + cash} 0 0"], next.Ask("7029", 1, report["t"]!.GetValue<int>()));
        // The claim removed the report, so the same t is no longer found and cannot pay again.
        AssertRefused(next, Refusal.NotFound, "7029", 1, report["t"]!.GetValue<int>());
        Assert.Empty(Saved.OfflineReports);
        client.Dispose();
    }

    [Fact]
    public void A_doubled_claim_costs_the_maps_diamonds_and_a_long_absence_earns_only_up_to_the_limit()
    {
        var (_, account) = PlayerWithIncome();
        Pass(50_000);
        var (next, lines) = LogIn(account);
        var report = Assert.Single(OfflineReports(lines));
        // 50000 seconds away are cut to the limit of 7200, two hours.
        Assert.Equal(7200, report["s"]!.GetValue<int>());

        var (cash, diamonds) = (Saved.Map.Cash, Saved.Diamonds);
        var answer = next.Ask("7029", 2, report["t"]!.GetValue<int>());
        // Doubling costs 10 diamonds and pays the report's cash twice.
        Assert.Equal([$"a010 0 0 zuan {diamonds - 10}", $"a020 28713 1 {cash + 2 * report["i"]!.GetValue<int>()} 0 0"], answer);
        // The balance is the same after this request, so the 10 diamonds are charged once.
        Assert.Equal([$"a010 28754 0 zuan {diamonds - 10}"], next.Ask("7052", 1, 5));
        Assert.Equal(diamonds - 10, Saved.Diamonds);
        AssertRefused(next, Refusal.Malformed, "7029", 4, 1);
    }

    [Fact]
    public void A_player_who_comes_back_to_a_running_game_hears_of_the_absence_but_never_in_a_claim()
    {
        var (client, _) = PlayerWithIncome();
        // A gap of 100 seconds brings no report, while the 1000 seconds below do.
        Pass(100);
        Assert.DoesNotContain(client.Ask("9998", 1), line => line.StartsWith("a028"));

        Pass(1000);
        var report = Assert.Single(OfflineReports(client.Ask("9998", 1)));
        // Claim kind 3 needs a video reported first.
        AssertRefused(client, Refusal.NotAllowed, "7029", 3, report["t"]!.GetValue<int>());
        client.Ask("7052", 0, 5);
        Pass(1000);
        // Another 1000 seconds have passed, so a second absence exists by now. The claim pays the
        // first and keeps silent about the new one, which stays saved and is told with the next
        // 9998.
        var claim = client.Ask("7029", 3, report["t"]!.GetValue<int>());
        Assert.DoesNotContain(claim, line => line.StartsWith("a028"));
        Assert.Single(Saved.OfflineReports);
        Assert.Single(OfflineReports(client.Ask("9998", 1)));
    }

    [Fact]
    public void The_limit_grows_with_the_offline_manager()
    {
        var map = new EmptyMap();
        // The map has no areas, so the manager alone lifts the limit from 2 hours to 12.
        Assert.Equal(7200, GameTest.RealTables.OfflineLimit(map, hasOfflineManager: false));
        Assert.Equal(43_200, GameTest.RealTables.OfflineLimit(map, hasOfflineManager: true));
    }

    private sealed class EmptyMap : IMapView
    {
        public string MapId => "1";

        public IEnumerable<IAreaView> Areas => [];
    }

    /// <summary>
    /// The locker room gives the player an income; without it an absence would have no cash to
    /// report.
    /// </summary>
    private (RawClient Client, string Account) PlayerWithIncome()
    {
        var client = Connect();
        var login = client.LogIn();
        client.Ask("0000", "Build||locker_room");
        return (client, login[5]);
    }

    /// <summary>
    /// Sends the login as a plain request to get all the lines of the answer, since the reports
    /// come beside the login line.
    /// </summary>
    private (RawClient Client, string[] Lines) LogIn(string account)
    {
        var client = Connect();
        var lines = client.Ask(Bathhouse.Rules.Protocol.SocketMessage.Net_login, account);
        return (client, lines);
    }
}
