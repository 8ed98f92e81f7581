using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>The exchange page's in-game offers: a row of "Shop" of type 2 changes its price in diamonds into its gold.</summary>
public sealed class GoldExchange : Feature
{
    public const string Sheet = SheetNames.Shop;

    [Handles]
    private Reply Exchange(Player player, GoldExchangeRequest request)
    {
        var offer = Tables.GetRow(Sheet, request.Offer);
        Refusal.Unless(offer is not null && offer.Int("type") == GoldExchangeRequest.InGame, Refusal.NotFound);
        var (price, gold) = (offer.Int("price_Chinese"), offer.Int("num"));
        Refusal.Unless(price > 0 && gold > 0, Refusal.NotFound);
        player.PayDiamonds(price);
        player.Gold = checked(player.Gold + gold);
        return Reply.With(Line.Gold(player)).Preceded(Line.Diamonds(player));
    }
}
