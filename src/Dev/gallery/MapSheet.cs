using Bathhouse.Content;
using Bathhouse.Content.Maps;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Gallery;

/// <summary>
/// Every map without its figures: new, half and fully built, at each zoom, and each area close up at each look, all by day
/// and by night.
/// </summary>
internal sealed class MapSheet : ISheet
{
    private const int TutorialZoom = 52;

    private static readonly int[] Zooms = [10, 20, 30];

    public void Shoot(Studio studio)
    {
        foreach (var map in MapSource.AllPlans.Where(map => studio.Map is null || map.Id == studio.Map))
        {
            bool[] times = MapSource.ActivityPlans.Contains(map) ? [true] : [false, true];
            foreach (var isNight in times)
            {
                ShootZooms(studio, map, look: null, isNight);
                ShootZooms(studio, map, Look.Fine, isNight);
                ShootZooms(studio, map, Look.Lavish, isNight);
            }

            foreach (var look in Enum.GetValues<Look>())
            {
                foreach (var isNight in times)
                    ShootAreas(studio, map, look, isNight);
                ShootIcons(studio, map, look);
            }

            ShootBuildingSite(studio, map);
        }
    }

    private static void ShootZooms(Studio studio, MapPlan map, Look? look, bool isNight)
    {
        Assemble(studio, map, look, isNight);
        var isFull = look == Look.Lavish;
        var state = look switch { null => "new", Look.Fine => "half", _ => "full" };
        var name = $"map{map.Id}-{state}-{(isNight ? "night" : "day")}";
        foreach (var zoom in Zooms)
        {
            studio.LookAt(map.Opening + map.ToScene, zoom);
            studio.Shot($"{name}-{zoom}");
        }

        studio.LookAt(map.Reach.Centre + map.ToScene, TutorialZoom);
        studio.Shot($"{name}-whole");
        if (isFull)
            ShootCorners(studio, map, isNight);
    }

    /// <summary>The farthest that a player can look, where the land must not be seen to end.</summary>
    private static void ShootCorners(Studio studio, MapPlan map, bool isNight)
    {
        foreach (var (i, (east, north)) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) }.Index())
        {
            studio.LookAt(map.Reach.Corner + new Vector3(east * map.Reach.Width, 0, north * map.Reach.Depth) + map.ToScene, 20);
            studio.Shot($"map{map.Id}-corner-{i + 1}{(isNight ? "-night" : "")}");
        }
    }

    private static void ShootAreas(Studio studio, MapPlan map, Look look, bool isNight)
    {
        Assemble(studio, map, look, isNight);
        foreach (var area in map.Areas.Where(area => area.Facilities.Count > 0).DistinctBy(area => area.Group))
        {
            studio.LookAt(area.Plot.Centre + map.ToScene, 20);
            studio.Shot($"map{map.Id}-{area.Group}-{look}{(isNight ? "-night" : "")}".ToLowerInvariant());
        }
    }

    /// <summary>The facilities' cards in one look, to set beside the areas' pictures in that look.</summary>
    private static void ShootIcons(Studio studio, MapPlan map, Look look)
    {
        const int Columns = 8;
        const float Cell = 132;
        var sprites = map.Chains.Select(chain => chain.IconOf(chain.Nearest(look)) + "02")
            .Concat(map.Areas.Where(area => area.Kind != AreaKind.Helper).Select(MapIcons.PictureOf));
        studio.Clear();
        studio.LookAt(Vector3.Zero, 1).Background = Colour.White;
        studio.Show(new Node("Canvas").With(new Canvas()).Add(sprites.Select((sprite, i) => new Node(sprite)
            .With(new UiRect { SizeDelta = new Vector2(Cell) })
            .With(new Image { Sprite = Atlases.Sprite(sprite) })
            .Set(icon => icon.Rect.AnchoredPosition = new Vector2(i % Columns - 3.5f, 6.5f - i / Columns) * Cell))));
        studio.Shot($"map{map.Id}-icons-{look}".ToLowerInvariant());
    }

    /// <summary>The first area that starts locked, under its scaffolding; nothing on a map whose rooms all stand.</summary>
    private static void ShootBuildingSite(Studio studio, MapPlan map)
    {
        if (map.Areas.FirstOrDefault(area => area.Unlock is not null) is not { } area)
            return;

        var roof = Assemble(studio, map, look: null, isNight: false);
        roof.Child($"{area.Name}|CanBuild").SetActive(false);
        roof.Child($"{area.Name}|Building").SetActive(true);
        studio.LookAt(area.Plot.Centre + map.ToScene, 20);
        studio.Shot($"map{map.Id}-building");
    }

    /// <summary>Shows the built scene with every facility in one look or, without a look, as a new player finds it.</summary>
    /// <returns>The roof object.</returns>
    private static SceneObject Assemble(Studio studio, MapPlan map, Look? look, bool isNight)
    {
        studio.Clear();
        var scene = studio.Load<SceneAsset>(MapSource.ScenePath(map)).Root;
        var models = studio.Load<Template>(MapSource.ModelsPath(map)).Root;
        var world = studio.Show(scene.Child(ModelConfig.WorldRoot));
        foreach (var placed in map.Placements.Where(placed => look is not null || IsThereAtFirst(placed)))
        {
            var shown = look is { } wanted ? placed.Chain.Nearest(wanted) : placed.Chain.LookAt(placed.Spot.StartLevel);
            var model = studio.Show(models.Child(placed.Chain.ModelName(shown)), world);
            (model.Position, model.Rotation) = (placed.Origin + map.ToScene, placed.Spot.Rotation);
        }

        // A map without a roof object keeps its covers in a group of their own under the world.
        var roofPath = ModelConfig.RoofPath(map.Key);
        var roof = world.Child(roofPath.Length > 0 ? roofPath : "Roofs");
        foreach (var area in map.Areas.Where(area => area.Unlock is not null))
        {
            roof.Child(area.Name).SetActive(look is null);
            roof.Child($"{area.Name}|{(area.Unlock!.Stars == 0 ? "CanBuild" : "CanNotBuild")}").SetActive(look is null);
        }

        foreach (var lamp in world.Subtree().Where(part => part.Name.StartsWith("DG_", StringComparison.Ordinal)))
            lamp.SetActive(isNight);
        studio.Show(new Node("Lights", MapScene.Lights(isNight)));
        studio.Run(3);
        return roof;
    }

    private static bool IsThereAtFirst(Placement placed) => placed.Spot.StartLevel > 0 && placed.Chain.Area.Unlock is null;
}
