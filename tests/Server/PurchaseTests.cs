using System.Text;
using System.Text.Json;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Store;

namespace Bathhouse.Tests.Server;

/// <summary>The store's receipts over the real port: only a signed one is credited, and only once.</summary>
public sealed class PurchaseTests() : ServerTest(GameTest.RealTables)
{
    private const string Confirm = SocketMessage.Net_purchaseConfirm, Package = "desktop";
    private const string Diamonds300 = "diamonds_300", StarterPack = "pack_starter";

    private byte[] Key => StoreReceipt.KeyOf(Folder.Path);

    public static TheoryData<string> Forgeries => ["forged", "another product", "another key", "empty", "bare order"];

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void A_receipt_that_the_store_did_not_sign_for_the_product_credits_nothing(string kind)
    {
        var client = NewPlayer();
        var genuine = StoreReceipt.Sign(Key, Diamonds300);
        var token = kind switch
        {
            "forged" => genuine[..^1] + (genuine[^1] == '0' ? '1' : '0'),
            "another product" => StoreReceipt.Sign(Key, StarterPack),
            "another key" => StoreReceipt.Sign(new byte[32], Diamonds300),
            "empty" => "",
            _ => genuine.Split('.')[0],
        };

        AssertRefused(client, "NOT_ALLOWED", Confirm, Package, Diamonds300, token);
        AssertRefused(client, "NOT_ALLOWED", SocketMessage.Net_purchaseReport, "order", "time", Diamonds300, token);
    }

    [Fact]
    public void A_receipt_is_credited_once_however_often_it_comes_back()
    {
        var client = NewPlayer();
        var (diamonds, gold) = (Saved.Diamonds, Saved.Gold);
        var pack = StoreReceipt.Sign(Key, StarterPack);

        var first = client.Ask(Confirm, Package, StarterPack, pack);
        Assert.Equal(diamonds + 200, Saved.Diamonds);
        Assert.Equal(gold + 20, Saved.Gold);
        Assert.Contains(first, line => line.StartsWith("a014 ", StringComparison.Ordinal) && line.Contains("\"h\":[11]"));

        var before = JsonSerializer.Serialize(Saved);
        Assert.Single(client.Ask(Confirm, Package, StarterPack, pack), line => line.StartsWith("a", StringComparison.Ordinal));
        var doubled = string.Join(Wire.LineEnd, Enumerable.Repeat(string.Join(Wire.Separator, Confirm, Package, StarterPack, pack), 2));
        client.AskRaw(Encoding.UTF8.GetBytes(doubled));
        Assert.Equal(before, JsonSerializer.Serialize(Saved));

        client.Ask(Confirm, Package, Diamonds300, StoreReceipt.Sign(Key, Diamonds300));
        Assert.Equal(diamonds + 500, Saved.Diamonds);
    }

    [Fact]
    public void The_debug_recharge_works_only_on_a_debug_server()
    {
        var client = NewPlayer();
        var diamonds = Saved.Diamonds;
        client.Ask("0000", "Recharge||1");
        Assert.Equal(diamonds + 60, Saved.Diamonds);

        Restart(Options with { Debug = false });
        client = NewPlayer();
        var before = JsonSerializer.Serialize(Saved);
        client.Ask("0000", "Recharge||6");
        Assert.Equal(before, JsonSerializer.Serialize(Saved));
    }
}
