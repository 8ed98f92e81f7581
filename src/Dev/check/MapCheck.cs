/*
 * Checks each map after its build, by setting the plan, the parsed layout, the models, the
 * navigation grid and the tables against each other. The public Problems method loads these into a
 * BuiltMap for one map at a time and puts the map's id before each problem. The static overload
 * then runs three independent passes: facilities against table rows and models, tap boxes against
 * each other, and move points against the grid. Plan positions are local to the map, so the last
 * pass adds the plan's ToScene offset before it searches for a path.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Game.World;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Check;

/// <summary>
/// Every facility of a built layout has its rows and models, no tap boxes overlap, and every move point can be reached.
/// </summary>
internal sealed class MapCheck : IContentCheck
{
    /// <summary>How far along x and along z something seems to move on screen for each unit that it rises.</summary>
    private const float SlidePerHeight = 1.18f;

    /// <summary>
    /// Lazy: a map is loaded only when the enumeration reaches it.
    /// </summary>
    public IEnumerable<string> Problems(BuiltContent content) =>
        MapSource.AllPlans.SelectMany(map => Problems(Load(content, map)).Select(problem => $"Map {map.Id}: {problem}"));

    /// <summary>What a map's build made of its plan, with the tables of every map.</summary>
    internal sealed record BuiltMap(MapPlan Plan, MapInfo Layout, SceneObject Models, NavigationGrid Grid, GameTables Tables);

    /// <summary>
    /// Needs no content folder, only a BuiltMap. The collection expression runs all three passes to
    /// the end before it returns, so an exception in one of them loses the lines of the others.
    /// </summary>
    internal static IEnumerable<string> Problems(BuiltMap map) =>
    [
        .. map.Layout.SaveRegionInfo.SelectMany(region => FacilityProblems(map.Tables, region, map.Models)),
        .. OverlappingBoxes(map.Plan, map.Layout),
        .. UnreachablePoints(map.Plan, map.Grid),
    ];

    /// <summary>
    /// A missing layout, template or scene ends the check with an exception instead of a problem
    /// line. Single() also throws unless the scene holds exactly one NavigationSurface.
    /// </summary>
    private static BuiltMap Load(BuiltContent content, MapPlan map) => new(
        map,
        LayoutFile.Parse<MapInfo>(content.Load<DataAsset>($"json/{LayoutFile.NameOf(map.Key)}")!.Text),
        content.Load<Template>(MapSource.ModelsPath(map))!.Root,
        content.Load<SceneAsset>(MapSource.ScenePath(map))!.Root.GetAllInChildren<NavigationSurface>().Single().Grid,
        content.Tables);

    /// <summary>
    /// Reports first on the positions within one region, then on each chain of levels that the
    /// region's facilities use.
    /// </summary>
    private static IEnumerable<string> FacilityProblems(GameTables tables, RegionSaveInfo region, SceneObject models)
    {
        // The key comes from the start position alone, so two facilities clash when their
        // positions give the same key. Keys are counted per region; the same key in two regions is
        // no problem.
        var keys = region.MapItemData.CountBy(item => LayoutText.RelationKey(LayoutText.ParseVector(item.StartPosition)));
        foreach (var (key, _) in keys.Where(key => key.Value > 1))
            yield return $"two facilities of {region.RegionName} have the relation key {key}";

        // ModelKeyID is the list_id of a chain of levels. Facilities that share a chain are
        // checked once, so a fault in it gives one line and not one for each facility.
        foreach (var chain in region.MapItemData.Select(item => item.ModelKeyID.ToString()).Distinct())
        {
            // The levels stay in sheet order, and the comparison of move points below takes that
            // order as the order of upgrades.
            var levels = tables.Rows("SceneAreaItemLvModel").Where(row => row.GetValue("list_id") == chain).ToList();
            if (levels.Count == 0 || !tables.HasRow("SceneAreaItem", "list_id", chain))
                yield return $"facility {chain} of {region.RegionName} has no rows";

            // Holds the points of the last level that had a model. It starts empty, and an empty
            // set is a subset of any other, so the first model passes.
            HashSet<(string, Vector3)> points = [];
            foreach (var level in levels)
            {
                // Cost and numbers are looked up by the id of the level's own row, not by the
                // chain's list_id.
                if (!tables.HasRow("SceneAreaItemLvCost", "item_id", level.id)
                    || !tables.HasRow("SceneAreaItemLvNum", "item_id", level.id))
                    yield return $"level {level.id} has no price or no numbers";

                // A missing Model row gives a null name, reported like a missing model. IsSubsetOf
                // is called on the old set, and its argument stores the new one, so each model is
                // compared with the one before: {A, B} then {A, B, C} passes, but {A, C} after
                // that is reported for lacking B.
                var name = tables.GetRow("Model", level.GetValue("model_id"))?.GetValue("model");
                if (string.IsNullOrEmpty(name) || models.Find(name) is not { IsDestroyed: false } model)
                    yield return $"level {level.id} has no model";
                else if (!points.IsSubsetOf(points = PointsOf(model)))
                    yield return $"model {name} lacks a move point of the level before it";
            }
        }
    }

    /// <summary>
    /// Name and local position are compared together, so a point that keeps its name but moves
    /// between levels counts as lacking.
    /// </summary>
    private static HashSet<(string, Vector3)> PointsOf(SceneObject model) =>
    [
        .. model.Children.Where(child => child.Name.StartsWith("AddPoint(", StringComparison.Ordinal))
            .Select(child => (child.Name, child.LocalPosition)),
    ];

    /// <summary>Compares the boxes as the camera sees them, so that an upper floor cannot cover what lies behind it.</summary>
    private static IEnumerable<string> OverlappingBoxes(MapPlan map, MapInfo layout)
    {
        // Helper areas are left out, except the two named here. Regions of the layout are matched
        // to these areas by name.
        var tappable = map.Areas.Where(area => area.Kind != AreaKind.Helper || area.Name is "storehouse" or "manager_area");
        var boxes = layout.SaveRegionInfo.Where(region => tappable.Any(area => area.Name == region.RegionName))
            .Select(region => (region.RegionName, Box: RegionBox.Of(region, map.Key) ?? default))
            .ToList();
        // Each box is paired only with those after it, so a pair is reported once and no box meets
        // itself: three boxes give 0-1, 0-2 and 1-2.
        return from first in boxes.Index()
               from second in boxes.Skip(first.Index + 1)
               where Overlap(first.Item.Box, second.Box)
               select $"the tap boxes of {first.Item.RegionName} and {second.RegionName} overlap";

        static bool Overlap(Bounds a, Bounds b)
        {
            // The height difference is turned into a shift along x and z before the extents are
            // taken off. With extents of 2 each and one box 5 straight above the other, the shift
            // is 5.9 and the gap 5.9 - 2 - 2 = 1.9, so they do not overlap. Boxes that only touch
            // have a gap of 0 and pass too.
            var apart = a.Centre - b.Centre;
            var gap = Vector3.Abs(apart + new Vector3(apart.Y * SlidePerHeight)) - a.Extents - b.Extents;
            return gap.X < 0 && gap.Z < 0;
        }
    }

    /// <summary>A point must be on the ground of its kind, and joined to where the figures or the vehicles come from.</summary>
    private static IEnumerable<string> UnreachablePoints(MapPlan map, NavigationGrid grid)
    {
        // How far, in scene units, the end of a found path may lie from the point itself.
        const float Tolerance = 0.1f;
        var points = map.Areas.SelectMany(area => MapNavigation.PointsOf(area).Select(point => (area, point)))
            .Where(each => each.point.Type != NPCPointType.SmallGameTipPoint);
        // Makes at most two groups, vehicles and figures, each with its own ground and its own
        // starting point.
        foreach (var travellers in points.GroupBy(each => IsForVehicles(each.area, each.point.Type)))
        {
            // The finder takes a bit mask of area numbers, hence the shift; only one kind of
            // ground is open to each group.
            var finder = new PathFinder(grid, 1 << (travellers.Key ? MapNavigation.RoadArea : MapNavigation.FootArea));
            // The first BornPoint in plan order serves the whole group. First() throws if a group
            // has none.
            var start = travellers.First(each => each.point.Type == NPCPointType.BornPoint).point.Position + map.ToScene;
            foreach (var (area, point) in travellers)
            {
                // Each search fills a fresh list, whose last point is read only after TryFind
                // succeeds. A path that stops short of the goal is thus caught as well.
                var (goal, path) = (point.Position + map.ToScene, new List<Vector3>());
                if (!finder.TryFind(start, goal, path) || Vector3.Distance(path[^1], goal) > Tolerance)
                    yield return $"{area.Name}/{(int)point.Type} at {LayoutText.Position(point.Position)} cannot be reached";
            }
        }
    }

    /// <summary>
    /// Some types are for vehicles wherever they stand; the four shared types depend on the area. A
    /// BornPoint in "parking_area" is for vehicles, and in any area but the two named it is for
    /// figures.
    /// </summary>
    private static bool IsForVehicles(Area area, NPCPointType type) => type switch
    {
        NPCPointType.NormalCarPoint or NPCPointType.SponsorCarPoint or NPCPointType.TaxiPoint or NPCPointType.CarCheckInPoint =>
            true,
        NPCPointType.LineUpPoint or NPCPointType.ChangePoint or NPCPointType.BornPoint or NPCPointType.LeavePoint =>
            area.Name is "parking_area" or "sponsor_car",
        _ => false,
    };
}
