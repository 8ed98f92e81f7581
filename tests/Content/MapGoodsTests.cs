/*
 * Checks the goods, orders and customers of each map against that map's plan. Uniqueness of ids is
 * tested over all maps together, while recipes and orders are tested for each map that has a plan.
 * Stars are the common measure: whatever a recipe or order needs must be open at its own star
 * level or earlier.
 */
using Bathhouse.Content.Goods;
using Bathhouse.Content.Maps;

namespace Bathhouse.Tests.Content;

/// <summary>Each map's goods are made where its plan has producers, once its stars allow, and its orders ask for them.</summary>
public sealed class MapGoodsTests
{
    /// <summary>The maps whose plans are laid out; goods of a map without one have nowhere to be made.</summary>
    public static TheoryData<int> MapIds =>
        [.. MapGoods.All.Select(goods => goods.MapId).Where(id => MapSource.Plans.Any(map => map.Id == id))];

    [Fact]
    public void GoodsOrdersAndCustomersOfEveryMapHaveIdsOfTheirOwn()
    {
        // Ids are unique when as many remain after removing duplicates: 1, 2, 2 would give 3
        // against 2.
        Assert.Equal(Count(goods => goods.Goods.Select(good => good.Id)), Distinct(goods => goods.Goods.Select(good => good.Id)));
        Assert.Equal(
            Count(goods => goods.Orders.Select(order => order.Id)), Distinct(goods => goods.Orders.Select(order => order.Id)));
        Assert.Equal(
            Count(goods => goods.Customers.Select(each => each.Id)), Distinct(goods => goods.Customers.Select(each => each.Id)));
        Assert.Equal(
            Count(goods => goods.Customers.SelectMany(each => each.Rewards).Select(reward => reward.Id)),
            Distinct(goods => goods.Customers.SelectMany(each => each.Rewards).Select(reward => reward.Id)));

        static int Count(Func<MapGoods, IEnumerable<int>> ids) => MapGoods.All.SelectMany(ids).Count();

        static int Distinct(Func<MapGoods, IEnumerable<int>> ids) => MapGoods.All.SelectMany(ids).Distinct().Count();
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void EveryRecipeIsMadeOnAProducerOfTheMapThatItsStarsHaveOpened(int mapId)
    {
        var (map, goods) = Of(mapId);
        // Two producers with the same facility id would already fail here.
        var producers = map.Placements.Where(placed => placed.Chain.Facility.Produces).ToDictionary(placed => placed.FacilityId);
        foreach (var good in goods.Products)
        {
            var recipe = good.Recipe!;
            Assert.True(producers.TryGetValue(recipe.Facility, out var producer), $"{good.Title}: no producer {recipe.Facility}");
            // An area without an unlock is open from the start and counts as 0 stars.
            Assert.InRange(producer.Chain.Area.Unlock?.Stars ?? 0, 0, recipe.Stars);
            Assert.All(recipe.From, lot => Assert.Contains(lot.Good, goods.Products));
            Assert.All(recipe.From, lot => Assert.InRange(lot.Good.Stars, 0, recipe.Stars));
        }

        // At least one good must be makeable at 0 stars on a producer that already stands at the
        // start, so that a new player has something to produce.
        Assert.Contains(goods.Products, good => good.Stars == 0 && producers[good.Recipe!.Facility].Spot.StartLevel > 0);
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void EveryStarLevelOffersOrdersForGoodsThatCanBeMadeByThenAndPaysInTheMapsOwnMaterials(int mapId)
    {
        var (map, goods) = Of(mapId);
        foreach (var order in goods.Orders)
        {
            Assert.All(order.Demand, lot => Assert.Contains(lot.Good, goods.Products));
            Assert.All(order.Demand, lot => Assert.InRange(lot.Good.Stars, 0, order.Stars));
            // What an order pays out must be building materials of this map, not those of another.
            Assert.All(order.Goods, lot => Assert.Contains(lot.Good, goods.BuildingMaterials));
        }

        // The last star level is left out: with 6 entries, levels 0 to 4 each need an order.
        // Tutorial orders do not count.
        for (var stars = 0; stars < map.Stars.Count - 1; stars++)
            Assert.Contains(goods.Orders, order => order.Stars == stars && !order.ForTutorial);
    }

    /// <summary>
    /// Single fails if the id has no plan or no goods, or more than one of either.
    /// </summary>
    private static (MapPlan Map, MapGoods Goods) Of(int mapId) =>
        (MapSource.Plans.Single(map => map.Id == mapId), MapGoods.All.Single(goods => goods.MapId == mapId));
}
