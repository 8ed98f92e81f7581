/*
 * Sells stock of the player's current map at a per-unit price from the tables, and pays the
 * proceeds into that same map's cash.
 */
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>Selling from the warehouse.</summary>
public sealed class Warehouse : Feature
{
    [Handles]
    private Reply Sell(Player player, SaleRequest request)
    {
        var (map, material, quantity) = (HeldMap(player, request.Map), request.Material, request.Quantity);
        Refusal.Unless(map == player.Map && quantity > 0);
        // A material with no sale price is refused here, before any stock leaves the warehouse.
        var price = OrderFormulas.SalePrice(Tables, $"{material}") ?? throw new Refusal(Refusal.NotFound);
        map.TakeStock(material, quantity);
        // Multiplied as long: 50,000 units at 50,000 make 2,500,000,000, beyond an int's range.
        var earned = map.Earn((long)price * quantity);
        return Reply.Records(Record.Stock(map, material), Record.Cash(map, earned));
    }

    /// <summary>Puts goods into the current map's warehouse, for scenarios.</summary>
    [Cheat("AddStock")]
    private static Reply AddStock(Player player, int material, int count)
    {
        player.Map.AddStock(material, count);
        return Reply.Records(Record.Stock(player.Map, material, count));
    }
}
