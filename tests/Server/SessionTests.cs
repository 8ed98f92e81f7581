using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Bathhouse.Server.Network;
using Bathhouse.Server.Replies;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class SessionTests : ServerTest
{
    private const int AccountField = 5, IdField = 7;

    [Fact]
    public void Accounts_are_separate_and_a_second_login_closes_the_first_connection()
    {
        var (first, other, second) = (Connect(), Connect(), Connect());
        var login = first.LogIn();
        Assert.Equal(26, login.Length);
        Assert.NotEqual(login[AccountField], other.LogIn()[AccountField]);
        first.Ask("0000", "AddCash||5");

        Assert.Equal(login[IdField], second.LogIn(login[AccountField])[IdField]);
        Assert.Equal(1005, Saved.Map.Cash);
        Assert.Empty(first.Ask("0000", "AddCash||5"));
        Assert.Equal(["a020 0 1 1001 0 0"], other.Ask("0000", "AddCash||1"));
        Assert.Equal(["a003 7"], second.Ask("9998", 7));
    }

    [Theory]
    [InlineData(Refusal.Unknown, "7fff")]
    [InlineData(Refusal.Unknown, "")]
    [InlineData(Refusal.Unknown, "0000", "Nonsense")]
    [InlineData(Refusal.Malformed, "7022", "101")]
    [InlineData(Refusal.Malformed, "7022", "101", "-1")]
    [InlineData(Refusal.Malformed, "7021", "99999999999")]
    [InlineData(Refusal.Malformed, "7051", "2", "101")]
    [InlineData(Refusal.Malformed, "709c", "a\nb")]
    [InlineData(Refusal.NotFound, "702d", "2")]
    [InlineData(Refusal.LoginFailed, "7000", "' OR 1=1 --")]
    public void A_bad_request_is_refused(string word, params string[] request) => AssertRefused(NewPlayer(), word, request);

    [Fact]
    public void Requests_need_a_login_and_cheats_need_debug()
    {
        Restart(Options with { Debug = false });
        AssertRefused(NewPlayer(), Refusal.NotAllowed, "0000", "AddCash||5");
        AssertRefused(Connect(), Refusal.NotLoggedIn, "7021", SmallMap.Pool);
    }

    [Fact]
    public void An_overlong_line_or_bad_text_closes_only_that_connection()
    {
        var bystander = NewPlayer();
        Assert.Empty(NewPlayer().Ask("709c", new string('x', 100_000)));
        Assert.Empty(NewPlayer().AskRaw([.. "709c\r"u8, 0xC3, 0x28]));
        Assert.Equal(["a003 0"], bystander.Ask("9998", 0));
    }

    [Fact]
    public void A_new_day_is_announced_once_and_a_clock_put_back_does_not_turn_time_back()
    {
        var client = NewPlayer();
        Pass(DayState.Seconds / 2);
        Assert.Equal(["a02a", "a019", "a014", "a003"], client.Ask("9998", 0).Select(line => line[..4]));
        Assert.Equal(["a003 1"], client.Ask("9998", 1));

        var before = Saved.Now;
        Time.AdjustTime(Time.GetUtcNow().AddDays(-3));
        Assert.Equal(["a003 2"], client.Ask("9998", 2));
        Pass(5);
        Assert.Equal(before + 5, Saved.Now);
    }

    [Fact]
    public void Cash_stays_where_the_client_can_count_it()
    {
        NewPlayer().Ask("0000", $"AddCash||{int.MaxValue}");
        Assert.Equal(MapState.MostCash, Saved.Map.Cash);
    }

    [Fact]
    public void Spaces_in_json_are_escaped_and_a_plain_field_with_one_is_never_sent()
    {
        Assert.Equal("{\"t\":\"你好\\u0020a\\r\"}", Line.Json(new { t = "你好 a\r" }));
        Assert.Throws<ArgumentException>(() => new Line("a08e", "two words").Encode(0));
    }

    [Fact]
    public async Task The_web_login_gives_tokens_that_expire_and_the_save_holds_no_secret()
    {
        const string Device = "0123456789abcdef0123456789abcdef";
        using var web = new WebServer(0);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = web.Address };
        Server.OfferLogin(web);
        Assert.Equal("0", await http.GetStringAsync("login?id_cellphone=guess"));

        var data = JsonNode.Parse(await http.GetStringAsync($"login?id_cellphone={Device}"))?["result"]?["data"];
        var token = $"{data?["token"]}";
        Assert.Equal($"127.0.0.1:{Server.Port}", $"{data?["url"]}");
        var id = Connect().Ask("7001", token)[0].Split(' ')[IdField];
        Assert.NotEqual(id, Connect().LogIn(Device)[IdField]);
        Pass(600);
        AssertRefused(Connect(), Refusal.LoginFailed, "7001", token);

        var account = Connect().LogIn()[AccountField];
        Server.Dispose();
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Folder["save.db"]));
        Assert.All([Device, token, account], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void The_game_server_and_the_web_server_take_no_connection_from_another_machine()
    {
        using var web = new WebServer(0);
        var outward = NetworkInterface.GetAllNetworkInterfaces()
            .Where(device => device.OperationalStatus == OperationalStatus.Up)
            .SelectMany(device => device.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .Where(address => !IPAddress.IsLoopback(address) && !address.IsIPv6LinkLocal);
        foreach (var (address, port) in outward.SelectMany(address => new[] { (address, Server.Port), (address, web.Port) }))
        {
            using var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            Assert.Throws<SocketException>(() => socket.Connect(address, port));
        }

        Assert.Equal("a002", Connect().LogIn()[0]);
    }

    [Theory]
    [InlineData("files/a%20b.txt", HttpStatusCode.OK)]
    [InlineData("files/missing.txt", HttpStatusCode.NotFound)]
    [InlineData("files/..%2fsave.db", HttpStatusCode.NotFound)]
    [InlineData("files/%2e%2e/save.db", HttpStatusCode.NotFound)]
    public async Task A_served_folder_gives_only_its_own_files(string path, HttpStatusCode expected)
    {
        Directory.CreateDirectory(Folder["public"]);
        File.WriteAllText(Folder["public/a b.txt"], "hello");
        using var web = new WebServer(0);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = web.Address };
        web.ServeFolder("/files", Folder["public"]);
        Assert.Equal(expected, (await http.GetAsync(path)).StatusCode);
    }

    [Fact]
    public void Mutated_requests_leave_the_server_answering_and_the_save_sound()
    {
        string[] sound =
        [
            "7022\r101\r10100", "7022\r101\r10101", "7022\r102\r10200", "7021\r103", "7021\r104", "7051\r0\r103", "7051\r1\r103",
            "7020\r2", "702d\r1", "702d\r2", "703f\r1\r1", "709c\r", "9998\r1", "0000\rAddCash||9", "0000\rBuild||bar",
        ];
        var random = new Random(1);
        var client = Connect();
        var account = client.LogIn()[AccountField];
        for (var i = 0; i < 4000; i++)
        {
            // A request that has become a login, or two requests, would be answered for another player or twice.
            var request = Mutation.Of(sound[random.Next(sound.Length)], random);
            if (request.Contains("\r\n") || request.StartsWith("7000"))
                continue;

            var before = JsonSerializer.Serialize(Saved);
            var answer = client.Ask(request);
            Assert.NotEmpty(answer);
            if (answer[0].StartsWith("a000"))
                Assert.Equal(before, JsonSerializer.Serialize(Saved));
            Pass(0.1);
        }

        Restart();
        Assert.Equal("a002", Connect().LogIn(account)[0]);
        Assert.True(Saved.Diamonds >= 0);
        Assert.All(Saved.Maps, map => Assert.Distinct(map.Areas.Select(area => area.Id)));
        Assert.InRange(Saved.Maps[0].Areas[0].Levels[0], 2, 3);
    }
}
