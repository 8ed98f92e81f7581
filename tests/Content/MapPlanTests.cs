/*
 * Checks that each map's plan can be played through by its numbers: stars, cash, oxygen and
 * prices, taken from Curves. ForCash limits what counts as obtainable to facilities that cost no
 * diamonds, and IsPower picks those whose profit is the oxygen supply. Further tests cover texts
 * and looks, the first purchases of a new player, and the stars that open later maps.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Tests.Content;

public sealed class MapPlanTests
{
    /// <summary>
    /// 16,777,216; a top level price may reach a tenth of it, 1,677,721.
    /// </summary>
    private const int MostCash = 1 << 24;

    public static TheoryData<int> MapIds => [.. MapSource.Plans.Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(MapIds))]
    public void EveryStarCanBeEarnedWithCashFromWhatTheStarsBeforeItOpen(int mapId)
    {
        var map = MapSource.Plans.Single(plan => plan.Id == mapId);
        for (var stars = 1; stars < map.Stars.Count; stars++)
        {
            // Star 1 may count only on areas open at 0 stars, star 2 on those up to 1, and so on.
            var onOffer = ForCash(map).Where(chain => (chain.Area.Unlock?.Stars ?? 0) < stars);
            // Each star must ask for at least 1 more prosperity than the one before, and no more
            // than everything on offer gives at top level.
            Assert.InRange(map.Stars[stars].Prosperity, map.Stars[stars - 1].Prosperity + 1, onOffer.Sum(TopProsperity));
        }

        static int TopProsperity(Chain chain) => Curves.Prosperity(chain, chain.TopLevel);
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void CashBuysOxygenForEverythingAndNoPriceNearsTheLimit(int mapId)
    {
        var map = MapSource.Plans.Single(plan => plan.Id == mapId);
        var supply = ForCash(map).Where(IsPower).Sum(chain => Curves.Profit(chain, chain.TopLevel));
        // Use includes facilities bought with diamonds, while supply leaves them out, so cash
        // alone has to cover the full map.
        var use = map.Areas.Sum(Curves.Oxygen) + map.Placements.Sum(placed => Curves.Oxygen(placed.Chain, placed.Chain.TopLevel));

        Assert.InRange(use, 1, supply);
        Assert.All(map.Chains, chain => Assert.InRange(Curves.Price(chain, chain.TopLevel), 1, MostCash / 10));
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void EveryAreaForSaleHasFiveKindsOfFacilityWithChineseTextsAndThreeDifferentLooks(int mapId)
    {
        const int LeastKinds = 5;
        var map = MapSource.Plans.Single(plan => plan.Id == mapId);
        foreach (var area in map.Areas.Where(area => area.Kind != AreaKind.Helper))
        {
            Assert.True(area.Facilities.Count >= LeastKinds, $"{area.Name} has {area.Facilities.Count} kinds of facility");
            foreach (var chain in area.Chains)
            {
                Assert.True(IsChinese(chain.Facility.Title) && IsChinese(chain.Facility.Description), chain.Facility.Title);
                var looks = chain.Looks.Select(look => chain.Draw(look).Body.ToMesh().Vertices).ToList();
                Assert.True(looks.Count == 3, $"{chain.Facility.Title} has {looks.Count} looks");
                // Looks are compared by their vertices, so a look that differs only in something
                // else counts as a repeat.
                Assert.True(looks.Distinct(new VertexListComparer()).Count() == 3, $"{chain.Facility.Title} repeats a look");
            }
        }

        static bool IsChinese(string text) => text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF');
    }

    [Theory]
    [MemberData(nameof(MapIds))]
    public void ANewPlayerCanAffordToBuildAndStaffTheRestaurantAndToUpgrade(int mapId)
    {
        const int OxygenForUpgrades = 5;
        var map = MapSource.Plans.Single(plan => plan.Id == mapId);
        var restaurant = map.Areas.Single(area => area.Name == "restaurant");
        // The areas open from the start plus the restaurant, which is the first purchase tested
        // here.
        var held = map.Areas.Where(area => area.Unlock is null || area == restaurant).ToList();
        // A start level above 0 means that the facility comes with its area.
        var bought = held.SelectMany(area => area.Placements).Where(placed => placed.Spot.StartLevel > 0).ToList();
        var supply = bought.Where(placed => IsPower(placed.Chain))
            .Sum(placed => Curves.Profit(placed.Chain, placed.Spot.StartLevel));
        var use = held.Sum(Curves.Oxygen) + bought.Sum(placed => Curves.Oxygen(placed.Chain, placed.Spot.StartLevel));

        Assert.True(restaurant.Unlock is { Stars: 0, Seconds: > 0 });
        Assert.Contains(bought, placed => placed.Chain.Facility.Produces);
        // Five units of oxygen must be left over for upgrades.
        Assert.InRange(use + OxygenForUpgrades, 0, supply);
        Assert.InRange(Curves.BuildPrice(restaurant) + Curves.HirePrice(restaurant), 0, map.StartCash / 2);
    }

    [Fact]
    public void EachLaterMapOpensOnceEveryMapBeforeItHasAllItsStars()
    {
        var later = MapSource.Plans.OrderBy(map => map.Order).Skip(1).ToList();
        // By Order, the second map needs StarsPerMap stars, the third twice as many.
        Assert.Equal(
            later.Select((_, index) => MapFormulas.StarsPerMap * (index + 1)),
            later.Select(map => GameTest.RealTables.StarsToUnlock(map.Id)));
    }

    /// <summary>
    /// Arrays are equal only by reference by default, so Distinct needs this to compare their
    /// contents.
    /// </summary>
    private sealed class VertexListComparer : IEqualityComparer<Vertex[]>
    {
        public bool Equals(Vertex[]? x, Vertex[]? y) => x.AsSpan().SequenceEqual(y);

        /// <summary>
        /// Length alone is enough: equal arrays have equal lengths, and Equals settles the rest.
        /// </summary>
        public int GetHashCode(Vertex[] vertices) => vertices.Length;
    }

    private static bool IsPower(Chain chain) => chain.Area.Kind == AreaKind.Power;

    /// <summary>
    /// Yields a chain once for each placement, so a facility placed twice counts twice in the sums.
    /// </summary>
    private static IEnumerable<Chain> ForCash(MapPlan map) =>
        map.Placements.Select(placed => placed.Chain).Where(chain => !chain.Facility.ForDiamonds);
}
