using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// Each map's material market: a draw of its "SceneStore" rows, drawn anew for nothing once its timer has run out, or
/// sooner for diamonds a few times a day; each good on offer can be bought once, at the price and in the currency of its row.
/// </summary>
public sealed class Market : Feature
{
    public override void Settle(Player player)
    {
        foreach (var map in player.Maps.Where(map => map.Market.Offered.Count == 0))
            Draw(player, map);
    }

    /// <summary>The price of the next paid refresh of a map today.</summary>
    public int PaidRefreshPrice(Player player, MapState map) =>
        Tables.Cost(MarketRows.FirstPaidRefresh) + PaidToday(player, map) * Tables.Cost(MarketRows.PaidRefreshRise);

    [Handles]
    private Reply Refresh(Player player, MarketRefreshRequest request)
    {
        var kind = request.Kind;
        Refusal.Unless(kind is MarketRefreshRequest.FreeRefresh or MarketRefreshRequest.PaidRefresh, Refusal.NotFound);
        var map = HeldMap(player, request.Map);
        Refusal.Unless(map.Id == player.MapId);
        var market = map.Market;
        if (kind == MarketRefreshRequest.FreeRefresh)
        {
            Refusal.Unless(player.Now + Tables.Cost(MarketRows.Slack) >= market.FreeRefreshAt);
            Draw(player, map);
            return Reply.Records(Record.Market(map, player.Day));
        }

        Refusal.Unless(PaidToday(player, map) < Tables.Cost(MarketRows.PaidRefreshesADay));
        player.PayDiamonds(PaidRefreshPrice(player, map));
        player.Day.PaidMarketRefreshes[map.Id] = PaidToday(player, map) + 1;
        market.LastPaidRefresh = player.Now;
        Draw(player, map, market.FreeRefreshAt);
        return Reply.Records(Record.Diamonds(player), Record.Market(map, player.Day));
    }

    [Handles]
    private Reply Buy(Player player, MarketBuyRequest request)
    {
        var (map, position) = (HeldMap(player, request.Map), request.Position);
        Refusal.Unless(map.Id == player.MapId);
        var market = map.Market;
        Refusal.Unless(position < market.Offered.Count, Refusal.NotFound);
        Refusal.Unless(!market.Bought.Contains(position), Refusal.Repeated);

        var row = $"{market.Offered[position]}";
        var (cash, diamonds) = (Tables.Int(MarketRows.Sheet, row, "gold"), Tables.Int(MarketRows.Sheet, row, "zuan"));
        var (material, count) = (Tables.Int(MarketRows.Sheet, row, "material"), Tables.Int(MarketRows.Sheet, row, "count"));
        if (cash > 0)
            map.Pay(cash);
        else
            player.PayDiamonds(diamonds);
        market.Bought.Add(position);
        map.AddStock(material, count);
        var paid = cash > 0 ? Record.Cash(map) : Record.Diamonds(player);
        return Reply.Records(Record.MarketPurchase(position), paid, Record.Stock(map, material));
    }

    /// <summary>Makes the free refresh of a map's market due now.</summary>
    [Cheat("MarketDue")]
    private static Reply MakeDue(Player player, MapState map)
    {
        map.Market.FreeRefreshAt = player.Now;
        return Reply.Records(Record.Market(map, player.Day));
    }

    private static int PaidToday(Player player, MapState map) => player.Day.PaidMarketRefreshes.GetValueOrDefault(map.Id);

    /// <summary>
    /// A draw of its own, from the player, the map, the time and the day's paid draws, so that markets drawn at every login
    /// leave the shared chances of the other features as they were.
    /// </summary>
    private static Random DrawsFor(Player player, MapState map) =>
        new(unchecked(((player.Id * 397 + map.Id) * 65537 + player.Now) * 31 + PaidToday(player, map)));

    /// <summary>Draws the map's goods on offer anew, and sets the free refresh's timer from now unless it is given.</summary>
    private void Draw(Player player, MapState map, int? freeRefreshAt = null)
    {
        var rows = Tables.GetRowList(MarketRows.Sheet, "scene_id", $"{map.Id}")
            .Select(row => int.Parse(row.id, System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        DrawsFor(player, map).Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rows));
        map.Market = new MarketState
        {
            Offered = [.. rows.Take(Tables.Cost(MarketRows.GoodsOnOffer)).Order()],
            FreeRefreshAt = freeRefreshAt ?? player.Now + Tables.Cost(MarketRows.FreeRefreshSeconds),
            LastPaidRefresh = map.Market.LastPaidRefresh,
        };
    }
}
