using Bathhouse.Rules.Store;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// What the store sold: a receipt that the store signed for this account is credited once, and a receipt already credited is
/// only confirmed, so that the client can finish it at the store. Nothing is credited without a receipt but by the debug
/// recharge.
/// </summary>
public sealed class Purchases : Feature
{
    private byte[]? key;

    /// <summary>The store's answer with a token: the package, the product and the token.</summary>
    [Handles]
    private Reply Confirm(Player player, PurchaseConfirmRequest request)
    {
        var (package, product, token) = (request.Package, request.Product, request.Token);
        var row = Tables.GetRow(PackContents.Sheet, "productId", product) ?? throw new Refusal(Refusal.NotFound);
        var order = StoreReceipt.OrderOf(StoreKey, token, $"{player.Id}", product) ?? throw new Refusal(Refusal.NotAllowed);
        if (player.CreditedOrders.Contains(order))
            return Reply.Done();

        player.CreditedOrders.Add(order);
        return Credit(player, row);
    }

    /// <summary>An answer of four fields carries no receipt that this store signs, so it is never credited.</summary>
    [Handles]
    private static Reply Report(Player player, PurchaseReportRequest unused) =>
        throw new Refusal(Refusal.NotAllowed);

    /// <summary>The debug recharge: the product of a "RechargeGoogle" row, without the store.</summary>
    [Cheat("Recharge")]
    private Reply Recharge(Player player, int id) =>
        Credit(player, Tables.GetRow(PackContents.Sheet, id) ?? throw new Refusal(Refusal.NotFound));

    /// <summary>Gives what a product holds; a gift pack is sold once to each player, and a second one is refused.</summary>
    private static Reply Credit(Player player, RowData row)
    {
        var id = int.Parse(row.id, System.Globalization.CultureInfo.InvariantCulture);
        Refusal.Unless(!PackContents.IsOnceOnly(row) || !player.Purchases.Contains(id));
        if (!player.Purchases.Contains(id))
            player.Purchases.Add(id);
        if (row.Text("type") == PackContents.Manager)
            return CreditManager(player, row.Int("generalId"));

        var contents = PackContents.Of(row);
        player.EarnDiamonds(contents.Diamonds);
        player.Gold += contents.Gold;
        return Reply.With(Line.Purchases(player)).Preceded(Line.Diamonds(player), Line.Gold(player));
    }

    /// <summary>A manager is the player's for good: bought again, he is only confirmed.</summary>
    private static Reply CreditManager(Player player, int manager)
    {
        if (!player.Managers.Contains(manager))
            player.Managers.Add(manager);
        return Reply.With(Line.Managers(player)).Preceded(Line.Purchases(player));
    }

    private byte[] StoreKey => key ??= StoreReceipt.KeyOf(Options.DataFolder);
}
