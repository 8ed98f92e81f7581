/*
 * Runs MapCheck.Problems on the town map, once as built and once for each kind of damage. Town
 * assembles the checked map from the plan, its layout, models, grid and tables; a With method then
 * spoils one part of it. The navigation grid is shared between cases, so damage to it must be done
 * on a copy.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Content.Maps.Town;
using Bathhouse.Dev.Check;
using Bathhouse.Game.World;

namespace Bathhouse.Tests.Content;

/// <summary>The map check passes the first map as it is built, and finds each kind of damage done to it.</summary>
public sealed class MapCheckTests
{
    /// <summary>
    /// Made on first use by assembling the town's scene, then kept for all tests of the class.
    /// </summary>
    private static readonly Lazy<NavigationGrid> TownGrid = new(() =>
        ((SceneObject)MapAssembly.Scene(TownMap.Plan)).GetAllInChildren<NavigationSurface>().Single().Grid);

    /// <summary>
    /// The second value is only a part of the expected problem's text. "out of reach" is the case
    /// that the switch's default arm handles.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "no model", "has no model" },
        { "no rows", "facility 999999 of lounge has no rows" },
        { "overlap", "the tap boxes of lounge and bar overlap" },
        { "out of reach", "lounge/11 at " },
    };

    [Fact]
    public void TheFirstMapIsSound() => Assert.Empty(MapCheck.Problems(Town()));

    [Theory]
    [MemberData(nameof(Damages))]
    public void EachDamageIsFound(string damage, string expected)
    {
        var map = Town();
        var problems = MapCheck.Problems(damage switch
        {
            "no model" => WithoutFirstModel(map),
            "no rows" => WithUnknownChain(map),
            "overlap" => WithBarOverLounge(map),
            _ => WithLoungeRecliningWalledIn(map),
        });

        Assert.Contains(problems, problem => problem.Contains(expected, StringComparison.Ordinal));
        // No case touches the parking area, so a problem that names it would be a false alarm.
        Assert.All(problems, problem => Assert.DoesNotContain("parking_area", problem, StringComparison.Ordinal));
    }

    private static MapCheck.BuiltMap Town()
    {
        var plan = TownMap.Plan;
        // Going through JSON gives each call a layout of its own, which the damages can change in
        // place.
        var layout = LayoutFile.Parse<MapInfo>(LayoutFile.ToJson(MapLayout.Of(plan)));
        return new(plan, layout, FacilityTemplates.Of(plan), TownGrid.Value, GameTest.RealTables);
    }

    private static RegionSaveInfo Region(MapCheck.BuiltMap map, string name) =>
        map.Layout.SaveRegionInfo.Single(region => region.RegionName == name);

    private static MapCheck.BuiltMap WithoutFirstModel(MapCheck.BuiltMap map)
    {
        map.Models.Children.First(model => model.Name.EndsWith("01", StringComparison.Ordinal)).Name = "lost";
        return map;
    }

    private static MapCheck.BuiltMap WithUnknownChain(MapCheck.BuiltMap map)
    {
        Region(map, "lounge").MapItemData[0].ModelKeyID = 999999;
        return map;
    }

    private static MapCheck.BuiltMap WithBarOverLounge(MapCheck.BuiltMap map)
    {
        // With the lounge's mesh data the bar lies exactly over it.
        Region(map, "bar").AreaMeshData = Region(map, "lounge").AreaMeshData;
        return map;
    }

    /// <summary>Closes the floor round the first recliner of the lounge.</summary>
    private static MapCheck.BuiltMap WithLoungeRecliningWalledIn(MapCheck.BuiltMap map)
    {
        // Cells blocked on each side of the centre: 4 gives a square of 9 by 9.
        const int Reach = 4;
        var grid = map.Grid;
        var lounge = map.Plan.Areas.Single(area => area.Name == "lounge");
        var point = MapNavigation.PointsOf(lounge).First(each => each.Type == NPCPointType.DeckChairPoint);
        // ToArray copies the areas, so the shared grid stays whole. Cells are numbered row by row,
        // so one row further is Columns more; the point must lie at least Reach cells from the
        // grid's edge.
        var (centre, areas) = (grid.CellAt(point.Position + map.Plan.ToScene), grid.Areas.ToArray());
        for (var row = -Reach; row <= Reach; row++)
        {
            for (var column = -Reach; column <= Reach; column++)
                areas[centre + (row * grid.Columns) + column] = NavigationGrid.Blocked;
        }

        var walled = new NavigationGrid
        {
            Origin = grid.Origin,
            CellSize = grid.CellSize,
            Columns = grid.Columns,
            MaxStep = grid.MaxStep,
            Areas = areas,
            Heights = grid.Heights,
        };
        return map with { Grid = walled };
    }
}
