/*
 * Checks the island plan's areas against fixed lists: their ids and names, the staff of some of
 * them and the kinds of points they hold. Points come from MapNavigation.PointsOf, which the tests
 * reduce to a set of types or to a count for each type.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Content.Maps.Island;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Tests.Content;

/// <summary>The island's regions carry the ids and the points that its action rows are written against.</summary>
public sealed class IslandMapTests
{
    [Fact]
    public void TheAreasHaveTheFixedIdsAndNames()
    {
        // The order sets the ids, counted from 301: "parking_area" is 301 and "leave_area" 325. A
        // name put in the middle would move all ids after it, and an area missing from either side
        // fails the test.
        string[] names =
        [
            "parking_area", "front_desk", "locker_room", "locker_room_w", "mixed_bathing_1", "mixed_bathing_2", "mixed_bathing_3",
            "mixed_bathing_4", "sauna_room_1", "sauna_room_2", "sauna_room_3", "sauna_room_4", "massage_area", "water_sports",
            "lounge", "restaurant", "bar", "power_area", "storehouse", "manager_area", "stage", "dressing_room", "sponsor_car",
            "born_area", "leave_area",
        ];

        Assert.Equal(names.Select((name, index) => (301 + index, name)),
            IslandMap.Areas.OrderBy(area => area.Id).Select(area => (area.Id, area.Name)));
    }

    /// <summary>
    /// An empty staff kind with a most of 0 stands for an area without staff.
    /// </summary>
    [Theory]
    [InlineData("mixed_bathing_1", "", 0, new[]
    {
        BPEntryPoint, BPBathPoint, MassageBedPoint, SofaPoint, WBPEntryPoint, WBPBathPoint, WMassageBedPoint, WTableChairPoint,
        SoakFeetPoint, MSoakFeetPoint, WSoakFeetPoint,
    })]
    [InlineData(
        "sauna_room_4", "Masseuse", 1,
        new[] { ChangePoint, SaunaPoint, MassageBedPoint, MassagePoint, BPBathPoint, SofaPoint, StaffPoint })]
    [InlineData("massage_area", "Masseuse", 2, new[] { LineUpPoint, MassageBedPoint, MassagePoint, StaffPoint })]
    [InlineData(
        "water_sports", "lifesaver", 2,
        new[] { LineUpPoint, BPChangeClothesPoint, DivingPoint, SurfingPoint, DeckChairPoint, ShowerPoint, StaffPoint })]
    public void EachRegionHasItsStaffAndEveryPointTypeThatItsRowsAskFor(string name, string staff, int most, NPCPointType[] types)
    {
        var area = IslandMap.Areas.Single(area => area.Name == name);
        var held = MapNavigation.PointsOf(area).Select(point => point.Type).ToHashSet();

        Assert.Equal((staff, most), (area.Staff?.Trade.Kind ?? "", area.Staff?.Most ?? 0));
        // Only missing types fail; an area may hold further types, and how many points it has of
        // each does not matter here.
        Assert.Empty(types.Except(held));
    }

    [Fact]
    public void DiversAndSurfersEachHaveThreePlacesOnceEverythingIsBought()
    {
        var area = IslandMap.Areas.Single(area => area.Name == "water_sports");
        var counts = MapNavigation.PointsOf(area).CountBy(point => point.Type).ToDictionary();

        // A type without points has no entry, so the lookup itself fails then.
        Assert.Equal((3, 3), (counts[DivingPoint], counts[SurfingPoint]));
    }
}
