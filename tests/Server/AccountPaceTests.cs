using System.Text.Json.Nodes;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Network;
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

/// <summary>New accounts from one address: three a minute in this fixture.</summary>
public sealed class AccountPaceTests() : ServerTest(Paced)
{
    private const int AccountField = 5, IdField = 7;
    private const string Device = "0123456789abcdef0123456789abcdef";
    private const string UnseenAccount = "fedcba9876543210fedcba9876543210";

    private static readonly GameTables Paced = SmallMap.With(("Cost", "id,numValue\n1,50\n2,3\n301,120\n302,2\n7002,30"));

    [Fact]
    public async Task New_accounts_from_one_address_are_paced_while_known_accounts_and_players_who_are_in_go_on()
    {
        using var web = new WebServer(0);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = web.Address };
        Server.OfferLogin(web);
        var player = Connect();
        var account = player.LogIn()[AccountField];
        Connect().LogIn();
        Assert.NotNull(JsonNode.Parse(await http.GetStringAsync($"login?id_cellphone={Device}"))?["result"]);

        // The minute's three are made: any other new account is refused, by the game's login and by the web's alike.
        string[] refused = [$"a000 {Refusal.TooManyAccounts}"];
        Assert.Equal(refused, Connect().Ask("7000", " "));
        Assert.Equal(refused, Connect().Ask("7000", UnseenAccount));
        Assert.Equal("0", await http.GetStringAsync("login?id_cellphone=00000000000000000000000000000000"));
        Assert.Equal(["a003 1"], player.Ask("9998", 1));
        Assert.Equal("a002", Connect().LogIn(account)[0]);
        Assert.NotNull(JsonNode.Parse(await http.GetStringAsync($"login?id_cellphone={Device}"))?["result"]);

        // A third of a minute makes room for one more, which is the fourth account of the save.
        Pass(20);
        Assert.Equal("4", Connect().LogIn(UnseenAccount)[IdField]);
        Assert.Equal(refused, Connect().Ask("7000", " "));
    }
}
