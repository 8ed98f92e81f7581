using Bathhouse.Game.Core;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>Puts a map's scene together: scenery, rooms, roofs, ground and the grid that figures walk on.</summary>
internal static class MapAssembly
{
    /// <summary>How far inside its corners the camera keeps the middle of a 9:16 view at the usual zoom.</summary>
    private const float ViewMargin = 36;

    public static Node Scene(MapPlan map)
    {
        var (outdoors, corridors) = (new Sketch(), new Sketch());
        map.Outdoors(outdoors);
        map.Corridors(corridors);
        var art = new Node("Scenery", outdoors.ToChunks("Outdoors").OnLayer(Layers.Outdoor), corridors.ToChunks("Corridors"))
            .Add(map.Areas.Select(area => Rooms.Draw(area).ToNode($"Room {area.Name}").Move(area.Plot.Corner)))
            .Add(map.Land.Select(Ground))
            .Move(map.ToScene);
        var world = new Node(ModelConfig.WorldRoot, new Node(ModelConfig.MapTypeEquip), art, Roof(map));
        var navigation = new Node("Navigation")
            .With(new NavigationSurface { Grid = MapNavigation.Bake(map, outdoors, corridors) });
        var view = map.Reach.Grown(ViewMargin);
        var (least, most) = (view.Corner + map.ToScene, new Vector3(view.East, 0, view.North) + map.ToScene);
        return new Node(
            $"Level{map.Id}", [world, navigation, .. MapScene.Logic(map.Key, least, most, map.Opening + map.ToScene)]);
    }

    private static Node Ground(Plot land) => new Node("Land")
        .Move(land.Centre - Vector3.UnitY / 2)
        .With(new BoxCollider { Size = new Vector3(land.Width, 1, land.Depth) })
        .OnLayer(Layers.Outdoor);

    /// <summary>
    /// The covers and markers of the locked areas and the speed-up badges, at the end of the path where the game looks for them.
    /// </summary>
    private static Node Roof(MapPlan map)
    {
        var path = ModelConfig.RoofPath(map.Key).Split('/', StringSplitOptions.RemoveEmptyEntries);
        var roof = new Node(path.LastOrDefault("Roofs"), map.Areas.Where(area => area.Unlock is not null).SelectMany(Covers.Of))
            .Add(SpeedMarkers.Of(map));
        return path.SkipLast(1).Reverse().Aggregate(roof.Move(map.ToScene), (child, name) => new Node(name, child));
    }
}
