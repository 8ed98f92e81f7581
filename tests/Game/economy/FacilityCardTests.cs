using Bathhouse.Game.Economy;

namespace Bathhouse.Tests.Game.Economy;

public sealed class FacilityCardTests : GameTest
{
    public FacilityCardTests() => UseRealTables();

    /// <summary>
    /// A card shows the model that the map shows at the same level, so two levels share a card only with their model.
    /// </summary>
    [Fact]
    public void EachLevelReadsTheCardOfTheModelThatItShows()
    {
        var levels = RealTables.Rows("SceneAreaItemLvModel").Select(row =>
        {
            var facility = new GoodsUpAttribute();
            facility.Read(row.Int("item_id"), facilityId: 0);
            return facility;
        }).ToList();

        var facilities = levels.GroupBy(level => level.keyId).ToList();
        Assert.All(
            facilities,
            facility => Assert.Equal(Models(facility), facility.Select(level => level.goodsIconName).Distinct().Count()));
        Assert.Contains(facilities, facility => Models(facility) == 3);
        Assert.DoesNotContain(levels, level => level.goodsIconName.Length == 0);

        static int Models(IEnumerable<GoodsUpAttribute> facility) => facility.Select(level => level.modelId).Distinct().Count();
    }
}
