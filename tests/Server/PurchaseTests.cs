/*
 * Sends receipts to a running server and compares the buyer's save before and after. Sign makes a
 * genuine token from the key in the server's folder, the account in Saved and a product, so it has
 * to be called while the intended buyer is the last to have logged in. Confirm then asks for the
 * credit: a repeated receipt is answered without paying again, while a forged one, or one of
 * another account, is refused.
 */
using System.Text;
using System.Text.Json;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Store;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Server;

/// <summary>The store's receipts over the real port: only one signed for the buyer is credited, and only once.</summary>
public sealed class PurchaseTests() : ServerTest(GameTest.RealTables)
{
    private const string Confirm = SocketMessage.Net_purchaseConfirm, Package = "desktop";
    private const string Diamonds300 = "diamonds_300", StarterPack = "pack_starter", AdvertManager = "manager_advert";

    private byte[] Key => StoreReceipt.KeyOf(Folder.Path);

    /// <summary>
    /// Each name picks an arm of the switch in the theory. The bare order has no arm of its own and
    /// falls to the default, as would a new name added here without one.
    /// </summary>
    public static TheoryData<string> Forgeries =>
        ["forged", "another product", "another key", "another account", "no account", "empty", "bare order"];

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void A_receipt_that_the_store_did_not_sign_for_the_product_credits_nothing(string kind)
    {
        var client = NewPlayer();
        var genuine = Sign(Diamonds300);
        // A token's parts are joined by dots, with the order first and the account second. The
        // forged one differs from the genuine in its last character, 0 becoming 1 and anything
        // else 0, so it cannot match by chance.
        var token = kind switch
        {
            "forged" => genuine[..^1] + (genuine[^1] == '0' ? '1' : '0'),
            "another product" => Sign(StarterPack),
            "another key" => StoreReceipt.Sign(new byte[32], $"{Saved.Id}", Diamonds300),
            "another account" => StoreReceipt.Sign(Key, $"{Saved.Id + 1}", Diamonds300),
            "no account" => string.Join('.', genuine.Split('.').Where((_, index) => index != 1)),
            "empty" => "",
            _ => genuine.Split('.')[0],
        };

        AssertRefused(client, "NOT_ALLOWED", Confirm, Package, Diamonds300, token);
        // The report request carries a token too, so each forgery has to fail there as well.
        AssertRefused(client, "NOT_ALLOWED", SocketMessage.Net_purchaseReport, "order", "time", Diamonds300, token);
    }

    [Fact]
    public void A_receipt_is_credited_once_however_often_it_comes_back()
    {
        var client = NewPlayer();
        var (diamonds, gold) = (Saved.Diamonds, Saved.Gold);
        var pack = Sign(StarterPack);

        var first = client.Ask(Confirm, Package, StarterPack, pack);
        Assert.Equal(diamonds + 200, Saved.Diamonds);
        Assert.Equal(gold + 20, Saved.Gold);
        Assert.Contains(first, line => line.StartsWith("a014 ", StringComparison.Ordinal) && line.Contains("\"h\":[11]"));

        var before = JsonSerializer.Serialize(Saved);
        Assert.Single(client.Ask(Confirm, Package, StarterPack, pack), line => line.StartsWith("a", StringComparison.Ordinal));
        // Both copies go out in one write, so the second is on its way before the first is
        // answered; AskRaw adds the last line end itself.
        var doubled = string.Join(
            Wire.LineEnd, Enumerable.Repeat(string.Join(Wire.Separator, Confirm, Package, StarterPack, pack), 2));
        client.AskRaw(Encoding.UTF8.GetBytes(doubled));
        Assert.Equal(before, JsonSerializer.Serialize(Saved));

        client.Ask(Confirm, Package, Diamonds300, Sign(Diamonds300));
        Assert.Equal(diamonds + 500, Saved.Diamonds);
    }

    [Fact]
    public void A_gift_pack_is_credited_once_to_a_player_and_a_second_genuine_order_of_it_is_refused()
    {
        var client = NewPlayer();
        client.Ask(Confirm, Package, StarterPack, Sign(StarterPack));
        var (diamonds, gold) = (Saved.Diamonds, Saved.Gold);

        // This is a new order, not the old receipt again, so the refusal comes from having the
        // pack already. The debug command for 11, the number that the pack's purchase reports in
        // h, is refused likewise.
        AssertRefused(client, "NOT_ALLOWED", Confirm, Package, StarterPack, Sign(StarterPack));
        AssertRefused(client, "NOT_ALLOWED", "0000", "Recharge||11");
        Assert.Equal((diamonds, gold), (Saved.Diamonds, Saved.Gold));

        client.Ask(Confirm, Package, Diamonds300, Sign(Diamonds300));
        // Diamonds may be bought again: two orders pay 300 each.
        client.Ask(Confirm, Package, Diamonds300, Sign(Diamonds300));
        Assert.Equal(diamonds + 600, Saved.Diamonds);
    }

    [Fact]
    public void A_receipt_replayed_on_another_account_of_the_server_credits_nothing_there()
    {
        var buyer = NewPlayer();
        // Signed before the second account exists, because Sign would name that one afterwards.
        var token = Sign(Diamonds300);
        var diamonds = Saved.Diamonds;
        buyer.Ask(Confirm, Package, Diamonds300, token);
        Assert.Equal(diamonds + 300, Saved.Diamonds);

        var other = NewPlayer();
        AssertRefused(other, "NOT_ALLOWED", Confirm, Package, Diamonds300, token);
        Assert.Single(buyer.Ask(Confirm, Package, Diamonds300, token), line => line.StartsWith("a", StringComparison.Ordinal));
    }

    [Fact]
    public void A_manager_bought_is_the_players_for_good_and_brings_no_currency()
    {
        var client = NewPlayer();
        var (diamonds, gold) = (Saved.Diamonds, Saved.Gold);
        var lines = client.Ask(Confirm, Package, AdvertManager, Sign(AdvertManager));
        Assert.Equal([ManagerRows.Advert], Saved.Managers);
        Assert.Equal((diamonds, gold), (Saved.Diamonds, Saved.Gold));
        Assert.Contains(lines, line => line.StartsWith("a014 ", StringComparison.Ordinal) && line.Contains("\"h\":[2]"));

        client.Ask(Confirm, Package, AdvertManager, Sign(AdvertManager));
        Assert.Equal([ManagerRows.Advert], Saved.Managers);
    }

    /// <summary>A genuine token of the store for the player who logged in last.</summary>
    private string Sign(string product) => StoreReceipt.Sign(Key, $"{Saved.Id}", product);

    [Fact]
    public void The_debug_recharge_works_only_on_a_debug_server()
    {
        var client = NewPlayer();
        var diamonds = Saved.Diamonds;
        client.Ask("0000", "Recharge||1");
        Assert.Equal(diamonds + 60, Saved.Diamonds);

        Restart(Options with { Debug = false });
        client = NewPlayer();
        // Taken from the player made after the restart, since it is that save which the request
        // must leave as it was.
        var before = JsonSerializer.Serialize(Saved);
        client.Ask("0000", "Recharge||6");
        Assert.Equal(before, JsonSerializer.Serialize(Saved));
    }
}
